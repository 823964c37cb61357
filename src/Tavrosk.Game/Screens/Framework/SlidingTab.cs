namespace Tavrosk.Game;

/// <summary>
/// A home tab that slides up over the level list, and down again when it is closed or the player taps beside it.
/// </summary>
public abstract class SlidingTab : UIBase
{
    public const float UpY = -300;
    public const float DownY = -Screen.Height;

    protected const float SlideSeconds = 0.2f;

    public Button close = null!;

    public override void UpShow()
    {
        Transform.KillTweens();
        Transform.TweenLocalY(UpY, SlideSeconds);
        UIController.Instance.isNotOnMainPanel = true;
        UIController.Instance.CurrentOpenPanel = this;
    }

    protected void SlideDown(float seconds)
    {
        UIController.Instance.UncoverLevelList();
        Transform.KillTweens();
        if (seconds > 0)
            Transform.TweenLocalY(DownY, seconds);
        else
            Transform.SetLocalPositionY(DownY);
    }

    protected override void OnStart() => close.Bind(DownShow);
}
