/*
 * Defines the template of the full-screen lucky wheel. It lays out rays, title, wheel and buttons,
 * and gives the disc, the amount labels and the buttons to a LuckyWheelPanel. Suspense then
 * watches that panel's isRotate flag on late frames to set the buttons and start the star burst.
 */
using Tavrosk.Content.Effects;

namespace Tavrosk.Content.Panels;

internal static class LuckyWheelScreen
{
    private const float WheelY = 70;

    public static Template Template { get; } = new(nameof(UIPanelType.LuckyWheelPanel), root =>
    {
        var content = root.AddStage(Theme.Violet, out _);
        content.AddRays("Rays", 980, Theme.Violet.Lighter(0.3f)).At(0, WheelY);
        content.AddRibbon("Title").Sized(580, 120).At(0, 520).WithCaption("wheel.title");
        var (disc, amounts) = content.AddPrizeWheel("Wheel", WheelY);
        var panel = root.Add(new LuckyWheelPanel
        {
            AutoPop = true,
            tr_Wheel = disc.Transform,
            list_WheelText = amounts,
            btn_AD = content.AddOfferButton("btn_AD").Sized(500, 126).At(0, -352).WithCaption("offer.collect"),
            btn_Again = content.AddButton("btn_Again").Sized(400, 94).At(0, -476)
                .WithIcon(Icons.Retry).WithCaption("wheel.again"),
        });
        content.AddCaption("wheel.close", Theme.SmallSize).Sized(600, 40).At(0, -562);
        content.Add(new Suspense(panel, content.AddChild("Win").Sized(0).At(0, WheelY + 220).AddStarBurst(240)));
    });

    /// <summary>Greys the buttons while the wheel turns, when they would achieve nothing, and cheers when it stops.</summary>
    private sealed class Suspense(LuckyWheelPanel panel, ParticleEffect cheer) : Component
    {
        protected override void OnLateFrame()
        {
            // The button's state still tells of the previous late frame. Greyed while the wheel is
            // at rest means that the turn has just ended, so the burst plays once. This test must
            // come before the assignment below, which wipes out that trace.
            if (!panel.isRotate && !panel.btn_AD.Interactable)
                cheer.Play();
            panel.btn_AD.Interactable = panel.btn_Again.Interactable = !panel.isRotate;
        }
    }
}
