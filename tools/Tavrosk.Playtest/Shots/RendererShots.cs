namespace Tavrosk.Playtest;

/// <summary>Each thing that the renderer can do, on plain shapes.</summary>
internal static class RendererShots
{
    [Shot]
    public static void Materials(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        new SceneObject("Camera").At(0.84f, 1.5f, 24).Turned(-4, 180, 0).Add<Camera>();
        new SceneObject("Ground").Turned(90, 0, 0).Scaled(1000).Add(new MeshRenderer(Mesh.Quad) { Tint = Color.Hex(0x6DB33F), CastsShadow = false });
        Material[] materials = [Material.Matte, Material.Glossy, Material.Glowing, new() { Blend = Blend.Alpha }, new() { Blend = Blend.Additive }];
        var balls = materials.Select((material, i) => new SceneObject($"Ball {i}").At(3 - i * 1.2f, 0.6f + i % 2, 6 + i)
            .With(new MeshRenderer(Ball(), material) { Tint = new Color(0.9f, 0.3f, 0.2f, 0.6f) })).ToList();
        photographer.Take("materials");
        photographer.Sheet("materials-sheet", balls);
    }

    private static Mesh Ball()
    {
        const int N = 13;
        var vertices = Enumerable.Range(0, N * N).Select(i => Quaternion.Euler(i / N * 15 - 90, i % N * 30, 0) * Vector3.Forward)
            .Select(normal => new Vertex(normal / 2, normal, default, Color.White));
        var indices = Enumerable.Range(0, N * (N - 1)).Where(i => i % N != N - 1).SelectMany(i => (int[])[i, i + N, i + 1, i + 1, i + N, i + N + 1]);
        return new Mesh([.. vertices], [.. indices]);
    }
}
