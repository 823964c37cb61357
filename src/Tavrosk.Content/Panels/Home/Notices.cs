using SkiaSharp;

namespace Tavrosk.Content.Panels;

/// <summary>What shows for a moment in front of everything else: the toast, flying coins and the busy indicator.</summary>
internal static class Notices
{
    private const int ToastSortOrder = 60;
    private const int Petals = 12;

    private static readonly Template Coin = new("item_Money", coin => coin.Sized(64).Add(new Image(Icons.Coin)));

    private static readonly Template CoinBurst =
        new("item_AddMoneyTween", burst => burst.Sized(0).SetActive(false).Add(new AddMoneyTween { item_Money = Coin }));

    private static readonly Sprite Spinner = new(100, 100, canvas =>
    {
        for (var petal = 1; petal <= Petals; petal++)
        {
            canvas.RotateDegrees(360f / Petals, 50, 50);
            canvas.Slab(SKRect.Create(46, 4, 8, 24), 4, Theme.Cream.WithAlpha((float)petal / Petals));
        }
    });

    /// <summary>It has a canvas of its own, since it is never moved in front of the pop-ups that were opened after it.</summary>
    public static Template Toast { get; } = new(nameof(UIPanelType.TipsPanel), toast =>
    {
        toast.Sized(640, 92).At(0, TipsPanel.RestingY).With(new Canvas { SortOrder = ToastSortOrder })
            .Add(new Image(Plates.Bead(Theme.Coral)));
        toast.Add(new TipsPanel { tipsText = toast.AddLabel("tipsText", size: 36).Stretched(36, 10, 36, 14) });
    });

    public static void AddCoinGains(SceneObject screen, UIController home)
    {
        var layer = screen.AddGroup("AddMoneyPanel");
        home.tr_AddMoneyPanel = layer.Transform;
        home.item_AddMoneyTween = CoinBurst;
        home.text_AddMoneyTween = layer.AddLabel("text_AddMoneyTween", size: 72).Sized(500, 100).Tinted(Theme.Amber).Hidden();
    }

    public static Transform AddBusyIndicator(SceneObject screen)
    {
        var busy = screen.AddImage("JuHuaPanel", null).Stretched().Tinted(Theme.Dim).Solid().Hidden().Owner;
        return busy.Add(new JuHuaPanel { JuHua = busy.AddIcon("JuHua", Spinner, 130).Owner }).Transform;
    }
}
