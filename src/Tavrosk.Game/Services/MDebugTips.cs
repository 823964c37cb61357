/*
 * Shows a text on a canvas built once from a template, and hides it by its alpha when a delay runs
 * out. ShowTips starts that countdown as a routine on the given component, and Hide ends it.
 */
namespace Tavrosk.Game;

/// <summary>The services' toast: one text at a time, over everything else.</summary>
public sealed class MDebugTips
{
    public const string TemplatePath = "TipsCanvas";

    private readonly Label tipText;
    private readonly CanvasGroup cgTips;
    private readonly Component behaviour;
    private Routine? DelayedIE;

    /// <summary>Set by the first toast, and never cleared.</summary>
    public bool isShow { get; private set; }

    public MDebugTips(Component behaviour)
    {
        this.behaviour = behaviour;
        var tipsManager = Resources.Require<Template>(TemplatePath).Instantiate();
        (tipsManager.Name, tipsManager.SurvivesSceneLoads) = ("TipsManager", true);
        // Relies on the template's shape: the first child carries the CanvasGroup, and its own
        // first child the Label.
        var mask = tipsManager.Transform.Children[0];
        tipText = mask.Children[0].Owner.Require<Label>();
        cgTips = mask.Owner.Require<CanvasGroup>();
        cgTips.Alpha = 0;
    }

    public static IEnumerable<Wait> Delayed(float delayed, Action? callBack)
    {
        yield return Wait.Seconds(delayed);
        callBack?.Invoke();
    }

    public void ShowTips(string content, float durationTime)
    {
        // Otherwise the earlier countdown would hide the new text: after a 2-second toast, one
        // shown 1.5 seconds later would vanish in half a second.
        DelayedIE?.Stop();
        cgTips.Alpha = 1;
        isShow = true;
        tipText.Text = content;
        DelayedIE = behaviour.StartRoutine(Delayed(durationTime, Hide));
    }

    public void Hide()
    {
        cgTips.Alpha = 0;
        DelayedIE?.Stop();
        DelayedIE = null;
    }
}
