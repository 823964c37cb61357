/*
 * Shows the factory's rigs one at a time under a camera that orbits a point above the first row.
 * The keys only pass requests to RigParade, which holds the current rig and supplies the caption
 * that the card shows.
 */
using Tavrosk.Content.Scenes;

namespace Tavrosk.DevTools;

internal static class RigsScene
{
    public static void AddTo(SceneObject tools)
    {
        var focus = tools.AddChild("Focus").At(BattleObjects.FirstRow + Vector3.Up * 3.6f).Transform;
        tools.AddChild("OrbitCamera").At(focus.Position + new Vector3(0, 1, 15))
            .With(new Camera { FieldOfView = 58, Depth = 1 }).Add(new OrbiCamera { Target = focus });

        var parade = tools.Add<RigParade>();
        // The difficulty keys count up from Digit0, so the digit pressed is the difficulty set:
        // Digit2 sets 2.
        tools.Add(new Shortcuts(
        [
            (Key.Z, () => parade.Advance(-1)), (Key.X, () => parade.Advance(1)), (Key.R, parade.Roll),
            (Key.Space, () => GameManager.Instance.isPause ^= true),
            .. Enumerable.Range(0, RigParade.HardestDifficulty + 1)
                .Select(difficulty => (Key.Digit0 + difficulty, (Action)(() => parade.SetDifficulty(difficulty)))),
        ]));
        new KeyCard(tools, "Rigs").Keys(
            ("Z  X", "previous, next rig"), ("0 to 3", "difficulty"),
            ("R", "roll it again"), ("Space", "pause, as for a shell"),
            ("A  D", "orbit; so does the mouse")).Status(() => parade.Caption);
    }
}
