using System.Globalization;

namespace Tavrosk.Platform;

/// <summary>
/// An advertisement that fills the screen and counts down in real time. An interstitial cannot be closed before the count
/// ends. A rewarded one can, but pays only if it is closed afterwards.
/// </summary>
public sealed class AdCard : Component
{
    private const int RewardedSeconds = 5;
    private const int InterstitialSeconds = 2;

    /// <summary>What can be advertised; the cards show them in turn.</summary>
    public required IReadOnlyList<Template> posters;

    /// <summary>The parent of the poster, which also takes the clicks on it.</summary>
    public required Button frame;

    public required IReadOnlyList<Button> closeButtons;
    public required Label countdown;
    public required Image dial;

    /// <summary>What shows during the count, and what shows after it.</summary>
    public required SceneObject whileCounting, whenOver;

    public AdFormat Format { get; private set; }
    public bool IsOver { get; private set; }

    internal void Play(AdFormat format, int turn, Action<AdSignal> signal)
    {
        Format = format;
        frame.Owner.AddChild(posters[turn % posters.Count]);
        frame.Clicked += () => signal(AdSignal.Clicked);
        foreach (var button in closeButtons)
            button.Clicked += () => Close(signal);
        StartRoutine(CountDown(format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds));
        signal(AdSignal.Displayed);
        signal(AdSignal.RevenuePaid);
    }

    private IEnumerable<Wait> CountDown(int seconds)
    {
        whenOver.SetActive(false);
        var end = Time.UnscaledNow + seconds;
        for (var number = seconds; number > 0; number--)
        {
            countdown.Text = number.ToString(CultureInfo.InvariantCulture);
            while (end - Time.UnscaledNow > number - 1)
            {
                dial.Fill = (float)(end - Time.UnscaledNow) / seconds;
                yield return Wait.NextFrame;
            }
        }
        IsOver = true;
        whileCounting.SetActive(false);
        whenOver.SetActive(true);
    }

    private void Close(Action<AdSignal> signal)
    {
        if (!IsOver && Format == AdFormat.Interstitial)
            return;
        Owner.SetActive(false).Destroy();
        // Guarded, so that a reward that throws does not leave its unit on screen for ever in the eyes of the listener.
        if (IsOver && Format == AdFormat.Rewarded)
            Run.Current.Faults.Guard(() => signal(AdSignal.RewardEarned));
        signal(AdSignal.Hidden);
    }
}
