namespace Tavrosk.Game;

/// <summary>The busy indicator (a "chrysanthemum"), which gives up by itself.</summary>
public sealed class JuHuaPanel : Component
{
    private const float Patience = 6;

    /// <summary>The spinning picture.</summary>
    public SceneObject JuHua = null!;

    /// <summary>Its turn in each frame, in degrees.</summary>
    public Vector3 vector = new(0, 0, -2);

    /// <summary>Switching the object off also ends its wait.</summary>
    public void CloseMySelf() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        JuHua.Transform.LocalRotation = Quaternion.Identity;
        StartRoutine(waitToClosePanel());
    }

    protected override void OnFrame() => JuHua.Transform.Rotate(vector);

    private IEnumerable<Wait> waitToClosePanel()
    {
        yield return Wait.Seconds(Patience);
        CloseMySelf();
    }
}
