namespace Tavrosk.Platform;

/// <summary>A named node of the scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> components = [];

    /// <summary>A tree that is still being built is held back, so that no callback sees half of it.</summary>
    private bool isHeld;

    /// <summary>Makes an empty object at the root of the scene.</summary>
    public SceneObject(string name) : this(name, null, isHeld: false) { }

    internal SceneObject(string name, Transform? parent, bool isHeld)
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"\"{name}\" cannot be put under {parent.Owner}, which has been destroyed.");
        Name = name;
        this.isHeld = isHeld;
        Layer = parent?.Owner.Layer ?? Layer.Default;
        Transform = new Transform(this, parent);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A new child starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>On a root: the tree stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The template that built this object, if one did.</summary>
    public Template? Source { get; internal set; }

    private bool ShouldBeActive => IsActive && !isHeld && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);

    /// <summary>Switches the object. The enable and disable callbacks of its tree run inside this call.</summary>
    public SceneObject SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>Adds a component and goes on with the object, for describing a tree in one expression.</summary>
    public SceneObject With(Component component) => Add(component).Owner;

    public SceneObject AddChild(string name) => new(name, Transform, isHeld: false);

    /// <summary>Builds a template in place, under its plain name. The child can be copied.</summary>
    public SceneObject AddChild(Template template) => template.Build(template.Name, Transform).Release();

    /// <summary>Builds this object's template again, switched as this object is now.</summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var template = Source
            ?? throw new InvalidOperationException($"{this} was not built by a template, so it cannot be copied.");
        return template.Build(Name + Template.InstanceSuffix, parent).SetActive(IsActive).Release();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Run.Current.World.Doom(this);

    /// <summary>Destroys the object and its children after some scaled time.</summary>
    public void Destroy(float afterSeconds) => Add<Fuse>().CallAfter(afterSeconds, Destroy);

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal SceneObject Release()
    {
        isHeld = false;
        RefreshActivity();
        return this;
    }

    internal void RefreshActivity()
    {
        if (IsDestroyed || IsActiveInHierarchy == ShouldBeActive)
            return;

        // The whole tree changes before any callback runs, so that the first component can already find the last.
        var changed = new List<SceneObject>();
        SpreadActivity(changed);
        foreach (var node in changed)
        {
            for (var i = 0; i < node.components.Count; i++)
                node.components[i].Reconcile();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        for (var i = 0; i < components.Count; i++)
            components[i].DestroyNow();
        while (Transform.Children.Count > 0)
            Transform.Children[^1].Owner.DestroyNow();
        IsDestroyed = true;
        Transform.Detach();
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    private void SpreadActivity(List<SceneObject> changed)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        changed.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.SpreadActivity(changed);
    }

    private sealed class Fuse : Component;
}
