namespace Tavrosk.Tests;

public sealed class AirdropTests
{
    /// <summary>The airdrop always offers the second tank, and promises a new one only to a player who lacks it.</summary>
    [Theory]
    [InlineData(false, RookiePanel.NewTankText)]
    [InlineData(true, RookiePanel.OwnedTankText)]
    public void The_airdrop_tells_whether_its_tank_is_new(bool isOwned, string textId)
    {
        using var game = Playthrough.Launch().WaitForAds();
        if (isOwned)
            game.Save.List_WeaponGot.Add(1);
        game.Save.language = Language.Russian;
        game.Relaunch().Click("btn_Airdrop").Wait(0.5);

        var pitch = ((RookiePanel)game.TopPanel!).text_Pitch.Require<Label>();
        Assert.Equal(DataManager.Instance.GetLocalText(textId), pitch.Text);
        Assert.Equal(Language.Russian, pitch.Language);
    }
}
