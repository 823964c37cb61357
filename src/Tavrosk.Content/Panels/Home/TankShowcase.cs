/*
 * Shows the chosen tank as a live picture on the level tab. AddStudio builds a far-off turntable
 * with an inactive entry for each tank and a camera that renders into a texture, and AddTo shows
 * that texture between two arrow buttons. The StagePanel receives the entries' parent, the camera,
 * the buttons and the labels. Two small components keep things current: one turns the table, the
 * other rewrites the level label.
 */
using Tavrosk.Content.Models;
using Tavrosk.Content.Weapons;
using static Tavrosk.Platform.Shapes;

namespace Tavrosk.Content.Panels;

/// <summary>The chosen tank on its turntable, between the arrows that step through the player's tanks.</summary>
internal static class TankShowcase
{
    private const float TurnSpeed = 32;
    private const float StandY = -0.45f;

    /// <summary>Out of the view of every other preview camera.</summary>
    private static readonly Vector3 Studio = new(-200, -200, 0);

    /// <summary>
    /// The upper disc is 0.08 high and centred at -0.04, so its top lies at height 0, where the
    /// tanks are set down.
    /// </summary>
    private static readonly Model Stand = new(() => Group(
        Cylinder(1.02f, 0.08f, sides: 32, bevel: 0.02f).Painted(Theme.Slate.Lighter(0.25f)).At(0, -0.04f, 0),
        Cylinder(1.1f, 0.08f, sides: 32, bevel: 0.02f).Painted(Theme.Amber).At(0, -0.08f, 0)));

    public static void AddTo(SceneObject tab, SceneObject root, StagePanel stage)
    {
        // Has to exist before AddStudio runs, since the camera there takes it as its target. The
        // picture below keeps its proportions: 400 by 280 and 266 by 186 are both about 1.43 to 1.
        stage.qiangRawImage = new RenderTexture(400, 280);
        stage.rewardGunRawImage = new RenderTexture(400, 280);
        AddStudio(root, stage);

        var showcase = tab.AddChild("Showcase").Sized(0).At(Anchor.Bottom, 0, 444);
        showcase.AddPicture("Tank", stage.qiangRawImage).Sized(266, 186);
        stage.btn_Left = showcase.AddRoundButton("btn_Left", Icons.Left, side: 62).At(-148, -36);
        stage.btn_Right = showcase.AddRoundButton("btn_Right", Icons.Right, side: 62).At(148, -36);

        // These three only flash up, when an arrow is pressed.
        stage.text_WeaponCount = showcase.AddLabel("text_WeaponCount", size: 34).Sized(320, 44).At(0, 136);
        stage.text_WeaponLevelText = showcase.AddLabel("text_WeaponLevelText", "LV.", 26)
            .Sized(60, 34).At(-22, 98).Aligned(Anchor.Right);
        stage.text_WeaponLevel = showcase.AddLabel("text_WeaponLevel", size: 26).Sized(40, 34).At(30, 98).Aligned(Anchor.Left);
        stage.text_WeaponCount.Alpha = stage.text_WeaponLevelText.Alpha = stage.text_WeaponLevel.Alpha = 0;
        stage.text_WeaponLevel.Owner.Add<ChosenTankLevel>();
    }

    private static void AddStudio(SceneObject root, StagePanel stage)
    {
        var studio = root.AddChild("TankShowcase").At(Studio);
        var turntable = studio.AddChild("Turntable").At(0, StandY, 0).Turned(0, 35, 0).Showing(Stand, castsShadow: false);
        turntable.Add(new Turning());
        stage.modelContent = turntable.AddChild("modelContent").Transform;
        foreach (var (id, tank) in Tanks.All.Index())
        {
            // All tanks share the one stand, so those that the list enlarges are made that much smaller first.
            var entry = stage.modelContent.Owner.AddChild($"Tank{id}").SetActive(false);
            // The inverse scale sits on a child, so it cancels the list's scale on the entry: 1.25
            // there would meet 0.8 here.
            var preview = tank.AddPreview(entry.AddChild("Fit").Scaled(1 / StagePanel.ModelScale(id)), "Preview");
            var model = preview.Transform.Children[0];
            // Lifts the tank by half its scaled height, which puts its underside on the stand: a
            // model 2 high at scale 0.5 goes up by 0.5.
            preview.At(0, tank.Model.Size.Y / 2 * model.LocalScale.Y, 0);
        }
        // Looking 22.3 degrees down from 4.4 away, the line of sight meets the turntable's axis at
        // about 1.55 - 1.80 = -0.25, a little above the stand's top at -0.45.
        stage.renderGunCamera = studio.AddChild("renderGunCamera").At(0, 1.55f, 4.4f).Turned(22.3f, 180, 0)
            .Add(new Camera { Sees = Layers.Preview, FieldOfView = 22.5f, Far = 10, TargetTexture = stage.qiangRawImage });
        studio.OnLayer(Layers.Preview);
    }

    private sealed class Turning : Component
    {
        /// <summary>
        /// Unscaled time keeps the table turning whatever the game's time scale; a full turn takes
        /// 360 / 32 = 11.25 seconds.
        /// </summary>
        protected override void OnFrame() => Transform.Rotate(Vector3.Up, TurnSpeed * Time.UnscaledDelta);
    }

    /// <summary>Keeps a label at the level of the chosen tank's card.</summary>
    private sealed class ChosenTankLevel : Component
    {
        /// <summary>
        /// The level last written to the label. It starts at 0, so a first level of 1 or more gets
        /// written.
        /// </summary>
        private int shown;

        protected override void OnLateFrame()
        {
            var weapon = DataManager.Instance.list_WeaponData[SaveData.Instance.nowSelectWeapon];
            // A tank without an entry in the card data counts as level 1.
            var level = SaveData.Instance.AllGotcardsData.GetValueOrDefault(weapon.Name)?.CurrentCardLevel ?? 1;
            if (level != shown)
                Require<Label>().Text = $"{shown = level}";
        }
    }
}
