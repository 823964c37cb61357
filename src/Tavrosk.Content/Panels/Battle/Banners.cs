/*
 * Builds the two banners as inactive objects with an animator that scales their words. Both follow
 * the curve made by Pop, with times counted from the start of the animation. The opening banner
 * switches itself off at the end, while the closing one only calls whenOver and leaves the rest to
 * the caller.
 */
namespace Tavrosk.Content.Panels;

/// <summary>The big words that open and close a battle. Each plays whenever its object is switched on.</summary>
internal static class Banners
{
    private const float Height = 250;

    /// <summary>"Ready", and "Go" at the moment at which the gun is handed over.</summary>
    public static SceneObject AddReady(SceneObject content)
    {
        // "Ready" shrinks to nothing at 1.2, just as "Go" begins to grow, so the two can share one
        // place. "Go" peaks at 1.3 * 1.15, about 1.5 times its size.
        var banner = content.AddGroup("Ready").SetActive(false);
        var (ready, go) = (AddWord(banner, "battle.ready", Theme.Cream), AddWord(banner, "battle.go", Theme.Amber));
        return banner.With(new Animator(new AnimationState("Ready", 1.8f)
            .Moves(Pop(from: 0.1f, to: 1.2f), scale => ready.LocalScale = new Vector3(scale))
            .Moves(Pop(from: 1.2f, to: 1.8f), scale => go.LocalScale = new Vector3(1.3f * scale))
            .At(1.8f, () => banner.SetActive(false))));
    }

    public static SceneObject AddFinish(SceneObject content, Action whenOver)
    {
        var banner = content.AddRibbon("Finish", Theme.Green).Sized(640, 160).At(0, Height).WithCaption("battle.finish").Hidden();
        return banner.Owner.With(new Animator(new AnimationState("Finish", 0.9f)
            .Moves(Pop(from: 0, to: 0.9f), scale => banner.Transform.LocalScale = new Vector3(scale))
            .At(0.9f, whenOver)));
    }

    private static Transform AddWord(SceneObject banner, string textId, Color color) =>
        banner.AddCaption(textId, size: 130).Sized(520, 180).At(0, Height).Tinted(color).Transform;

    /// <summary>
    /// Grows past full size to 1.15, settles at 1, holds and shrinks to 0. The span has to be
    /// longer than .34, or the keys at from + .24 and to - .1 fall out of order.
    /// </summary>
    private static Curve Pop(float from, float to) =>
        new((from, 0), (from + 0.14f, 1.15f), (from + 0.24f, 1), (to - 0.1f, 1), (to, 0)) { Ease = Ease.OutQuad };
}
