using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>The two ends of a level.</summary>
internal static class ResultScreens
{
    private static readonly (float X, float Y, float Side, float Tilt)[] StarPlaces = [(-175, 0, 160, 14), (0, 36, 205, 0), (175, 0, 160, -14)];

    public static Template Fail { get; } = new(nameof(UIPanelType.FailPanel), root =>
    {
        var card = root.AddPopUp("fail.title", 600, 720, Theme.Coral);
        var well = card.AddWell("Shells").Sized(480, 230).At(0, 145).Owner;
        well.AddIcon("Glow", Plates.Glow, 230).Tinted(Theme.Amber.WithAlpha(0.55f));
        foreach (var side in (int[])[-1, 1, 0])
            well.AddIcon("Shell", Icons.Shell, side == 0 ? 180 : 150).At(side * 95, side == 0 ? 0 : -12).Owner.Turned(0, 0, -16 * side);
        card.AddCaption("fail.offer").Sized(480, 100).At(0, -32).Wrapping();

        root.Add(new FailPanel
        {
            btn_Yes = card.AddOfferButton("btn_Yes").Sized(480, 124).At(0, -156).WithCaption("fail.reload").Pulsing(),
            btn_Free = card.AddButton("btn_Free").Sized(480, 124).At(0, -156).WithCaption("fail.reload").Hidden(),
            btn_No = card.AddButton("btn_No", Theme.Slate).Sized(300, 84).At(0, -276).WithCaption("fail.giveUp"),
        });
    });

    public static Template Success { get; } = new(nameof(UIPanelType.SuccessPanel), root =>
    {
        var content = root.AddBackdrop();
        var glow = content.AddChild("Glow").Sized(0).At(0, 400).AddGlow(380);
        var card = content.AddCard("Card").Sized(620, 700).At(0, -110).Owner;
        card.AddRibbon("Title", Theme.Green).Sized(600, 130).At(Anchor.Top, 0, -8).WithCaption("success.title");
        var stars = Array.ConvertAll(StarPlaces, place =>
            content.AddIcon("Star", Icons.StarEmpty, place.Side).At(place.X, 385 + place.Y).Owner.Turned(0, 0, place.Tilt));

        var group = card.AddWell("Group").Sized(520, 150).At(0, 190).Owner.With(new ColumnLayout { Spacing = 8 });
        var groupText = group.AddLabel("Level", size: Theme.HeadingSize).Sized(440, 52);
        var bar = AddProgress(group, out var percent);

        card.AddIcon("Coins", Icons.CoinStack, 120).At(-85, 36);
        var money = card.AddLabel("Money", size: 76).Sized(240, 100).At(110, 36).Aligned(Anchor.Left).Tinted(Theme.Amber);

        root.Add(new SuccessPanel
        {
            guang = glow,
            array_StarObj = Array.ConvertAll(stars, AddEarnedStar),
            array_Star = Array.ConvertAll(stars, star => star.AddChild("Burst").Sized(0).AddStarBurst(170)),
            levelUpText = groupText,
            getNextTankMask = bar,
            getNextTankPersent = percent,
            text_Money = money,
            btn_Get = card.AddButton("btn_Get").Sized(480, 128).At(0, -112).WithCaption("success.collect").Pulsing(),
            btn_Double = card.AddOfferButton("btn_Double").Sized(400, 100).At(0, -248).WithCaption("success.fiveFold"),
            rewardBox = card.AddIcon("RewardBox", Icons.Chest, 110).At(-215, 36).Hidden().Owner,
            levelUp = card.AddChild("LevelUp").Sized(0).At(0, 200).AddStarBurst(330),
            shenglisaihua1 = AddStreamer(content, x: -230, delay: 0),
            shenglisaihua2 = AddStreamer(content, x: 230, delay: 0.4f),
        });
    });

    private static Image AddProgress(SceneObject group, out Label percent)
    {
        var track = group.AddImage("Progress", Plates.Pill).Sized(450, 46).Tinted(Theme.Slate.Shaded(0.5f)).Owner;
        var fill = track.AddImage("Fill", Plates.Candy(Theme.Amber)).Stretched(4);
        fill.FillMethod = FillMethod.Horizontal;
        percent = track.AddLabel("Percent", size: 28).Sized(90, 40).At(-36, 0).Aligned(Anchor.Right);
        track.AddLabel("Sign", "%", size: 28).Sized(50, 40).At(36, 0).Aligned(Anchor.Left);
        return fill;
    }

    private static SceneObject AddEarnedStar(SceneObject socket)
    {
        var star = socket.AddImage("Earned", Icons.Star).Stretched().Hidden().Owner;
        var landing = new Curve((0, 2), (0.16f, 0.9f), (0.28f, 1)) { Ease = Ease.InQuad };
        return star.With(new Animator(new AnimationState("Land", landing.End).Moves(landing, scale => star.Scaled(scale))));
    }

    private static SceneObject AddStreamer(SceneObject content, float x, float delay)
    {
        var streamer = content.AddChild("Streamer").Sized(0).At(x, 420).SetActive(false);
        return streamer.With(new Animator(new AnimationState("Throw", 1).At(delay, streamer.AddConfetti().Play)));
    }
}
