/*
 * Builds the bar along the top of the home screen: a profile button with flag and name, a rank
 * chip, and a purse with the coin total. AddTo creates the bar and lets two helpers fill it, each
 * storing its parts in the UIController, which gets no texts or flag from here.
 */
namespace Tavrosk.Content.Panels;

/// <summary>Who the player is, and what they own.</summary>
internal static class TopBar
{
    /// <summary>
    /// The level tab also measures from this, to hang its offers below the bar.
    /// </summary>
    public const float Height = 112;

    public static void AddTo(SceneObject screen, UIController home)
    {
        var bar = screen.AddChild("UpPanel").Sized(Screen.Width, Height).Docked(Anchor.Top);
        home.tr_UpPanel = bar.Transform;
        AddProfile(bar, home);
        AddPurse(bar, home);
    }

    private static void AddProfile(SceneObject bar, UIController home)
    {
        home.btn_PlayerInfo = bar.AddSpriteButton("btn_PlayerInfo", Plates.Tile(Theme.Slate))
            .Sized(300, 78).Docked(Anchor.Left, 14);
        var profile = home.btn_PlayerInfo.Owner;
        home.image_Country = profile.AddImage("image_Country", null).Sized(66, 46).At(Anchor.Left, 48, 3);
        home.text_PlayerName = profile.AddLabel("text_PlayerName", size: 28).Stretched(90, 8, 16, 14).Aligned(Anchor.Left);

        // The rank's button leads nowhere, so it does not answer the pointer as the others do.
        var rank = bar.AddImage("btn_Rank", Plates.Chip).Sized(184, 50).Docked(Anchor.Left, 334).Solid().Owner;
        rank.AddIcon("Icon", Icons.Crown, 54).At(Anchor.Left, 16, 2);
        home.text_Rank = rank.AddLabel("text_Rank", size: Theme.SmallSize).Stretched(46, 4, 12, 4);
        home.btn_Rank = rank.Add<Button>();
    }

    private static void AddPurse(SceneObject bar, UIController home)
    {
        // The label is laid out larger by this factor and then scaled down by its inverse, so it
        // still looks 34 high. At a resting scale of 0.5 it would be set at 68. The offset of 18
        // is in the purse's units and needs no correction.
        const float Magnified = 1 / AddMoneyTween.RestingTextScale;
        var purse = bar.AddImage("Purse", Plates.Chip).Sized(184, 58).Docked(Anchor.Right, -14).Solid().Owner;
        home.text_Money = purse.AddLabel("text_Money", size: 34 * Magnified).Sized(122 * Magnified, 48 * Magnified).At(18, 0);
        home.text_Money.Owner.Scaled(AddMoneyTween.RestingTextScale);
        home.image_Money = purse.AddIcon("image_Money", Icons.Coin, 70).At(Anchor.Left, 12, 0);
    }
}
