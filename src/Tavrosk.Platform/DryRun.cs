namespace Tavrosk.Platform;

/// <summary>
/// Does things in a run of its own, which nobody sees and which writes nothing, for the sake of what they leave behind in the
/// process: meshes, fragments and compiled code. For a thread that has no run.
/// </summary>
public static class DryRun
{
    private const int CollisionFrames = 60;

    /// <summary>Builds every scene and template, and shows each root to <paramref name="visit"/>. None of them comes alive.</summary>
    public static void Build(ResourceCatalog catalog, Action<SceneObject> visit)
    {
        using var run = Open(catalog);
        foreach (var scene in catalog.Scenes)
        {
            var built = new SceneBuilder();
            scene.Build(built);
            built.Roots.ForEach(Visit);
        }
        foreach (var template in catalog.Paths.Select(catalog.Load<Template>).OfType<Template>())
            Visit(template.Build(template.Name, null));

        void Visit(SceneObject root)
        {
            visit(root);
            root.DestroyNow();
        }
    }

    /// <summary>Drops solids of each shape on one another, shoots at them and shatters one.</summary>
    public static void Collide()
    {
        using var run = Open(new ResourceCatalog());
        var cube = Shapes.Box(1, 1, 1).ToMesh();
        new SceneObject("Floor").At(0, -1, 0).Add(new BoxCollider(20, 1, 20));
        Collider[] solids = [new BoxCollider(1, 1, 1), new CylinderCollider(0.5f, 1), new ConvexCollider(cube), new SphereCollider(0.5f)];
        foreach (var (height, solid) in solids.Index())
            new SceneObject("Solid").At(0, height, 0).With(new MeshRenderer(cube)).With(solid).Add<Body>();
        new SceneObject("Shell").At(0, 1, -3).Add<Projectile>().Velocity = Vector3.Forward * 20;

        for (var frame = 0; frame < CollisionFrames; frame++)
        {
            if (frame == CollisionFrames / 2)
                Exploder.Shatter(solids[0].Owner, new Burst(Pieces: 4, Vector3.Forward, Force: 1, Radius: 0));
            run.Step();
        }
    }

    private static Run Open(ResourceCatalog catalog)
    {
        var run = new Run(catalog, new Settings { DataDirectory = "", SaveKey = "", ConfigKey = "" }, TimeProvider.System);

        // Thrown on, a fault never reaches the error log.
        run.Faults.Recorded += fault => throw fault;
        return run;
    }
}
