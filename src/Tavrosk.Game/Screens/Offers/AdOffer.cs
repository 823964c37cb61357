namespace Tavrosk.Game;

/// <summary>
/// A pop-up that offers something for watching an advertisement. From its first frame on it hears every payout of
/// its reward, open or closed, whoever asked for it.
/// </summary>
public abstract class AdOffer(EventTypeEnum reward) : UIBase
{
    private bool isListening;

    protected static GameManager Game => GameManager.Instance;

    protected void AskForAd() => Game.ShowRewardAD((int)reward);

    protected abstract void OnPaid();

    protected override void OnStart()
    {
        EventCenter.AddListener(reward, OnPaid);
        isListening = true;
    }

    protected override void OnDestroy()
    {
        if (isListening)
            EventCenter.RemoveListener(reward, OnPaid);
    }
}
