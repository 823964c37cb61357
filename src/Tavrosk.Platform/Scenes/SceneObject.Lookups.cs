namespace Tavrosk.Platform;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of that class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => components.OfType<T>();

    /// <summary>
    /// The first match on this object or, depth first, below it. Children that are switched off are passed over unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.IsActive)
                match = child.GetInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <summary>Every match on this object and below it, parents before their children.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The match on this object, else on its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>This object and everything below it, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.Owner.Tree()).Prepend(this);

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Owner;
            if (includeInactive || child.IsActive)
                child.Collect(matches, includeInactive);
        }
    }
}
