namespace Tavrosk.Platform;

/// <summary>
/// The portrait screen that the game sees, whatever the window's size. The origin is bottom left, and y points up.
/// </summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}
