namespace Tavrosk.Game;

/// <summary>Remembers where the block that tells of a card starts its slide.</summary>
public sealed class CardInfoTweenControl : Component
{
    public Vector3 startpOS;

    public void Reset()
    {
        Transform.KillTweens();
        Transform.Position = startpOS;
    }

    protected override void OnCreate() => startpOS = Transform.Position;
}
