namespace Tavrosk.Platform;

/// <summary>The mouse with its left button, or a touch.</summary>
public static class Finger
{
    private const float AxisPerScreenUnit = 0.1f;

    private static InputQueue Input => Run.Current.Input;

    public static bool IsDown => Input is { IsDown: true, IsWithheld: false };
    public static bool WentDown => Input.HasChanged && IsDown;
    public static bool WentUp => Input is { HasChanged: true, IsDown: false, IsWithheld: false };

    /// <summary>In screen units, from the bottom left.</summary>
    public static Vector2 Position => Input.Position;

    /// <summary>The way gone since the last frame, in screen units. Coming down somewhere else is no motion.</summary>
    public static Vector2 Motion => Input.IsWithheld ? Vector2.Zero : Input.Motion;

    /// <summary>This frame's motion as a look axis.</summary>
    public static Vector2 Axis => Motion * AxisPerScreenUnit;

    /// <summary>The notches that the wheel turned this frame; positive is away from the player.</summary>
    public static float Wheel => Input.IsWithheld ? 0 : Input.Wheel;
}
