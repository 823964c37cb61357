using System.Globalization;

namespace Tavrosk.Game;

/// <summary>
/// Turns the gun as the finger drags. The rig lies on its back, at x = -90, so turning about its own z pans the view.
/// </summary>
public sealed class CameraControl : Component
{
    /// <summary>The finger speed from which the turret is heard.</summary>
    private const float AudibleSpeed = 0.02f;

    public float mouseLookSpeed = 1;

    /// <summary>The limits of the pan and of the tilt, in degrees.</summary>
    public float minXValue, maxXValue, minYValue, maxYValue;

    /// <summary>The part that tilts.</summary>
    public SceneObject arms = null!;

    /// <summary>Degrees per screen unit of dragging.</summary>
    public float rotSpeedScalar;

    /// <summary>How quickly the turning follows the finger's speed.</summary>
    public float recoverTime;

    public float currentXSpeed, currentYSpeed;

    /// <summary>The turret's sound has not been started yet.</summary>
    public bool isfirstRotatePaoguan = true, isPutDownFingerFirst = true;

    /// <summary>The turret's sound is muted until the next drag.</summary>
    public bool ISRESUMEPlayBGM = true;

    public static float ClampAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public void SetRecoverSpeed(string value) => recoverTime = Parse(value);

    public void SetMinXValue(string value) => minXValue = Parse(value);

    public void SetMaxXValue(string value) => maxXValue = Parse(value);

    public void SetMinYValue(string value) => minYValue = Parse(value);

    public void SetMaxYValue(string value) => maxYValue = Parse(value);

    public void SetMoveScale(string value) => rotSpeedScalar = Parse(value);

    protected override void OnStart() => (rotSpeedScalar, minXValue, maxXValue, minYValue, maxYValue) = (0.1f, -30, 30, -20, 5);

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        if (GameManager.Instance.CantMoveScreen || seconds == 0)
            return;
        if (Finger.IsDown)
            FollowFinger(seconds);
        else
            Rest();

        // At x = -90 the whole turn reads back in y, though it is assigned to z.
        Transform.Rotate(Vector3.Forward, rotSpeedScalar * seconds * currentXSpeed);
        Transform.LocalAngles = new Vector3(-90, 0, Limit(Transform.LocalAngles.Y, minXValue, maxXValue));
        arms.Transform.Rotate(Vector3.Left, rotSpeedScalar * seconds * currentYSpeed);
        arms.Transform.LocalAngles = new Vector3(Limit(arms.Transform.LocalAngles.X, minYValue, maxYValue), 0, 0);
    }

    /// <summary>A battle can end in the middle of a drag, and the turret must not whine on in the menu.</summary>
    protected override void OnDisable() => Rest();

    private static float Parse(string value) => float.Parse(value, CultureInfo.InvariantCulture);

    // The limits can be set one at a time, so they may be crossed for a while.
    private static float Limit(float angle, float min, float max) => Math.Max(min, Math.Min(ClampAngle(angle), max));

    private void FollowFinger(float seconds)
    {
        currentXSpeed = Maths.Lerp(currentXSpeed, Finger.Motion.X / seconds, recoverTime * seconds);
        currentYSpeed = Maths.Lerp(currentYSpeed, Finger.Motion.Y / seconds, recoverTime * seconds);
        if (currentXSpeed <= AudibleSpeed && currentYSpeed <= AudibleSpeed)
            return;

        if (isfirstRotatePaoguan && isPutDownFingerFirst)
        {
            AudioManager.Instance.ChangePlayBgm(AudioType.坦克旋转);
            isfirstRotatePaoguan = isPutDownFingerFirst = false;
        }
        if (ISRESUMEPlayBGM)
            AudioManager.Instance.MutePLAYBgm(false);
        ISRESUMEPlayBGM = false;
    }

    private void Rest()
    {
        currentXSpeed = currentYSpeed = 0;
        AudioManager.Instance.MutePLAYBgm(true);
        ISRESUMEPlayBGM = true;
    }
}
