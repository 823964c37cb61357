/*
 * Breaks a row of props on bare ground and photographs the pieces at four moments.
 */
using Tavrosk.Content.Models;

namespace Tavrosk.Playtest;

internal static class FractureShots
{
    /// <summary>A row of targets as it breaks, flies and comes to rest.</summary>
    [Shot]
    public static void Row(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        new SceneObject("Camera").At(0, 2.6f, 10).Turned(9, 180, 0).Add<Camera>();
        var ground = Shapes.Block(200, 1, 200).Painted(Color.Hex(0x7CB85A)).ToMesh();
        new SceneObject("Ground").At(0, -0.5f, 0).With(new MeshRenderer(ground) { CastsShadow = false })
            .Add(new BoxCollider(ground.Bounds));
        // Takes each seventh target and numbers those kept afresh, so they stand 1.5 apart from x
        // = -4.5: number 3 is at 0. Half its height lifts each onto the ground.
        var props = Kinds.Targets.Values.Where((_, index) => index % 7 == 0).Index().Select(entry =>
            new SceneObject("Prop").At(entry.Index * 1.5f - 4.5f, entry.Item.Size.Y / 2, 0).Showing(entry.Item)).ToList();
        sandbox.Frames(2);

        props.ForEach(prop => Exploder.Shatter(prop, new Burst(7, Vector3.Back, Force: 3, Radius: 0)));
        foreach (var (moment, frames) in new[] { ("cut", 3), ("flying", 14), ("landing", 28), ("resting", 70) })
        {
            // The frames add up, so the pictures are taken 3, 17, 45 and 115 frames after the
            // break.
            sandbox.Frames(frames);
            photographer.Take($"fracture-{moment}", 1100, 600);
        }
    }
}
