using System.Runtime.CompilerServices;

namespace Tavrosk.Platform;

/// <summary>
/// Shows the labels and icons of an object and of its children in the world, over everything else. They face the camera
/// upright however the object is turned, and the children fade with the object's own graphic.
/// </summary>
public sealed class Billboard : Renderer
{
    private static readonly ConditionalWeakTable<Sprite, Material> Materials = [];

    /// <summary>World units per widget unit, before the object's own scale.</summary>
    public float Magnification { get; init; } = 1;

    public override void Submit(DrawList list)
    {
        var unit = Math.Abs(Transform.Scale.X) * Magnification;
        var facing = Matrix4x4.Place(Transform.Position, list.Camera.Transform.Rotation, new Vector3(unit));
        Submit(list, Owner, facing, 1);
        var fade = Get<Graphic>()?.Alpha ?? 1;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            Submit(list, child.Owner, Matrix4x4.CreateTranslation(child.LocalPosition) * facing, fade);
        }
    }

    private static void Submit(DrawList list, SceneObject node, in Matrix4x4 place, float fade)
    {
        if (node.Get<Graphic>() is not { IsLive: true, Alpha: > 0, InWorld: var (sprite, size, tint) } || fade <= 0)
            return;
        var material = Materials.GetValue(sprite, static sprite => new Material
        {
            Texture = sprite.Texture, Blend = Blend.Alpha, IsLit = false, IsOverlay = true, IsDoubleSided = true,
        });
        var quad = size + 2 * sprite.Overhang * size / sprite.Size!.Value;
        list.Add(Mesh.Quad, material, Matrix4x4.CreateScale(quad.X, quad.Y, 1) * place, tint.WithAlpha(tint.A * fade));
    }
}
