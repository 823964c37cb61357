namespace Tavrosk.Game;

// The end of a level: with the last shell, or earlier once the bar is full enough.
public sealed partial class BattlePanel
{
    private const float FinishAfterLastShot = 0.6f;
    private const float FinishAfterEarlyWin = 0.5f;
    private const float ResultDelay = 1.5f;

    /// <summary>The time since the shells ran out.</summary>
    private float tempTime;

    /// <summary>The banner has been shown for the last shot.</summary>
    private bool tempb;

    public void FinishTween()
    {
        gameObject_FinishTween.SetActive(true);
        AudioManager.Instance.PlaySound(AudioType.FINISH);
    }

    public void FinishAnimationOnComplete() => gameObject_FinishTween.SetActive(false);

    private static void KeepBrokenTrophy()
    {
        if (!PoleTools.Instance.trophyBroken)
            return;
        PoleTools.Instance.OnTrophyBroken();
        PoleTools.Instance.trophyBroken = false;
    }

    private void AwaitLastShot()
    {
        tempTime += Time.Delta;
        var isWon = Rating.Ratio >= Rating.Winning;
        if (tempTime > FinishAfterLastShot && isWon && !tempb)
        {
            FinishTween();
            tempb = true;
        }
        if (tempTime <= ResultDelay)
            return;

        if (isWon)
        {
            tempb = false;
            KeepBrokenTrophy();
        }
        Game.gameState = isWon ? GameState.Success : GameState.Fail;
        UIManager.Instance.PushPanel(isWon ? UIPanelType.SuccessPanel : UIPanelType.FailPanel);
        tempTime = 0;
    }

    /// <summary>A trophy that the player lacks keeps the level open for as long as there are shells to shoot it with.</summary>
    private void EndIfWon()
    {
        if (image_Score.Fill < Rating.Winning)
            return;
        var trophy = TargetManager.Instance.TrophyID;
        var isOwned = trophy != 0 && SaveData.Instance.List_TrophyGet.ElementAtOrDefault(trophy - 1);
        if (trophy != 0 && !isOwned && !PoleTools.Instance.trophyBroken)
            return;

        StartRoutine(waitToFinish());
        if (!isOwned)
            KeepBrokenTrophy();
        Game.gameState = GameState.Success;
        UIManager.Instance.PushPanel(UIPanelType.SuccessPanel, ResultDelay);
    }

    private IEnumerable<Wait> waitToFinish()
    {
        yield return Wait.Seconds(FinishAfterEarlyWin);
        FinishTween();
    }
}
