/*
 * Films the world's effects one after another in a meadow, and the interface's effects together on
 * one canvas. Both methods step their sandbox by the same table of intervals, which puts the
 * pictures close together at the start of an effect and further apart later on.
 */
using Tavrosk.Content.Effects;
using Tavrosk.Content.Scenes;
using Tavrosk.Game;

namespace Tavrosk.Playtest;

/// <summary>A film strip of each effect, as it looks from the gun on the first row of targets.</summary>
internal static class EffectShots
{
    private const int Cell = 200;

    /// <summary>The frames from each picture to the next.</summary>
    private static readonly int[] Intervals = [2, 4, 6, 8, 12, 16];

    [Shot]
    public static void World(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        sandbox.Start(Meadow.Definition);
        new SceneObject("Camera").At(GameManager.CameraHome).Turned(-2, 180, 0).Add(new Camera { FieldOfView = 18 });
        Template[] effects =
        [
            BattleEffects.Impact, BattleEffects.BarrelExplosion, BattleEffects.Fire, BattleEffects.Glint,
            .. Enum.GetValues<EParticleType>().Select(id => Resources.Require<Template>(ParticleManager.TemplateFolder + id)),
        ];
        // The index goes into the file name, so putting an effect in the middle of the list
        // renames the strips after it.
        foreach (var (index, template) in effects.Index())
        {
            var effect = template.Instantiate(Rehearsal.Spot(0, 1.5f), Quaternion.Identity);
            // The pictures fall on frames 2, 6, 12, 20, 32 and 48 of the effect.
            photographer.Strip($"effect-{index:00}", Intervals.Length, Cell, Cell, i => sandbox.Frames(Intervals[i]));
            // Hidden so that it does not show in the next effect's strip, which is taken at the
            // same spot.
            effect.SetActive(false);
        }
    }

    [Shot]
    public static void Interface(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        var screen = new SceneObject("Canvas").AsCanvas();
        screen.AddChild("Backdrop").Stretched().Add(new Image { Color = Color.Hex(0x1B2A41) });
        screen.AddChild("Stars").At(-190, 480).AddStarBurst().Play();
        screen.AddChild("Flare").At(170, 480).AddFlare(200).Play();
        screen.AddChild("Confetti").At(0, 0).AddConfetti().Play();
        screen.AddChild("Glow").At(0, -380).AddGlow();
        // Twice the intervals, so the last picture is at frame 96.
        photographer.Strip("effect-interface", Intervals.Length, 270, 480, i => sandbox.Frames(2 * Intervals[i]));
    }
}
