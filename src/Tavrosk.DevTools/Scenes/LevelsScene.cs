/*
 * Lays a fly camera, level keys, test buttons and a status line over the whole game, to look at
 * its level layouts. The fly camera and the game's own screens take turns: while one is on, the
 * other is off, and Tab exchanges them. Levels are stepped through the game's managers, and only
 * from the menu.
 */
using static System.FormattableString;

namespace Tavrosk.DevTools;

internal static class LevelsScene
{
    public static void AddTo(SceneObject tools)
    {
        // From here both the layout and the world's origin, where the bats appear, are in view.
        var camera = tools.AddChild("FlyCamera").At(13, 6, 14).Turned(8, 229, 0)
            .With(new Camera { FieldOfView = 55, Depth = 100, Sees = Layers.World })
            .With(new PlayerControl { PlayerInfo = new Player { moveSpeed = 5, sprintSpeed = 15 } });

        // The ray starts below the eye, which would see it end on. The keys rest with the camera while the game is played.
        camera.AddChild("TestStart").At(0.5f, -2.5f, 0).Add(new TestStart { level = -1, type = ECreateType.混合生成 });
        // The ground is built before the tools are added, so the battle can already be found among
        // the roots; First throws if there is none. The screens start hidden and deaf to the
        // pointer because the fly camera starts active.
        var screens = Scene.Roots.Select(root => root.Owner.GetInChildren<GameManager>()).First(battle => battle is not null)!
            .canvas.Owner.Add(new CanvasGroup { Alpha = 0, TakesPointer = false });
        tools.Add(new Shortcuts((Key.Z, () => StepLevel(-1)), (Key.X, () => StepLevel(1)), (Key.Tab, SwapViews)));

        var card = new KeyCard(tools, "Levels").Keys(
            ("WASD", "fly; left Shift: faster"), ("Drag", "look round"),
            ("Z  X", "previous, next level"), ("Tab", "the game's own view"),
            ("E", "load again"), ("N", "forget all rows, load"),
            ("C", "forget all saved rows"), ("S", "save"),
            ("V", "remake, with two bats"), ("B", "a pooled bat"),
            ("=", "normal time"), ("RShift = -", "faster, slower time"));
        var (button, handouts) = (card.Buttons(columns: 2), tools.Add<TestManager>());
        button("Add coins").Clicked += handouts.AddMoney;
        button("Grant a trophy").Clicked += handouts.GetTrophy;
        card.Status(Describe).WithLog();

        void SwapViews()
        {
            // Both settings read the camera's state from before the swap, so the camera itself
            // must be switched last.
            screens.TakesPointer = camera.IsActive;
            screens.Alpha = camera.IsActive ? 1 : 0;
            camera.SetActive(!camera.IsActive);
        }
    }

    private static void StepLevel(int steps)
    {
        var battle = GameManager.Instance;
        if (battle.gameState != GameState.Menu)
            return;
        // The clamp holds at both ends, so stepping back from level 1 gives level 1 and loads it
        // once more.
        battle.nowLevel = Math.Clamp(battle.nowLevel + steps, 1, TargetManager.LayoutCount);
        UIController.Instance.Stage.MyLoadScene(battle.nowLevel);
    }

    private static string Describe()
    {
        var (level, save) = (GameManager.Instance.nowLevel, SaveData.Instance);
        var trophies = save.List_TrophyGet.Count(has => has);
        return Invariant($"Level {level}, {save.Money} coins, {trophies} trophies, time x{Time.Scale:0.##}");
    }
}
