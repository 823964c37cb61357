/*
 * Checks the bookkeeping behind a picture without opening a window: projection, draw order, shadow
 * casters, areas to redraw and the cache of copies. Each test builds its own small input and
 * compares the outcome with values worked out by hand. Those that need a camera first open a
 * Sandbox, and the others use the classes alone.
 */
using Tavrosk.Desktop;

namespace Tavrosk.Tests;

public sealed class RenderingTests
{
    private static readonly Material Glass = new() { Blend = Blend.Alpha };
    private static readonly Material Overlay = Glass with { IsOverlay = true };

    [Fact]
    public void The_picture_agrees_with_the_camera_on_where_a_point_shows()
    {
        using var sandbox = new Sandbox();
        var camera = new SceneObject("Camera").At(1, 2, 24).Turned(-6, 170, 0).Add<Camera>();
        var point = new Vector3(3, 5, 4);

        var clip = Vector4.Transform(point, new View(camera, Screen.Width, Screen.Height).WorldToClip);

        // Dividing by W gives -1 to 1 on each axis, and adding one and multiplying by the centre
        // turns that into screen units. An X of 0.5 becomes 1.5 times the centre, three quarters
        // of the way across.
        var drawnAt = (new Vector2(clip.X, -clip.Y) / clip.W + Vector2.One) * Screen.Centre;
        Assert.InRange(Vector2.Distance(drawnAt, camera.WorldToScreen(point).AsVector2()), 0, 0.01f);
    }

    [Fact]
    public void Solids_are_grouped_then_glass_goes_far_to_near_then_overlays_and_the_unseen_are_left_out()
    {
        using var sandbox = new Sandbox();
        // Every item that should be seen has its own Z, which is how the result is recognised
        // later. The last three are behind the camera, far to the side and too far away.
        var list = new DrawList();
        (Material Material, float X, float Z)[] items =
        [
            (Overlay, 0, 50), (Glass, 0, 3), (Material.Matte, 0, 9), (Material.Glossy, 0, 7),
            (Glass, 0, 8), (Material.Matte, 0, 5),
            (Material.Matte, 0, -5), (Material.Matte, 30, 6), (Material.Matte, 0, 700),
        ];
        foreach (var (material, x, z) in items)
            list.Add(Mesh.Quad, material, Matrix4x4.CreateTranslation(x, 0, z), Color.White);
        var queue = new DrawQueue();

        queue.Fill(list, new View(new SceneObject("Camera").Add<Camera>(), 540, 960), shadows: null);

        // Matte comes near to far at 5 and 9, then glossy at 7, glass far to near at 8 and 3, and
        // the overlay at 50 last despite its distance. Neighbours of one material share a batch,
        // hence 2, 1, 2, 1.
        Assert.Equal([5, 9, 7, 8, 3, 50], Enumerable.Range(0, queue.Count).Select(i => queue[i].Matrix.Translation.Z));
        Assert.Equal([2, 1, 2, 1], queue.Batches.Select(batch => batch.Count));
    }

    [Fact]
    public void A_shadow_is_kept_while_its_caster_stands_still_and_dropped_the_moment_it_moves()
    {
        var casters = new ShadowCasters();
        // One caster stays at 0 while the other creeps on by a hundredth per picture. Over four
        // surveys that may cost a single redraw, or the kept shadow would save nothing.
        var redraws = Enumerable.Range(0, 4 * ShadowCasters.PicturesPerSurvey).Count(i => Show(0, 1 + i / 100f));
        Assert.Equal((1, 1, 1), (redraws, casters.Still.Count, casters.Moving.Count));

        // Now the caster that stood still moves as well, so the kept shadow is out of date at
        // once, without waiting for the next survey.
        Assert.True(Show(0.1f, 3));
        Assert.Equal((0, 2), (casters.Still.Count, casters.Moving.Count));

        bool Show(params float[] places)
        {
            var list = new DrawList();
            foreach (var x in places)
                list.Add(Mesh.Quad, Material.Matte, Matrix4x4.CreateTranslation(x, 0, 0), Color.White, castsShadow: true);
            return casters.Update(list, Bounds.Around(Vector3.Zero, new Vector3(20)));
        }
    }

    [Fact]
    public void Patches_cover_every_area_given_them_and_join_what_overlaps_until_they_run_out_of_room()
    {
        var patches = new Patches(most: 3);
        // The first two overlap and join to a width of 15. The fourth has no width and must not
        // take up one of the three places.
        PixelArea[] given = [new(0, 0, 10, 10), new(5, 0, 10, 10), new(100, 100, 4, 4), new(0, 0, 0, 8), new(200, 0, 2, 2)];
        foreach (var area in given)
            patches.Add(area);
        Assert.Equal([new(0, 0, 15, 10), new(100, 100, 4, 4), new(200, 0, 2, 2)], patches.Areas.ToArray());

        // With all three places taken, a fourth area has to be merged into a patch. Which one is
        // left open, as long as everything given stays covered.
        patches.Add(new PixelArea(300, 300, 1, 1));
        Assert.Equal(3, patches.Areas.Length);
        foreach (var area in given.Append(new PixelArea(300, 300, 1, 1)).Where(area => area.Width > 0))
            Assert.Contains(patches.Areas.ToArray(), patch => Covers(patch, area));

        static bool Covers(PixelArea patch, PixelArea area) => patch.X <= area.X && patch.Y <= area.Y
            && patch.X + patch.Width >= area.X + area.Width && patch.Y + patch.Height >= area.Y + area.Height;
    }

    [Fact]
    public void Only_copies_that_have_long_gone_unused_are_released()
    {
        // A MemoryStream stands for a copy because its CanRead turns false once it is disposed.
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (used, forgotten) = (cache["used"], cache["forgotten"]);

        for (var i = 0; i < 2 * GpuCache<string, MemoryStream>.PicturesPerSweep; i++)
        {
            Assert.Same(used, cache["used"]);
            cache.EndPicture();
        }

        // Values are read from left to right: the old stream is found closed before the last
        // lookup makes a new one under the same key.
        Assert.Equal((true, false, true), (used.CanRead, forgotten.CanRead, cache["forgotten"].CanRead));

        var again = cache["forgotten"];
        cache.Dispose();
        Assert.Equal((false, false), (used.CanRead, again.CanRead));
    }
}
