/*
 * Runs the end of a won level, from opening to the way home. Opening saves the stars and progress
 * under the current level number, starts the star and progress animations, and only then asks the
 * game to load what follows. A payment button pays and closes through the base class, which then
 * calls GoHome.
 */
namespace Tavrosk.Game;

/// <summary>
/// The end of a won level: stores the stars and the progress, and pays the coins, five-fold after an advertisement.
/// </summary>
public sealed partial class SuccessPanel() : PayingPanel(advertisementFactor: 5)
{
    public required SceneObject rewardBox;
    public bool isHaveRewardBox;

    /// <summary>
    /// Noted before SuccessLoadScene, so that GoHome can tell whether Game.nowLevel has moved on
    /// since.
    /// </summary>
    private int wonLevel;

    public override void OnEnter()
    {
        base.OnEnter();
        guang.Owner.SetActive(true);
        ResetPanel();
        SetStar();
        SetData();
        SetGetNEXTTankValue();
        Game.SuccessLoadScene();
        RandomToReward();
    }

    public override void OnExit()
    {
        // The count-up settles the group only after 10 steps of 0.15 seconds; closing sooner would
        // otherwise leave the old group in place. Settling twice changes nothing.
        SettleGroup();
        base.OnExit();
        rewardBox.SetActive(false);
        guang.Owner.SetActive(false);
    }

    public void SetStar()
    {
        var stars = Rating.Stars;
        // A replay cannot lower the record: 3 stored and 2 earned stays 3.
        Save.list_LevelStarCount[Game.nowLevel] = Math.Max(Save.list_LevelStarCount[Game.nowLevel], stars);
        StartRoutine(StarTween(stars));
        LogServerManager.Instance.LogMissionPassEvent($"{Game.nowLevel}", stars);
    }

    public void SetData()
    {
        wonLevel = Game.nowLevel;
        ShowPrize();
        // The progress bar reads this next: at 13 it starts from (13 + 9) % 10 * 10 = 20 and
        // counts to 30.
        Save.completeLevel = Math.Max(Save.completeLevel, wonLevel);
        Celebrate();
    }

    /// <summary>This screen never offers the reward box.</summary>
    public void RandomToReward()
    {
        isHaveRewardBox = false;
        rewardBox.SetActive(false);
    }

    public IEnumerable<Wait> StarTween(int starCount)
    {
        yield return Wait.Seconds(0.5);
        // Each burst starts a frame before its star appears; a count of 0 shows none.
        foreach (var (burst, star) in array_Star.Zip(array_StarObj).Take(starCount))
        {
            burst.Play();
            yield return Wait.NextFrame;
            star.SetActive(true);
            AudioManager.Instance.PlaySound(AudioType.星星出现);
            yield return Wait.Seconds(0.5);
        }
    }

    public IEnumerable<Wait> showGotStarts(int startcount)
    {
        foreach (var star in array_StarObj.Take(startcount))
        {
            star.SetActive(true);
            yield return Wait.Seconds(0.3);
        }
    }

    protected override void GoHome(bool afterAdvertisement)
    {
        var home = UIController.Instance;
        Game.gameState = GameState.Menu;
        if (!afterAdvertisement)
        {
            Game.PlayTimes++;
            Game.BackToMain(true, true);
            home.Enter();
            return;
        }

        // The next level already stands behind this screen. After the very last one, its wreck does.
        if (Game.nowLevel == wonLevel)
            home.Stage.MyLoadScene(wonLevel);
        home.Stage.RefreshLevelList();
        home.ShowDownPanel(0);
        home.Enter();
        EventCenter.Broadcast(EventTypeEnum.Succsses2MainPanel, isHaveRewardBox);
    }
}
