namespace Tavrosk.Content.Effects;

/// <summary>The words with which a template gives off particles in the world.</summary>
public static class Emitters
{
    /// <summary>Adds an effect together with what shows it, and returns the effect.</summary>
    public static ParticleEffect Emit(this SceneObject node, ParticleEffect effect)
    {
        node.Add(new ParticleRenderer(node.Add(effect)));
        return effect;
    }

    /// <summary>An effect that plays when it is switched on. Whoever takes it from the pool closes it.</summary>
    internal static Template Plain(string name, Func<Spray[]> recipe) => new(name, Emitting(recipe));

    /// <summary>An effect that goes back to the pool by itself once it has ended.</summary>
    internal static Template Pooled(string name, Func<Spray[]> recipe) =>
        new(name, Emitting(recipe) + (root => root.Add<RecyclePool>()));

    private static Action<SceneObject> Emitting(Func<Spray[]> recipe)
    {
        var sprays = new Lazy<Spray[]>(recipe);
        return root => root.Emit(new ParticleEffect(sprays.Value));
    }
}
