namespace Tavrosk.Tests;

/// <summary>A blank canvas in front of the running game, for trying widgets with the real pointer.</summary>
public abstract class InterfaceStage : IDisposable
{
    protected InterfaceStage()
    {
        foreach (var canvas in Scene.FindAll<Canvas>())
            canvas.Enabled = false;
        Stage = new SceneObject("Stage") { SurvivesSceneLoads = true }.AsCanvas();
    }

    protected Playthrough Game { get; } = Playthrough.Launch();
    protected SceneObject Stage { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
