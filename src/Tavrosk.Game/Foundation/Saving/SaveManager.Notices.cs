namespace Tavrosk.Game;

public sealed partial class SaveManager
{
    /// <summary>How long a toast is on show: it rises for 1 s and fades for 0.5 s.</summary>
    private const double ToastSeconds = 1.5;

    /// <summary>The first pictures of a launch come slowly, and would take a toast away before it was seen.</summary>
    private const double SettlingSeconds = 1;

    /// <summary>
    /// Shows what became of the save in the home screen's toast, one notice after another. Standard error and the error
    /// log tell the same, but a player who starts the game from a launcher sees neither.
    /// </summary>
    private static IEnumerable<Wait> TellThePlayer()
    {
        var notices = Run.Current.State<SaveFile>().Notices;
        yield return Wait.RealSeconds(SettlingSeconds);
        while (true)
        {
            yield return Wait.Until(() => notices.Count > 0 && EventCenter.HasListener(EventTypeEnum.ShowTips));
            EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText(notices.Dequeue()) ?? "");
            yield return Wait.RealSeconds(ToastSeconds);
        }
    }
}
