/*
 * Follows a RewardBoxPanel through its CardShown event and decorates each card as it comes.
 * Present switches the screen to its revealing state, dresses the large card and keeps a tally in
 * won, with one small card per tank. OnFrame then waits for the panel to stop showing rewards and
 * plays the finale once. OnEnable clears all this for the next box, so one instance serves any
 * number of openings.
 */
namespace Tavrosk.Content.Panels;

/// <summary>
/// Dresses the opening of a box: each card in its colour, a row of those won so far, and confetti after the last.
/// </summary>
internal sealed class Ceremony(RewardBoxPanel panel, Image rays) : Component
{
    private const float FlipSeconds = 0.35f;

    /// <summary>
    /// Keyed by the tank's index. The label sits directly inside its small card, which is therefore
    /// found as the label's parent.
    /// </summary>
    private readonly Dictionary<int, (Label Label, int Count)> won = [];
    private bool awaitsFinale;

    /// <summary>The weapon shop's model of the tank on the card, which turns while it is switched on.</summary>
    private SceneObject? model;

    /// <summary>Stands where the haul will, until the first card is out.</summary>
    public required SceneObject Title { get; init; }

    public required SceneObject Haul { get; init; }
    public required ParticleEffect Finale { get; init; }

    /// <summary>
    /// Subscribed on creation and not on enabling, so reopening the panel does not present each
    /// card twice.
    /// </summary>
    protected override void OnCreate() => panel.CardShown += Present;

    protected override void OnEnable()
    {
        // The parent is the small card, so picture and count go together. Clearing the tally
        // afterwards makes the next box count from one again.
        foreach (var (label, _) in won.Values)
            label.Transform.Parent!.Owner.SetActive(false).Destroy();
        won.Clear();
        SetRevealing(false);
    }

    /// <summary>
    /// The model belongs to the weapon shop, so it is switched off and not destroyed.
    /// </summary>
    protected override void OnDisable() => model?.SetActive(false);

    protected override void OnFrame()
    {
        if (!awaitsFinale || panel.isShowingReward)
            return;
        // Lowered before playing, so the confetti starts once; the next card raises it again.
        awaitsFinale = false;
        Finale.Play();
    }

    private static void Bounce(Transform thing, Vector3 from)
    {
        // A repeated card may arrive within the 0.35 seconds of an earlier bounce, and two tweens
        // would then pull at one scale.
        thing.KillTweens();
        thing.LocalScale = from;
        thing.TweenScale(1, FlipSeconds).Eased(Ease.OutBack);
    }

    private void SetRevealing(bool isRevealing)
    {
        awaitsFinale = isRevealing;
        Title.SetActive(!isRevealing);
        rays.Owner.SetActive(isRevealing);
        // Hidden by its alpha, so the object stays active. The CanvasGroup must already be there;
        // RewardBoxScreen adds it.
        panel.imageinfo.Owner.Require<CanvasGroup>().Alpha = isRevealing ? 1 : 0;
    }

    private void Present(int weapon)
    {
        SetRevealing(true);
        // The old model goes off before the new one comes on. With the same tank twice in a row,
        // the other order would leave it switched off.
        model?.SetActive(false);
        // The index also picks from TankCards.Colors and Faces, so it must be 0 to 4 and the
        // shop's children must keep the same order.
        model = WeaponPanelTANK.Tab.WeaponContent.Children[weapon].Owner.SetActive(true);
        AudioManager.Instance.PlaySound(AudioType.星星出现);
        rays.Color = TankCards.Colors[weapon].Lighter(0.3f);
        panel.card.Owner.Require<Image>().Sprite = TankCards.Faces[weapon];
        // Even tanks start tilted by 25 degrees and odd ones by -25, and the tween straightens
        // both.
        panel.card.Owner.Turned(0, 0, weapon % 2 == 0 ? 25 : -25);
        panel.card.TweenLocalAngles(Vector3.Zero, FlipSeconds).Eased(Ease.OutBack);
        Bounce(panel.box, from: new Vector3(1.2f, 0.75f, 1));

        // A tank's first card starts from 0 and shows ×1; its second finds the entry and shows ×2
        // on the same small card.
        var (label, count) = won.TryGetValue(weapon, out var earlier) ? earlier : (AddSmallCard(weapon), 0);
        won[weapon] = (label, ++count);
        label.Text = $"×{count}";
        Bounce(label.Transform.Parent!, from: new Vector3(1.4f));
    }

    private Label AddSmallCard(int weapon)
    {
        var card = Haul.AddImage("Won", TankCards.Faces[weapon]).Sized(112, 128).Owner;
        card.AddPicture("Tank", WeaponPanelTANK.Tab.PictureOf(weapon)).Sized(120, 84).At(0, 10);
        return card.AddLabel("Count", size: 30).Sized(90, 38).At(0, -42);
    }
}
