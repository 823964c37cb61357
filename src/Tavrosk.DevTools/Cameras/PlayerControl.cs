/*
 * Steers a camera in two stages. OnFrame notes where the finger is and whether a drag is under
 * way, and OnPhysicsStep turns and moves the Transform from that. The pitch and yaw live in
 * fields, from which a drag sets the whole rotation.
 */
namespace Tavrosk.DevTools;

/// <summary>How fast the fly camera turns and moves.</summary>
public sealed class Player
{
    public float lookSpeed = 10, moveSpeed = 1, sprintSpeed = 3;
}

/// <summary>The fly camera: a drag turns it, and the keys move it at its height.</summary>
public sealed class PlayerControl : Component
{
    private const float DegreesPerUnitOfDrag = 0.01f;

    private bool isMove = true, isLeftMouseDown;
    private float m_eulerY, m_eulerX;
    private Vector2 preMousePosition;

    public bool IsRotate { get; set; } = true;
    public Player PlayerInfo { get; set; } = new();

    /// <summary>
    /// Rereads the angles from the Transform. Call it after turning the camera by other means, or
    /// the next drag jumps back to the old angles.
    /// </summary>
    public void CaptureInput() => (m_eulerX, m_eulerY, isMove) = (Transform.Angles.X, Transform.Angles.Y, true);

    public void ReleaseInput() => isMove = isLeftMouseDown = false;

    protected override void OnStart() => CaptureInput();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            isMove = true;
        else
            ReleaseInput();
    }

    protected override void OnFrame()
    {
        preMousePosition = Finger.Position;
        // A drag begins only with a fresh press and lasts while the finger stays down, so one cut
        // off by ReleaseInput doesn't resume by itself.
        isLeftMouseDown = isLeftMouseDown ? Finger.IsDown : Finger.WentDown;
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove)
            return;
        if (isLeftMouseDown && IsRotate)
        {
            // At a lookSpeed of 10 a unit of drag turns 0.1 degrees, so 50 units to the right add
            // 5 to the yaw.
            var turn = (Finger.Position - preMousePosition) * PlayerInfo.lookSpeed * DegreesPerUnitOfDrag;
            (m_eulerX, m_eulerY) = ((m_eulerX - turn.Y) % 360, (m_eulerY + turn.X) % 360);
            Transform.Rotation = Quaternion.Euler(m_eulerX, m_eulerY, 0);
        }
        var speed = Keyboard.IsDown(Key.LeftShift) ? PlayerInfo.sprintSpeed : PlayerInfo.moveSpeed;
        var way = Level(Transform.Forward) * Keyboard.Vertical + Level(Transform.Right) * Keyboard.Horizontal;
        Transform.Position += way * speed * Time.Delta;
    }

    private static Vector3 Level(Vector3 direction) => (direction with { Y = 0 }).Normalized;
}
