/*
 * Shows the text that tipsStr holds when the panel is entered, so a caller must set it before
 * pushing the panel. OnEnter rises from -750 to -500 in one second, then FadeAway drifts on to
 * -450 while the picture and the text turn transparent. The last tween calls OnExit, which hides
 * the panel by scaling it to zero.
 */
namespace Tavrosk.Game;

/// <summary>The toast: a line of text that rises from below the screen and fades.</summary>
public sealed class TipsPanel : UIBase
{
    public const float RestingY = -750;

    private const float ShownY = -500;
    private const float FadedY = -450;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;

    public Label tipsText = null!;

    /// <summary>The tip that is shown next.</summary>
    public static string tipsStr
    {
        get => Run.Current.State<NextTip>().Text;
        set => Run.Current.State<NextTip>().Text = value;
    }

    private Graphic[] Parts => [Require<Image>(), tipsText];

    public override void OnEnter()
    {
        (tipsText.Text, tipsText.Language) = (tipsStr, SaveData.Instance.language);
        foreach (var part in Parts)
        {
            // A new tip can arrive while the last one fades, and the old tween would pull the
            // alpha back down.
            part.KillTweens();
            part.Alpha = 1;
        }
        Transform.KillTweens();
        Owner.Scaled(1).At(0, RestingY).Widget.TweenAnchoredY(ShownY, RiseSeconds)
            .Eased(Ease.OutExpo).Unscaled().OnComplete(FadeAway);
    }

    public override void OnExit() => Transform.LocalScale = Vector3.Zero;

    private void FadeAway()
    {
        foreach (var part in Parts)
            part.TweenAlpha(0, FadeSeconds).Eased(Ease.InExpo).Unscaled();
        Owner.Widget.TweenAnchoredY(FadedY, FadeSeconds).Eased(Ease.InExpo).Unscaled().OnComplete(OnExit);
    }

    private sealed class NextTip
    {
        public string Text { get; set; } = "";
    }
}
