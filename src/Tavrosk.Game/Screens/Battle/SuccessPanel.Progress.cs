using System.Globalization;

namespace Tavrosk.Game;

// The bar that shows the way through the current group of ten levels.
public sealed partial class SuccessPanel
{
    private const int LevelsPerGroup = 10;
    private const int PercentPerLevel = 100 / LevelsPerGroup;
    private const int LastGroupWithAnEnd = 4;

    /// <summary>The flare for a completed group.</summary>
    public required ParticleEffect levelUp;

    /// <summary>The two victory streamers.</summary>
    public required SceneObject shenglisaihua1, shenglisaihua2;

    public required Label getNextTankPersent, levelUpText;

    /// <summary>The bar's filling. Its parent holds all that the last group, which has no end, goes without.</summary>
    public required Image getNextTankMask;

    private int percent;

    public void SetGetNEXTTankValue()
    {
        AudioManager.Instance.PlaySound(AudioType.涨数字);
        ShowGroup();
        shenglisaihua1.SetActive(true);
        shenglisaihua2.SetActive(true);

        var hasEnd = Game.currentLevel <= LastGroupWithAnEnd;
        getNextTankMask.Transform.Parent!.Owner.SetActive(hasEnd);
        if (!hasEnd)
            return;
        ShowPercent((Save.completeLevel + LevelsPerGroup - 1) % LevelsPerGroup * PercentPerLevel);
        StartRoutine(Shuzibianhua(PercentPerLevel));
    }

    /// <summary>Counts the percentage up, and celebrates a group that this completes.</summary>
    public IEnumerable<Wait> Shuzibianhua(int ChangeCount)
    {
        for (var i = 0; i < ChangeCount; i++)
        {
            ShowPercent(percent + 1);
            yield return Wait.Seconds(0.15);
        }
        if (!SettleGroup())
            yield break;
        AudioManager.Instance.PlaySound(AudioType.升级);
        levelUp.Owner.SetActive(true);
        levelUp.Play();
        ShowGroup();
    }

    /// <summary>Makes the group the one that the next launch would work out. True when that is a new one.</summary>
    private static bool SettleGroup()
    {
        var group = GameManager.TierAfter(Save.completeLevel);
        if (group == Game.currentLevel)
            return false;
        Save.gotSence = Game.currentLevel = group;
        return true;
    }

    private void ShowGroup() => levelUpText.Text = "LEVEL " + Game.currentLevel.ToString(CultureInfo.InvariantCulture);

    private void ShowPercent(int value)
    {
        percent = value;
        getNextTankPersent.Text = value.ToString(CultureInfo.InvariantCulture);
        getNextTankMask.Fill = value / 100f;
    }
}
