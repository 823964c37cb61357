/*
 * Builds three templates that are named by LocalAds: a rewarded card, an interstitial card and a
 * banner. The two cards share AddCard for the frame, foot and mark, AddDial for the countdown, and
 * one set of posters. Each gives AdCard one group for the time of counting and another for
 * afterwards, along with the buttons that close it. The banner needs none of this and shows a
 * single toy in a strip.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The advertisements: two kinds of full-screen card around a toy's poster, and the banner.</summary>
internal static class AdPanels
{
    /// <summary>
    /// Used both as the foot's height and as the frame's bottom margin, so that poster and foot
    /// meet without overlapping.
    /// </summary>
    private const float FootHeight = 190;

    public static Template Rewarded { get; } = new(LocalAds.RewardedCard, root =>
    {
        var (frame, foot) = AddCard(root);
        // Counting and Over take up the same foot. Keeping them as separate groups lets AdCard
        // switch all their contents at once.
        var counting = foot.AddGroup("Counting");
        var (dial, count) = AddDial(counting, Theme.Amber);
        counting.AddCaption("ad.watchOn").Sized(470, 110).At(70, 0).Aligned(Anchor.Left).Wrapping();
        var over = foot.AddGroup("Over");
        var collect = over.AddButton("btn_CollectReward").Sized(480, 120).WithIcon(Icons.Gift)
            .WithCaption("ad.collect").Pulsing();
        // This button hangs on the root and not in the Over group, so switching that group leaves
        // it alone. The card can thus be closed by two buttons, of which only collect shares the
        // group's visibility.
        var close = root.AddRoundButton("btn_CloseAd", Icons.Close, Theme.Coral, 80).At(Anchor.TopRight, -66, -66);
        root.Add(new AdCard
        {
            posters = Posters, frame = frame, closeButtons = [close, collect],
            countdown = count, dial = dial, whileCounting = counting, whenOver = over,
        });
    });

    public static Template Interstitial { get; } = new(LocalAds.InterstitialCard, root =>
    {
        var (frame, foot) = AddCard(root);
        var counting = foot.AddGroup("Counting");
        var (dial, count) = AddDial(counting, Theme.Blue);
        counting.AddCaption("ad.backSoon").Sized(470, 110).At(70, 0).Aligned(Anchor.Left).Wrapping();
        var over = foot.AddGroup("Over");
        // The only way to close this card, and it is part of the Over group, so it appears and
        // disappears with it.
        var close = over.AddButton("btn_CloseAd").Sized(480, 120).WithIcon(Icons.Play).WithCaption("ad.continue");
        root.Add(new AdCard
        {
            posters = Posters, frame = frame, closeButtons = [close],
            countdown = count, dial = dial, whileCounting = counting, whenOver = over,
        });
    });

    public static Template Banner { get; } = new(LocalAds.Banner, root =>
    {
        var toy = Toys.Duck;
        // At 100 the banner lies behind the full-screen cards at 110, which cover it.
        root.AsCanvas(ServicePanels.BannerOrder);
        var strip = root.AddTile("Strip", toy.Deep).Sized(460, 62).Docked(Anchor.Bottom, 0, 1).Owner;
        strip.AddIcon("Toy", toy.Picture, 60).At(Anchor.Left, 42, 2);
        strip.AddLabel("Name", toy.Name, 23).Sized(300, 28).At(-6, 14).Tinted(Theme.Amber);
        strip.AddCaption(toy.SloganId, 17).Sized(300, 22).At(-6, -10).Quiet().Tinted(Theme.Cream);

        // Wide enough for the mark's longest word, which some languages have no shorter one for.
        var mark = strip.AddImage("Mark", Plates.Pill).Tinted(Theme.Ink.WithAlpha(0.55f)).Sized(80, 26).At(Anchor.Right, -44, 3);
        // The margins leave 68 by 22 of the pill for the word.
        mark.Owner.AddCaption("ad.markShort", 15).Stretched(6, 2, 6, 2).Quiet().Tinted(Theme.Cream);
    });

    /// <summary>
    /// Made on the first read and shared by both kinds of card. Each template captures its own toy,
    /// so a toy added to Toys.All gets a poster without a change here.
    /// </summary>
    private static Template[] Posters =>
        field ??= [.. Toys.All.Select(toy => new Template("Poster", root => AddPoster(root, toy)))];

    private static (Button Frame, SceneObject Foot) AddCard(SceneObject root)
    {
        root.With(new Canvas { SortOrder = ServicePanels.AdOrder, IsModal = true }).Stretched();
        // A button without a sprite of its own; it is returned so that AdCard can fill it with a
        // poster and react to a press.
        var frame = root.AddSpriteButton("Frame", null).Stretched(0, 0, 0, FootHeight);
        // Takes its width from the screen at the moment the template is built.
        var foot = root.AddImage("Foot", null).Tinted(Theme.Navy).Solid()
            .Sized(Screen.Width, FootHeight).Docked(Anchor.Bottom).Owner;
        foot.AddImage("Edge", null).Tinted(Theme.Ink).Sized(Screen.Width, 8).At(Anchor.Top, 0, 0);
        var mark = root.AddImage("Mark", Plates.Chip).Sized(270, 54).Docked(Anchor.TopLeft, 26, -38).Owner;
        mark.AddIcon("Icon", Icons.Advertisement, 40).At(Anchor.Left, 38, 1);
        mark.AddCaption("ad.mark", Theme.SmallSize).Stretched(68, 4, 18, 4);
        return (frame, foot);
    }

    /// <summary>
    /// Three discs lie on one another: a dark one of 124, the coloured dial of 112 and a hub of 84.
    /// The hub covers the dial's middle, so only a ring 14 wide is seen.
    /// </summary>
    private static (Image Dial, Label Count) AddDial(SceneObject parent, Color color)
    {
        var clock = parent.AddIcon("Clock", Plates.Pill, 124).Tinted(Theme.Ink).At(Anchor.Left, 120, 0).Owner;
        var dial = clock.AddImage("Dial", Plates.Pill).Stretched(6).Tinted(color);
        // Radial filling makes the ring run round like a clock's hand as the fill changes.
        dial.FillMethod = FillMethod.Radial;
        clock.AddImage("Hub", Plates.Pill).Stretched(20).Tinted(Theme.Navy);
        return (dial, clock.AddLabel("Count", size: Theme.TitleSize).Stretched(20));
    }

    /// <summary>
    /// Layers go from back to front, with the backdrop first and the slogan last. The root is
    /// stretched, so the poster takes the size of whatever holds it.
    /// </summary>
    private static void AddPoster(SceneObject root, Toy toy)
    {
        root.Stretched().AddImage("Backdrop", toy.Backdrop).Stretched();
        root.AddRays("Rays", 740, Color.White.WithAlpha(0.8f)).At(0, -20);
        root.AddLabel("Name", toy.Name, 88).Sized(640, 130).At(0, 360).Tilted(4).Tinted(Theme.Amber.Lighter(0.15f));
        root.AddIcon("Toy", toy.Picture, 560).At(0, -20).Owner.Add(new Rocking());
        // The caption is a child of the burst, so it tilts and pulses along with it.
        root.AddIcon("Burst", Toys.Burst, 170).At(-255, 195).Tilted(14).Pulsing().Owner.AddCaption("ad.new", 38).Sized(110, 60);
        root.AddCard("Slogan", Theme.Cream).Sized(640, 150).At(Anchor.Bottom, 0, 125).Owner
            .AddCaption(toy.SloganId, Theme.HeadingSize).Stretched(36, 18, 36, 24).Wrapping().Quiet().Tinted(Theme.Navy);
    }

    /// <summary>Sways a toy as if it had just been wound up.</summary>
    private sealed class Rocking : Component
    {
        /// <summary>
        /// Swings 6 degrees to each side, once in about 2.1 seconds (2π / 3). The angle comes from
        /// the unscaled clock, so it does not drift and goes on while the game is paused.
        /// </summary>
        protected override void OnFrame() => Transform.LocalAngles = new Vector3(0, 0, 6 * (float)Math.Sin(Time.UnscaledNow * 3));
    }
}
