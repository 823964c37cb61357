namespace Tavrosk.Game;

/// <summary>Remembers where the block that tells of a card starts its slide.</summary>
public sealed class CardInfoTweenControl : Component
{
    /// <summary>Known from the first frame on, when the block has been laid out.</summary>
    public Vector3? startpOS;

    public void Reset()
    {
        Transform.KillTweens();
        Transform.Position = startpOS ?? Transform.Position;
    }

    protected override void OnStart() => startpOS = Transform.Position;
}
