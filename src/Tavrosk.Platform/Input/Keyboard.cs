namespace Tavrosk.Platform;

/// <summary>The keys. While a text field has the focus, none of them shows here.</summary>
public static class Keyboard
{
    private static InputQueue Input => Run.Current.Input;

    /// <summary>From -1 to 1, by A and D or the arrows.</summary>
    public static float Horizontal => Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left);

    /// <summary>From -1 to 1, by S and W or the arrows.</summary>
    public static float Vertical => Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down);

    public static bool IsDown(Key key) => !Input.IsWithheld && Input.KeysHeld.Contains(key);

    public static bool WentDown(Key key) => Input.KeysChanged.Contains(key) && IsDown(key);

    private static float Pull(Key letter, Key arrow) => IsDown(letter) || IsDown(arrow) ? 1 : 0;
}
