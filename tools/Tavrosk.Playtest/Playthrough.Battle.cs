namespace Tavrosk.Playtest;

public sealed partial class Playthrough
{
    /// <summary>The sight is on its mark when it is within this many degrees of it.</summary>
    private const float SteadyAim = 0.25f;

    private Vector2 headingAtPress;

    public SaveData Save => SaveData.Instance;
    public GameManager Battle => GameManager.Instance;

    /// <summary>The layout's targets that no blast has scored yet.</summary>
    public IReadOnlyList<TargetInfo> Targets => TargetManager.Instance.levelAllTarget;

    /// <summary>The camera that looks through the sight.</summary>
    public Transform Sight => Battle.script_nowWeapon!.gunCamera.Transform;

    /// <summary>The pop-up in front, if any.</summary>
    public UIBase? TopPanel => UIManager.Instance.GetTopObj();

    /// <summary>Starts the game as someone would find it who has come as far as that level, with that tank.</summary>
    public static Playthrough LaunchAt(int level, int tank = 0, int seed = 1)
    {
        var game = Launch(seed);
        game.Save.completeLevel = level - 1;
        if (!game.Save.List_WeaponGot.Contains(tank))
            game.Save.List_WeaponGot.Add(tank);
        game.Save.nowSelectWeapon = tank;
        return game.Relaunch();
    }

    public Playthrough WaitFor<T>(double seconds = 10) where T : UIBase =>
        WaitUntil(() => TopPanel is T, seconds, typeof(T).Name);

    /// <summary>Presses Play, and waits for "Go" and for the loose props to settle.</summary>
    public Playthrough Play() =>
        WaitUntil(() => !UIController.Instance.Stage.IsLoading).Click("btn_Play").WaitUntil(() => Battle.targetIsStable);

    /// <summary>Puts the finger down and drags the sight onto a point, following it if it moves. The finger stays down.</summary>
    public Playthrough AimAt(Func<Vector3> point, double patience = 2)
    {
        if (!Finger.IsDown)
        {
            WaitUntil(() => !Battle.CantMoveScreen).Press(Screen.Centre);
            headingAtPress = Heading(Sight.Forward);
        }
        var degreesPerUnit = Battle.cameraControl!.rotSpeedScalar;
        var (lag, last) = (1 / (Battle.cameraControl.recoverTime * Time.UnscaledDelta), Wanted());

        // The gun turns as far as the finger has gone, a little later, so the finger leads a moving point by that much.
        for (var waited = 0.0; waited < patience && Battle.gameState == GameState.Battle; waited += Time.FrameLength)
        {
            var wanted = Wanted();
            MoveTo(Screen.Centre + (wanted + (wanted - last) * lag - headingAtPress) / degreesPerUnit);
            last = wanted;
            if (Vector2.Distance(Wanted(), Heading(Sight.Forward)) < SteadyAim)
                break;
        }
        return this;

        Vector2 Wanted() => Heading(point() - Sight.Position);
    }

    public Playthrough ShootAt(Component target) =>
        ShootAt(() => target.GetInChildren<Collider>()?.Bounds.Centre ?? target.Transform.Position);

    public Playthrough ShootAt(Func<Vector3> point) => AimAt(point).Fire();

    /// <summary>Lets go, and waits until the shell has landed.</summary>
    public Playthrough Fire() => Release().Wait(0.1).WaitUntil(() => !Battle.CantMoveScreen && !Battle.isPause, seconds: 30);

    /// <summary>Degrees to the right of the way the tank faces, and upwards.</summary>
    internal static Vector2 Heading(Vector3 direction) =>
        new Vector2(MathF.Atan2(-direction.X, -direction.Z), MathF.Asin(direction.Normalized.Y)) / Maths.RadiansPerDegree;
}
