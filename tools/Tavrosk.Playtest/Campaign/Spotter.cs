/*
 * Picks the next point to shoot at by estimating what a hit on each collider would bring and
 * taking the most valuable one that the gun can reach and see. BestMark ranks the candidates by
 * Worth, then has Sighted try a few spots on each until one passes IsInSight. Blast and Chain call
 * each other to follow explosions from barrel to barrel, and pass along one set of reached targets
 * that brings this to an end. Nothing is kept between calls, so each answer reflects the scene at
 * that moment.
 */
namespace Tavrosk.Playtest;

/// <summary>A point to aim at, which moves with the object that it lies on.</summary>
public sealed record Mark(Collider Collider, Vector3 LocalPoint, float Worth)
{
    /// <summary>
    /// Worked out anew at each read, so a caller that keeps the mark follows a moving object.
    /// </summary>
    public Vector3 Point => Collider.Transform.ToWorld(LocalPoint);
}

/// <summary>Looks over the range as a thoughtful player would, and names the best thing in plain sight.</summary>
public static class Spotter
{
    /// <summary>
    /// Blast radius for each unit of tank power: a power of 10 reaches 2 units.
    /// </summary>
    private const float BlastPerPower = 0.2f;
    private const float BarrelBlast = 2;
    /// <summary>
    /// Worth given to a destructible cover that has a bazizhongxin, in place of a score read from
    /// it.
    /// </summary>
    private const float BestRing = 20;

    /// <summary>What pays nothing itself may still hide something that does.</summary>
    private const float ClearingTheView = 0.1f;

    /// <summary>
    /// Where on a thing to try, in halves of its size: the middle first, then what may peep out from behind cover.
    /// </summary>
    private static readonly Vector3[] Spots =
        [Vector3.Zero, new(0, 0.6f, 0), new(-0.6f, 0, 0), new(0.6f, 0, 0), new(0, -0.6f, 0)];

    private static GameManager Game => GameManager.Instance;
    /// <summary>
    /// Evaluated at each enumeration, so targets that have exploded since drop out.
    /// </summary>
    private static IEnumerable<TargetInfo> Unscored =>
        TargetManager.Instance.levelAllTarget.Except(TargetManager.Instance.exploedTarget);

    /// <summary>
    /// Sorting before the sight test matters: the later steps are lazy, so rays are cast only until
    /// the first candidate in sight. Null when nothing of worth can be seen.
    /// </summary>
    public static Mark? BestMark(Vector3 eye) =>
        Scene.FindAll<Collider>()
            .Where(collider => collider is { IsLive: true, IsTrigger: false } && collider.Owner.Tag != Tags.Floor)
            .Select(collider => (Collider: collider, Worth: Worth(collider.Owner)))
            .Where(candidate => candidate.Worth > 0)
            .OrderByDescending(candidate => candidate.Worth)
            .Select(candidate => Sighted(eye, candidate.Collider, candidate.Worth))
            .FirstOrDefault(mark => mark is not null);

    /// <summary>
    /// The point must lie within the gun's turning limits, and the first thing on the ray must be
    /// this very collider. The vertical angle is taken relative to the parent of the arms, as the
    /// limits on Y are. The ray runs one unit past the point, since a spot in the bounds may lie a
    /// little in front of the surface.
    /// </summary>
    private static bool IsInSight(Vector3 eye, Collider collider, Vector3 point)
    {
        var (way, gun) = (point - eye, Game.cameraControl!);
        var heading = Playthrough.Heading(way);
        var dip = Playthrough.Heading(gun.arms.Transform.Parent!.Forward).Y - heading.Y;
        return heading.X >= gun.minXValue && heading.X <= gun.maxXValue && dip >= gun.minYValue && dip <= gun.maxYValue
            && Probe.Ray(eye, way, way.Length() + 1)?.Collider == collider;
    }

    /// <summary>
    /// A spot of 0.6 on a thing 2 units high lies 0.6 above its middle. The first spot in sight is
    /// stored in local space, and null means that none was.
    /// </summary>
    private static Mark? Sighted(Vector3 eye, Collider collider, float worth)
    {
        var bounds = collider.Bounds;
        var middle = collider.Get<MoveTARGET>()?.bazizhongxin?.Transform.Position ?? bounds.Centre;
        return Spots.Select(spot => middle + spot * bounds.Size / 2)
            .Where(point => IsInSight(eye, collider, point))
            .Select(point => new Mark(collider, collider.Transform.ToLocal(point), worth))
            .FirstOrDefault();
    }

    /// <summary>About how many points a shell on that object would bring.</summary>
    private static float Worth(SceneObject struck) => struck.Tag switch
    {
        Tags.Target => Blast(struck.Transform.Position, Game.currentTankPower * BlastPerPower, []) + ClearingTheView,
        Tags.Barrel => Chain(struck.Require<TargetInfo>(), []),
        Tags.Plane => struck.GetInParents<TargetInfo>()?.score ?? 0,
        Tags.Cover => CoverWorth(struck),
        Tags.BulletBox => Game.LevelScore,
        Tags.Trophy => IsTrophyWanted() ? Game.LevelScore : 0,
        _ => 0,
    };

    /// <summary>
    /// The order of cases matters: what cannot be destroyed, or has no ZhalanItem, is ruled out
    /// first, and the last case takes whatever the special kinds leave.
    /// </summary>
    private static float CoverWorth(SceneObject struck) => struck.Get<ZhalanItem>() switch
    {
        not { isCanBeDestroyed: true } => 0,
        { zhalanTYPE: ZhalanItem.ZhalanTYPE.genji } => struck.GetInParents<ZUDANGWU>()?.ZUDANGWUFENSHU ?? 0,
        Tiekuaixueliang2 => struck.Get<TargetInfo>()?.score ?? 0,
        _ => struck.Get<MoveTARGET>()?.bazizhongxin is null ? ClearingTheView : BestRing,
    };

    /// <summary>
    /// TrophyID counts from 1 and the list from 0. A trophy not yet collected is wanted only once
    /// the rating is enough to win or more than three shells remain.
    /// </summary>
    private static bool IsTrophyWanted() =>
        !SaveData.Instance.List_TrophyGet.ElementAtOrDefault(TargetManager.Instance.TrophyID - 1)
        && (Rating.Ratio >= Rating.Winning || Game.BulletNumber > 3);

    /// <summary>
    /// The barrel is marked before its blast is worked out, as it lies at distance 0 from its own
    /// centre. Without the mark, two barrels in reach of each other would recurse without end.
    /// </summary>
    private static float Chain(TargetInfo barrel, HashSet<TargetInfo> reached)
    {
        reached.Add(barrel);
        return barrel.score + Blast(barrel.Transform.Position, BarrelBlast, reached);
    }

    /// <summary>
    /// Distance is tested before Add, so only targets inside the radius are marked, and Add turns
    /// away those already reached. What stands over a target adds 15% of its score, so 10 points
    /// overhead count as 1.5.
    /// </summary>
    private static float Blast(Vector3 centre, float radius, HashSet<TargetInfo> reached) =>
        Unscored.Where(target => Vector3.Distance(target.Transform.Position, centre) < radius && reached.Add(target))
            .Sum(target =>
                target.score + (target.Owner.Tag == Tags.Barrel ? Chain(target, reached) : 0) + Overhead(target, reached));

    /// <summary>What stands above a broken target will probably fall and break.</summary>
    private static float Overhead(TargetInfo support, HashSet<TargetInfo> reached) =>
        Unscored.Where(target => target.Get<DropDownBreak>() is not null
                && target.Transform.Position - support.Transform.Position
                    is { X: > -0.6f and < 0.6f, Y: > 1, Z: > -0.6f and < 0.6f }
                && !reached.Contains(target))
            .Sum(target => target.score) * 0.15f;
}
