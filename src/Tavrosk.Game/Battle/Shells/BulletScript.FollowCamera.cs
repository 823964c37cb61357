namespace Tavrosk.Game;

// Riding the shell in slow motion. The shell's template decides whether to, by calling OpenFollowCam and SetTimeScale.
public sealed partial class BulletScript
{
    private const float SlowMotion = 0.1f;
    private const float RollTime = 2, ZoomTime = 1;
    private const float StandBack = 1.3f, LingerTime = 1;

    /// <summary>For the right-hand camera; the left-hand one rolls the other way.</summary>
    private static readonly (int Roll, int FieldOfView)[] FollowMotions = [(130, 80), (180, 80), (180, 100), (130, 100)];

    public Template SlowCamera = null!, LeftSlowCamera = null!;

    /// <summary>The follow camera of this flight, if one was opened.</summary>
    public Transform? CameraClone;

    public Vector3 cameraCloneStartRot;

    /// <summary>Which follow camera was opened: 0 for <see cref="SlowCamera"/>, 1 for <see cref="LeftSlowCamera"/>.</summary>
    public int pit;

    public void OpenFollowCam()
    {
        pit = Dice.Range(0, 2);
        Log.Info($"开始+++++++++++++++++{pit}");
        CameraClone = (pit == 0 ? SlowCamera : LeftSlowCamera).Instantiate(bulletObj).Transform;
        cameraCloneStartRot = CameraClone.LocalAngles;
        CameraClone.Owner.SetActive(true);
    }

    public void SetTimeScale() => Time.Scale = SlowMotion;

    public void SetCameraFollowType(int Pit, int Ran)
    {
        var (roll, fieldOfView) = FollowMotions[Ran];
        var side = Pit == 0 ? 1 : -1;
        LeftCameraScript(side * roll, -side * roll, fieldOfView);
    }

    /// <summary>Rolls the model, which swings the camera round it; the camera rolls back to keep the horizon level.</summary>
    public void LeftCameraScript(int bulletZ, int cameraZ, int endvalue)
    {
        Roll(bulletObj, 0, bulletZ);
        if (!CameraClone.Exists())
            return;
        Roll(CameraClone, cameraCloneStartRot.Y, cameraZ);
        CameraClone.Owner.Get<Camera>()?.TweenFieldOfView(endvalue, ZoomTime).Eased(Ease.Linear).Unscaled();
    }

    private static void Roll(Transform node, float y, float z) =>
        node.TweenLocalAngles(new Vector3(0, y, z), RollTime).Unscaled();

    /// <summary>Leaves the camera standing before the impact for a moment.</summary>
    private void ReleaseFollowCamera()
    {
        if (CameraClone is not { IsDestroyed: false } camera)
            return;
        camera.KillTweens();
        camera.Owner.Get<Camera>()?.KillTweens();
        Time.Scale = 1;
        camera.SetParent(null);
        var height = Math.Max(HeightOf(SlowCamera), HeightOf(LeftSlowCamera));
        camera.Position = camera.Position with { Y = height } - camera.Forward * StandBack;
        camera.Owner.Destroy(LingerTime);
        camera.Angles = new Vector3(0, 180, 0);
        CameraClone = null;
        GameManager.Instance.isPause = false;

        static float HeightOf(Template template) => template.Peek(root => root.Transform.Position.Y);
    }
}
