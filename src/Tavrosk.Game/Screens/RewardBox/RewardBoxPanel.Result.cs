/*
 * Lets the reward box panel act as the screen that ends a level. SetData records progress and
 * celebrates, while SetStar turns the rating into stars, stores and logs them, and starts
 * StarTween to show them one by one. GoHome leaves a battle that is still set up before it brings
 * back the home screen and puts the game into its menu state.
 */
namespace Tavrosk.Game;

// What the panel needs to stand in for a result screen.
public sealed partial class RewardBoxPanel
{
    private const int LevelOfRatePrompt = 5;
    private const float StarSeconds = 0.5f;
    private const float StarShowsAfter = 0.2f;

    /// <summary>
    /// The share of the full rating that each star needs, one entry per star. A ratio of 0.65
    /// reaches 0.4 and 0.6 but not 0.8, which makes two stars; below 0.4 there are none, and a
    /// ratio that equals a share earns its star.
    /// </summary>
    private static readonly float[] StarShares = [0.4f, 0.6f, 0.8f];

    public void SetData()
    {
        ShowPrize();
        // Replaying a level that is already completed skips this block, so the stored progress
        // never falls here and the rating prompt doesn't come up again.
        if (Save.completeLevel < Game.nowLevel)
        {
            Save.completeLevel = Game.nowLevel;
            if (Save.completeLevel == LevelOfRatePrompt)
                UIController.Instance.ShowRate();
        }
        Celebrate();
    }

    public void SetStar()
    {
        // The count is stored before the animation starts, so cutting the animation short loses no
        // star. RankPanel adds up this list to work out the player's rank.
        var stars = Save.list_LevelStarCount[Game.nowLevel] = StarShares.Count(share => Rating.Ratio >= share);
        StartRoutine(StarTween(stars));
        LogServerManager.Instance.LogMissionPassEvent($"{Game.nowLevel}", stars);
    }

    /// <summary>
    /// For three stars the bursts play at 0.5, 1.0 and 1.5 seconds, and the stars appear at 0.7,
    /// 1.2 and 1.7. StarShowsAfter has to stay below StarSeconds, or a star would appear only after
    /// the next burst has begun. With no stars, only guang is shown.
    /// </summary>
    public IEnumerable<Wait> StarTween(int starCount)
    {
        guang.Owner.SetActive(true);
        yield return Wait.Seconds(StarSeconds);
        foreach (var (burst, star) in array_Star.Zip(array_StarObj).Take(starCount))
        {
            burst.Play();
            CallAfter(StarShowsAfter, () => star.SetActive(true));
            yield return Wait.Seconds(StarSeconds);
        }
    }

    protected override void GoHome(bool afterAdvertisement)
    {
        var home = UIController.Instance;

        // A box that was opened over a battle would otherwise leave the player behind the gun, without a HUD.
        if (Game.gunObj.Exists())
            Game.BackToMain(false, true);
        home.ShowDownPanel(0);
        home.Enter();
        Game.gameState = GameState.Menu;
    }
}
