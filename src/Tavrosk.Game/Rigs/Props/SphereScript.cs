/*
 * Picks the first active object tagged as a target on start, pushes the body forward and runs a
 * routine that steers towards it each frame. Contact with any object so tagged destroys the
 * sphere; otherwise the routine ends it within min_distance. Without a target there is neither
 * push nor routine.
 */
namespace Tavrosk.Game;

/// <summary>
/// A sphere that homes in on the scene's first target, climbing while it is far and flattening as it closes in.
/// </summary>
public sealed class SphereScript : Component, IContactListener
{
    private const float LaunchForce = 4000, FullTilt = -45, SteepestTilt = 42;

    public SceneObject? target_trans;
    public float speed = 10000;
    public float min_distance = 0.5f;

    public void OnContact(Contact contact)
    {
        if (contact.Other.Tag == Tags.Target)
            Owner.Destroy();
    }

    protected override void OnStart()
    {
        target_trans = Scene.Roots.SelectMany(root => root.Owner.Tree())
            .FirstOrDefault(node => node is { IsActiveInHierarchy: true, Tag: Tags.Target });
        if (target_trans is null)
            return;
        Require<Body>().AddForce(Transform.Forward * LaunchForce);
        StartRoutine(Home(target_trans.Transform));
    }

    private IEnumerable<Wait> Home(Transform target)
    {
        var distanceToTarget = Vector3.Distance(Transform.Position, target.Position);
        float distance;
        do
        {
            distance = Vector3.Distance(Transform.Position, target.Position);
            var farness = distance < distanceToTarget ? distance / distanceToTarget : 1;
            Transform.LookAt(target.Position);
            // At the starting distance or beyond, -45 is clamped to -42 degrees; at half of it the
            // tilt is -22.5.
            Transform.Rotate(Vector3.Right, Math.Clamp(farness * FullTilt, -SteepestTilt, SteepestTilt));
            Transform.Translate(Vector3.Forward * Math.Min(speed * Time.Delta, distance));
            yield return Wait.NextFrame;
            // The target may have gone during the wait, so this comes before its position is read
            // again.
            if (!target.Exists())
                yield break;
        }
        while (distance >= min_distance);

        Transform.Position = target.Position;
        Remove();
    }
}
