/*
 * Builds the coin wheel inactive and stores its parts in the UIController, which has to show it.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The home screen's hidden wheel of coin prizes.</summary>
internal static class CoinWheel
{
    public static void AddTo(SceneObject screen, UIController home)
    {
        var wheel = home._rewards = screen.AddGroup("Rewards").SetActive(false);
        home._imageBG = wheel.AddImage("imageBG", Plates.Curtain(Theme.Violet)).Stretched().Solid().Owner;
        (home._imageDraw, var amounts) = wheel.AddPrizeWheel("imageDraw", y: 100);
        // Pairs by position: the first prize belongs to sector 0. Zip stops at the shorter list,
        // leaving further labels unset.
        foreach (var (amount, prize) in amounts.Zip(UIController.WheelPrizes))
            amount.Text = $"{prize.Money}";
        home.btn_Double1 = wheel.AddOfferButton("btn_Double1").At(0, -320).WithLabel("×2");
    }
}
