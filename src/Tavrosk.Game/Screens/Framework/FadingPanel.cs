namespace Tavrosk.Game;

/// <summary>A pop-up that fades in and out, by its first canvas group, where others pop.</summary>
public abstract class FadingPanel : UIBase
{
    private const float FadeSeconds = 0.3f;

    private CanvasGroup Fader => GetInChildren<CanvasGroup>(includeInactive: true)!;

    public override void OnEnter()
    {
        Fader.Alpha = 0;
        FadeTo(1);
    }

    public override void OnExit() => PopOut = FadeTo(0).OnComplete(() => Owner.SetActive(false));

    private Tween FadeTo(float alpha)
    {
        Fader.KillTweens();
        return Fader.TweenAlpha(alpha, FadeSeconds);
    }
}
