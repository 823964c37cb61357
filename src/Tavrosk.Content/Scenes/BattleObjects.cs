using Tavrosk.Content.Effects;
using Tavrosk.Content.Levels;
using Tavrosk.Content.Models;
using Tavrosk.Content.Sounds;

namespace Tavrosk.Content.Scenes;

/// <summary>
/// The battle's share of the first scene: its two managers, the camera on the range and the marks on the ground.
/// </summary>
public static class BattleObjects
{
    /// <summary>
    /// The scene camera looks this many degrees down, so that a layout stands above the home screen's controls.
    /// </summary>
    private const float CameraDip = 0.5f;

    private const int RowCount = 5;
    private const float RowSpacing = 4;

    /// <summary>Where a layout stands: straight ahead of the gun.</summary>
    public static Vector3 FirstRow { get; } = new(GameManager.CameraHome.X, 0, 6);

    /// <summary>The cars drive between the gun and the layout.</summary>
    private static readonly Vector3[] CarStarts = [new(-5, 0, 9), new(-3, 0, 10), new(-2, 0, 8.5f)];

    public static GameManager AddTo(SceneObject root)
    {
        var battle = AddGameManager(root);
        AddTargetManager(root);
        root.AddChild("Breeze").Add<Breeze>();
        return battle;
    }

    private static GameManager AddGameManager(SceneObject root)
    {
        var node = root.AddChild("GameManager");
        node.AddChild("BulletPool");
        node.AddChild("ParticlePool");
        return node.Add(new GameManager
        {
            sceneCamera = root.AddChild("SceneCamera").At(GameManager.CameraHome).Turned(CameraDip, 180, 0)
                .Add(new Camera { Sees = Layers.World }),
            baozhao = BattleEffects.Impact,
            tongzibaozhao = BattleEffects.BarrelExplosion,
            kaipao = BattleEffects.MuzzleFlash,
            tankeyanwu = BattleEffects.GunSmoke,

            // A direct hit takes 2 hit points, and being near one takes 1. So light things go in any blast, a plank needs
            // a direct hit, and what is heavy shows its damage after one hit and goes with the second.
            ruanmu = 1,
            putongdangbang = 2,
            zhalan = 2,
            QIche = 3,
            tiekuaixueliang2 = 3,
            shadai = 4,
        });
    }

    private static void AddTargetManager(SceneObject root)
    {
        var node = root.AddChild("TargetManager");
        node.Add(new TargetManager
        {
            polePosList = [.. Enumerable.Range(0, RowCount)
                .Select(row => Mark($"Row{row + 1}", FirstRow + Vector3.Back * RowSpacing * row))],
            zuadangwuStartPoint = [.. CarStarts.Select(start => Mark("CarStart", start))],
            movecarspreb = [.. Extras.Cars],
            movePlanePreb = [.. Extras.Planes],
            addBullet = Extras.BulletBox,
            mingzhongtihuan = Damage.Cracks,
        });

        Transform Mark(string name, Vector3 position) => node.AddChild(name).At(position).Transform;
    }
}
