namespace Tavrosk.Game;

/// <summary>Makes a card fly out of the box and grow, each time that it is shown.</summary>
public sealed class CardAnimation : Component
{
    /// <summary>Where the card comes to rest.</summary>
    public required Transform pos2;

    public Vector3 startpOS, startScale;
    public Tween? t1, t2;

    /// <summary>Puts the card back into the box.</summary>
    public void Reset()
    {
        Owner.SetActive(false);

        // A card that has never flown is still where it starts.
        if (t1 is null)
            return;
        Transform.KillTweens();
        (Transform.Position, Transform.LocalScale) = (startpOS, startScale);
    }

    public void TweenerRestart()
    {
        t1?.Restart();
        t2?.Restart();
        Log.Info("t1,t2play______________");
    }

    protected override void OnCreate() => (startpOS, startScale) = (Transform.Position, Transform.LocalScale);

    protected override void OnEnable()
    {
        // The next card follows at once, so each arrives early in its time and can be looked at for the rest.
        t1 = Transform.TweenScale(1, RewardBoxPanel.SecondsPerCard).Eased(Ease.OutQuart);
        t2 = Transform.TweenPosition(pos2.Position, RewardBoxPanel.SecondsPerCard).Eased(Ease.OutQuart);
    }
}
