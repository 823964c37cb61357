namespace Tavrosk.Game;

/// <summary>The timer of a reward-box slot. When the time is up, it shows its sibling "OpenButton".</summary>
public sealed class CountDownTimer : Component
{
    /// <summary>The seconds that are left.</summary>
    public int totaltime1 = 1;

    public int hoursRecord;
    public int minniterRecord;
    public int secondRecord;
    public Label countdown1text = null!;

    /// <summary>True while a countdown runs or is due to run.</summary>
    public bool isNotCountDownComplete;

    private Routine? c;

    /// <summary>A box can be opened at once, whatever time is asked for.</summary>
    public void StartTimer(int allTime) => ShowOpenButton();

    /// <summary>An advertisement cancels the wait; any other stop only interrupts it.</summary>
    public void StopTimer(bool isFromAD)
    {
        c?.Stop();
        if (isFromAD)
            (totaltime1, isNotCountDownComplete) = (1, false);
        else if (totaltime1 >= 1)
            isNotCountDownComplete = true;
    }

    public void ResumeTimer()
    {
        StopTimer(isFromAD: false);
        if (Owner.IsActive)
            c = StartRoutine(CountDown());
    }

    public IEnumerable<Wait> CountDown()
    {
        isNotCountDownComplete = true;
        while (totaltime1 >= 0)
        {
            (hoursRecord, minniterRecord, secondRecord) = (totaltime1 / 3600, totaltime1 / 60 % 60, totaltime1 % 60);
            countdown1text.Text = $"{hoursRecord:00}:{minniterRecord:00}:{secondRecord:00}";
            yield return Wait.Seconds(1);
            if (--totaltime1 == -1)
            {
                isNotCountDownComplete = false;
                ShowOpenButton();
            }
        }
    }

    private void ShowOpenButton() => Transform.Parent!.Require("OpenButton").Owner.SetActive(true);
}
