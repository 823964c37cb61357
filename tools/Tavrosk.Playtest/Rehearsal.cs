using Tavrosk.Content.Levels;
using Tavrosk.Content.Scenes;

namespace Tavrosk.Playtest;

/// <summary>One level set up without the menus, with the starting tank, for trying what a shell does to its layout.</summary>
public sealed class Rehearsal : IDisposable
{
    private const int StartingTank = 0;

    public Rehearsal(int level)
    {
        Game.Wait(1);
        Battle.canvas.Owner.SetActive(false);
        Battle.nowLevel = level;
        Scene.Load(DataManager.Instance.list_LevelData[level].Scene);
        Game.Wait(0.1);
        TargetManager.Instance.LoadLevel(level, ECreateType.混合生成);
        Game.Host.Step();

        Battle.InitPlayerController(StartingTank);
        Battle.currentTankPower = DataManager.Instance.list_WeaponData[StartingTank].Power;
        Battle.targetIsStable = true;
    }

    public Playthrough Game { get; } = Playthrough.Launch();
    public GameManager Battle => GameManager.Instance;
    public SceneObject Layout => TargetManager.Instance.polePosList[0].Children[0].Owner;

    /// <summary>The world's point for a layout's.</summary>
    public static Vector3 Spot(float x, float y, float z = 0) => BattleObjects.FirstRow + new Vector3(-x, y, -z);

    /// <summary>Puts something else in the place of the level's layout. Its targets are the level's from now on.</summary>
    public void Replace(Piece piece)
    {
        Layout.Destroy();
        Game.Host.Step();
        RigBench.Stage(piece);
    }

    /// <summary>
    /// Sends a shell from the gun to a point in the world, lets some time pass, and tells what was scored in it.
    /// </summary>
    public int Shoot(Vector3 point, double seconds = 3)
    {
        Game.WaitUntil(() => Battle.gunObj!.IsActive);
        var (gun, before) = (Battle.script_nowWeapon!, Battle.NowScore);
        var eye = gun.gunCamera.Transform.Position;
        GameObjectPool.Instance.CreateObject(gun.item_bullet, eye, Quaternion.Facing(point - eye));
        Game.Wait(seconds);
        return Battle.NowScore - before;
    }

    public void Dispose() => Game.Dispose();
}
