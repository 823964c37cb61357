namespace Tavrosk.Platform;

/// <summary>
/// A named function that builds a scene's roots. Once all are whole they come alive, in the order in which they were added.
/// </summary>
public sealed record SceneDefinition(string Name, Action<SceneBuilder> Build);

public sealed class SceneBuilder
{
    internal List<SceneObject> Roots { get; } = [];

    public SceneObject AddRoot(string name)
    {
        Roots.Add(new SceneObject(name, null, isHeld: true));
        return Roots[^1];
    }
}
