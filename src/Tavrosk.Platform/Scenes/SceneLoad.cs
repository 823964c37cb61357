namespace Tavrosk.Platform;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    private const float ProgressWhenBuilt = 0.9f;

    internal SceneLoad(SceneDefinition definition, bool inBackground)
    {
        Definition = definition;
        ReadyAtFrame = Time.Frame + (inBackground ? 1 : 0);
    }

    /// <summary>While this is false, the built scene waits out of sight.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>0.9 once the scene is built and only waits for its activation; 1 after that.</summary>
    public float Progress => IsDone ? 1 : Built is null ? 0 : ProgressWhenBuilt;

    /// <summary>The scene has been activated, or a load asked for later has overtaken it.</summary>
    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }
    internal long ReadyAtFrame { get; }
    internal SceneBuilder? Built { get; private set; }

    internal void Build()
    {
        if (Built is not null)
            return;
        Built = new SceneBuilder();
        Run.Current.Faults.Guard(() => Definition.Build(Built));
    }
}
