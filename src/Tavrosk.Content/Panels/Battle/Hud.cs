/*
 * Builds the battle panel's object tree in code. The template first creates the marks, score bar,
 * shell row, popups and banners, and then adds a BattlePanel whose fields refer to them. From then
 * on the panel drives the display; what is set here is only the state at the start, with many
 * pieces hidden, inactive or transparent.
 */
using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

/// <summary>What lies over the range in a battle. Only the back button and the aim overlay take the pointer.</summary>
internal static class Hud
{
    /// <summary>
    /// The layout reserves a width of 36 for an icon of 72, so neighbouring shells overlap and a
    /// long row stays compact.
    /// </summary>
    private static readonly Template ShellIcon = new("Shell", icon =>
    {
        icon.Add(new LayoutElement { PreferredSize = new Vector2(36, 76) });
        icon.AddIcon("Icon", Icons.Shell, 72).Owner.Turned(0, 0, 40);
    });

    public static Template Template { get; } = new(nameof(UIPanelType.BattlePanel), root =>
    {
        var content = root.Stretched().AddGroup("bg").AddGroup("content");
        var centre = content.AddIcon("Center", Sights.RestingMark, 64);
        // Clear yet solid: the image covers the whole content and takes the pointer without being
        // seen. Only the reticle inside it shows.
        var overlay = content.AddImage("Miaozhun", null).Stretched().Tinted(Color.Clear).Solid().Hidden();
        overlay.Owner.AddIcon("zhunxin", Sights.Reticle, 300).Solid();
        var hint = content.AddImage("Hint", Plates.Chip).Sized(250, 56).At(0, 196).WithLabel("", out var hintText).Hidden();

        var bar = content.AddImage("ScoreBar", Plates.Groove).Sized(560, 44).At(Anchor.Top, 58, -66).Owner;
        var fill = bar.AddImage("Fill", Plates.Candy(Theme.Green)).Stretched(4);
        fill.FillMethod = FillMethod.Horizontal;
        // ToList matters, because AddGoal creates objects. The goals are gone through twice below,
        // and a lazy sequence would add a second set to the bar. The share is also the horizontal
        // anchor, so .5 would put a star halfway along.
        var goals = Rating.StarShares.Select(share => AddGoal(bar, share)).ToList();

        var shells = content.AddGroup("Shells").Sized(700, 76).At(Anchor.Bottom, 0, 118).With(new RowLayout());
        var points = AddPopup(content, "AddScore", Icons.Star, out _)
            .At(BattlePanel.ScorePopupWings, BattlePanel.ScorePopupHeight);
        var pickup = AddPopup(content, "AddBullet", Icons.Shell, out var pickupText).At(Anchor.Bottom, 0, 220);
        var flare = content.AddChild("Flare").Sized(0).AddFlare();

        // The finish callback looks the panel up only when the animation ends, since the panel is
        // still being constructed while these values are worked out.
        root.Add(new BattlePanel
        {
            gameObject_Center = centre.Owner,
            miaozhun = overlay.Owner,
            image_Gread = hint,
            text_Name = hintText,
            image_Score = fill,
            list_Goal = goals.ConvertAll(goal => goal.Transform),
            list_StarParticle = goals.ConvertAll(goal => goal.AddChild("Burst").Sized(0).AddStarBurst()),
            bulletContent = shells.Transform,
            item_Bullet = shells.AddChild(ShellIcon).SetActive(false),
            image_AddScore = points,
            image_AddBullet = pickup,
            text_AddBullet = pickupText,
            Guang = flare,
            rawImage_Trophy = content.AddPicture("Trophy").Sized(240).Hidden(),
            gameObject_ReadyTween = Banners.AddReady(content),
            gameObject_FinishTween = Banners.AddFinish(content, () => root.Require<BattlePanel>().FinishAnimationOnComplete()),
            btn_Back = content.AddRoundButton("back", Icons.Back, Theme.Slate).At(Anchor.TopLeft, 70, -70),
        });
    });

    /// <summary>
    /// The panel gets the goal's transform and the burst, but not the full star or the label, so it
    /// has to reach those through the goal. Check how it does so before changing the names or order
    /// of these children.
    /// </summary>
    private static SceneObject AddGoal(SceneObject bar, float share)
    {
        var goal = bar.AddIcon("Goal", Icons.StarEmpty, 70).At(new Vector2(share, 0.5f), 0, 2).Owner;
        goal.AddIcon("Image", Icons.Star, 78).Hidden();
        goal.AddLabel("Text", size: 28).Sized(96, 36).At(0, -54);
        return goal;
    }

    /// <summary>
    /// The popup starts active but with alpha 0, so it has to be faded in rather than switched on.
    /// The caller may drop the label, as it does for the score.
    /// </summary>
    private static Image AddPopup(SceneObject content, string name, Sprite icon, out Label text)
    {
        var popup = content.AddImage(name, Plates.Chip).Sized(230, 84).WithIcon(icon).WithLabel("", out text);
        popup.Owner.Add(new CanvasGroup { Alpha = 0 });
        text.Color = Theme.Amber;
        return popup;
    }
}
