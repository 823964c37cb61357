namespace Tavrosk.DevTools;

/// <summary>Makes a call when its key goes down.</summary>
public sealed class Shortcuts(params IReadOnlyList<(Key Key, Action Call)> bindings) : Component
{
    protected override void OnFrame()
    {
        foreach (var (key, call) in bindings)
        {
            if (Keyboard.WentDown(key))
                call();
        }
    }
}
