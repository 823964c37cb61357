/*
 * Builds the screens shown when a level is lost or won. Each template lays out its card and then
 * adds a FailPanel or SuccessPanel that holds the buttons, labels and effects. Buttons get only
 * their looks here, not what they do. On the success screen the empty stars come first, and
 * AddEarnedStar later puts a hidden full star into each.
 */
using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The two ends of a level.</summary>
internal static class ResultScreens
{
    /// <summary>
    /// Left, middle and right. The arrays of earned stars and bursts are made from this one and
    /// keep its order, so an index means the same star in each. Y is an offset from the row's
    /// height of 385, which puts the middle star at 421.
    /// </summary>
    private static readonly (float X, float Y, float Side, float Tilt)[] StarPlaces =
        [(-175, 0, 160, 14), (0, 36, 205, 0), (175, 0, 160, -14)];

    public static Template Fail { get; } = new(nameof(UIPanelType.FailPanel), root =>
    {
        var card = root.AddOffer("fail.title", Theme.Coral, out var window);
        // The middle shell comes last, so that it lies over the other two. Side also sets place
        // and tilt: -1 gives x = -115 and a tilt of 16, and 1 gives the opposite.
        foreach (var side in (int[])[-1, 1, 0])
            window.AddIcon("Shell", Icons.Shell, side == 0 ? 220 : 180).At(side * 115, side == 0 ? 0 : -14).Tilted(-16 * side);
        card.AddPitch("fail.pitch", window);

        // The two reload buttons have the same caption. The free one starts hidden, so the screen
        // opens with the ad button alone until the panel changes that.
        root.Add(new FailPanel
        {
            btn_Yes = card.AddAdYes("btn_Yes", "fail.reload"),
            btn_Free = card.AddYes("btn_Free", "fail.reload").Hidden(),
            btn_No = card.AddNo("btn_No", "fail.giveUp"),
        });
    });

    public static Template Success { get; } = new(nameof(UIPanelType.SuccessPanel), root =>
    {
        var content = root.AddStage(Theme.Blue, out _);
        content.AddRays("Rays", 900, Theme.Blue.Lighter(0.45f)).At(0, 380);
        var glow = content.AddChild("Glow").Sized(0).At(0, 400).AddGlow(380);
        var card = content.AddCard("Card").Sized(620, 700).At(0, -110).Owner;
        card.AddRibbon("Title", Theme.Green).Sized(600, 130).At(Anchor.Top, 0, -8).WithCaption("success.title");
        var stars = Array.ConvertAll(StarPlaces, place =>
            content.AddIcon("Star", Icons.StarEmpty, place.Side).At(place.X, 385 + place.Y).Owner.Turned(0, 0, place.Tilt));

        // The column stacks the heading and the bar: 52 + 8 + 46 = 106, which fits into the height
        // of 150.
        var group = card.AddWell("Group").Sized(520, 150).At(0, 190).Owner.With(new ColumnLayout { Spacing = 8 });
        var groupText = group.AddLabel("Level", size: Theme.HeadingSize).Sized(440, 52);
        var bar = AddProgress(group, out var percent);

        card.AddIcon("Coins", Icons.CoinStack, 120).At(-85, 36);
        var money = card.AddLabel("Money", size: 76).Sized(240, 100).At(110, 36).Aligned(Anchor.Left).Tinted(Theme.Amber);

        // The values are worked out from top to bottom, so each star gets its earned star before
        // its burst. Both are children of the empty star and so take over its place and tilt. The
        // confetti is added inactive and plays when shown, the right side .4 after the left.
        root.Add(new SuccessPanel
        {
            guang = glow,
            array_StarObj = Array.ConvertAll(stars, AddEarnedStar),
            array_Star = Array.ConvertAll(stars, star => star.AddChild("Burst").Sized(0).AddStarBurst(170)),
            levelUpText = groupText,
            getNextTankMask = bar,
            getNextTankPersent = percent,
            text_Money = money,
            btn_Get = card.AddButton("btn_Get").Sized(480, 128).At(0, -112).WithCaption("offer.collect").Pulsing(),
            btn_Double = card.AddOfferButton("btn_Double").Sized(400, 100).At(0, -248).WithCaption("success.fiveFold"),
            rewardBox = card.AddIcon("RewardBox", Icons.Chest, 110).At(-215, 36).Hidden().Owner,
            levelUp = card.AddChild("LevelUp").Sized(0).At(0, 200).AddStarBurst(330),
            shenglisaihua1 = content.AddConfettiOnShow(-230, 420).SetActive(false),
            shenglisaihua2 = content.AddConfettiOnShow(230, 420, delay: 0.4f).SetActive(false),
        });
    });

    /// <summary>
    /// The number and the sign are separate labels, so the panel writes the digits alone. The
    /// number is right-aligned and ends at x = 9, and the sign starts at 11, so the two stay
    /// together however many digits there are.
    /// </summary>
    private static Image AddProgress(SceneObject group, out Label percent)
    {
        var track = group.AddImage("Progress", Plates.Pill).Sized(450, 46).Tinted(Theme.Slate.Shaded(0.5f)).Owner;
        var fill = track.AddImage("Fill", Plates.Candy(Theme.Amber)).Stretched(4);
        fill.FillMethod = FillMethod.Horizontal;
        percent = track.AddLabel("Percent", size: 28).Sized(90, 40).At(-36, 0).Aligned(Anchor.Right);
        track.AddLabel("Sign", "%", size: 28).Sized(50, 40).At(36, 0).Aligned(Anchor.Left);
        return fill;
    }

    /// <summary>
    /// The full star stretches to its socket, so it fits the sides of 160 and 205 alike. It starts
    /// hidden, and showing it plays the landing: from double size down to .9 at .16, then back to 1
    /// at .28, where the animation ends.
    /// </summary>
    private static SceneObject AddEarnedStar(SceneObject socket)
    {
        var star = socket.AddImage("Earned", Icons.Star).Stretched().Hidden().Owner;
        var landing = new Curve((0, 2), (0.16f, 0.9f), (0.28f, 1)) { Ease = Ease.InQuad };
        return star.With(new Animator(new AnimationState("Land", landing.End).Moves(landing, scale => star.Scaled(scale))));
    }
}
