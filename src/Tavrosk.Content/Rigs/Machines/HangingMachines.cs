/*
 * Builds the rigs with hanging points, and the loads that go on such points. Gantry, BarCar and
 * RockingBar leave their bar bare but for its two ends, and Loads offers what can hang there as
 * separate templates. Tree and Roundabout instead fill their points at once through Furnished,
 * which puts a target and a hidden board on each. Each rig adds its control last, once the movers
 * and points that it takes exist.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Bars and masts that targets and boards hang from.</summary>
internal static class HangingMachines
{
    private const float BarLength = 7;

    public static IEnumerable<Template> All =>
    [
        new("支架", Gantry),
        new("移动支架", BarCar),
        new("前后摇摆支架", RockingBar),
        new("直立支架", Tree),
        new("旋转吊挂支架", Roundabout),
    ];

    /// <summary>
    /// What a bar rig hangs from its points. The second target is for the car's bar, along which nothing slides.
    /// </summary>
    public static IEnumerable<Template> Loads =>
    [
        new("悬挂靶子", root => SlidingTarget(root)),
        new("悬挂靶子2", root => SlidingTarget(root).isPlay = false),
        new("悬挂挡板", root => root.AsHangingBoard()),
    ];

    /// <summary>
    /// Gives the slot inside the hanger's frame, not the node passed in. SlidingTarget counts on
    /// this when it steps up to the slot's parent to reach the frame.
    /// </summary>
    private static SceneObject HangingTarget(SceneObject node) =>
        node.Swaying(eAxis.z, 10, 3).With(new DanglingTargetControl()).AsHanger().Rolled();

    /// <summary>Gives the mover of the target's frame, whose reach the rig sets by the gaps on its bar.</summary>
    private static PoleMove SlidingTarget(SceneObject node) =>
        HangingTarget(node).Transform.Parent!.Owner.Sliding(eAxis.x, 0, 4).Mover;

    /// <summary>A bar whose only children are its two ends.</summary>
    private static SceneObject AddBar(SceneObject parent, string name, float height, float z = 0)
    {
        var bar = parent.AddChild(name).At(0, height, z).Showing(Bar(BarLength));
        // The end named left is at +x: 7 / 2 = 3.5 from the middle, with the right one at -3.5.
        bar.AddChild("左端").At(BarLength / 2, 0, 0);
        bar.AddChild("右端").At(-BarLength / 2, 0, 0);
        return bar;
    }

    private static void Gantry(SceneObject root)
    {
        const float Height = 3.2f;
        root.AddPosts(BarLength - 1.4f, Height, -Setback);
        // The motors sit on the posts: AddPosts halves 7 - 1.4 to 2.8, and 7 / 2 - .7 is 2.8 too.
        // Change both insets together.
        foreach (var side in new[] { -1, 1 })
            root.AddMetal(Motor).At(side * (BarLength / 2 - .7f), Height, -.42f);
        AddBar(root, "圆形柱子", Height).Sliding(eAxis.x, .5f, 5);
        root.Add<DanglingPoleControl>();
    }

    private static void BarCar(SceneObject root)
    {
        const float Height = 3.6f;
        var tyres = root.AsCar(3, tyreSeconds: 2.7f);

        // This car swings instead of waving, and a swing sets off the other way.
        tyres.ForEach(tyre => tyre.Owner.Turned(0, 0, 0));
        root.Add(new PoleMove { etype = EMoveType.Car, maxOffset = 2.4f, speed = 7 });
        // The mast starts on the deck, so its length is 3.6 - .75 = 2.85 and its top is level with
        // the bar.
        root.AddMetal(Mast(Height - DeckHeight)).At(0, DeckHeight, -.42f);
        root.AddMetal(Motor).At(0, Height, -.42f);
        AddBar(root, "圆形柱子", Height, z: .1f).Sliding(eAxis.x, .5f, 4);
        root.Add(new DanglingMovePoleControl { luntaiList = tyres });
    }

    private static void RockingBar(SceneObject root)
    {
        const float Height = 3.2f;
        root.AddTrack(3.4f, -.5f);
        // The pivot is at motor height and carries the column, so the slide along x rocks with it.
        // Heights below count from here: the upright bar is at .45 + 3.2 = 3.65 above the ground.
        var rocker = root.AddChild("前后摇摆").At(0, .45f, -.5f).Swaying(eAxis.x, 12, 4);
        var column = rocker.AddChild("圆形柱子", Motor).Sliding(eAxis.x, .8f, 7);
        column.AddArm(Height);
        column.AddMetal(Motor).At(0, Height, 0);
        // The bar has no mover of its own and moves only with the column and the rocker.
        AddBar(column, "上下移动", Height, z: .45f);
        root.Add<SwingDanglingPoleControl>();
    }

    private static void Tree(SceneObject root)
    {
        const float Reach = 1.4f;
        var mast = root.AddSlidingMast("主杆", 5.2f, reach: 1.5f);
        var points = new List<SceneObject>();
        // A plate hangs 1.6 below its hook's point, so those of the upper bar are near 3.5 and
        // clear the lower bar at 2.7.
        foreach (var height in new[] { 5.1f, 2.7f })
        {
            var bar = mast.AddHub("横杆", new Vector3(0, height, -Setback)).Showing(Bar(2 * Reach + 1));
            // The bar is 2 * 1.4 + 1 = 3.8 long, which leaves .5 beyond each point.
            points.AddRange(bar.AddChild("dot").At(Reach, 0, 0), bar.AddChild("dot").At(-Reach, 0, 0));
        }
        var body = mast.Add(new Body { IsKinematic = true });
        root.Add(new OneDanglingPoleControl { mainPoleM = mast.Mover, pole = body, dotList = Furnished(points) });
    }

    private static void Roundabout(SceneObject root)
    {
        var wheel = root.AddMaypole(3.4f).Spinning(eAxis.y, 12);
        root.Add(new DanglingRotatePoleControl { mainPoleR = wheel.Rotator, dotList = Furnished(wheel.AsRoundabout(2.2f, 4)) });
    }

    /// <summary>
    /// Fills the points in place and gives back the same list, in the same order.
    /// </summary>
    private static List<SceneObject> Furnished(List<SceneObject> points)
    {
        foreach (var point in points)
        {
            HangingTarget(point.AddChild("悬挂靶子"));
            // Target and board share the point, so the board starts switched off and only the
            // target shows.
            point.AddChild("悬挂挡板").AsHangingBoard().SetActive(false);
        }
        return points;
    }
}
