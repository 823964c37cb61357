/*
 * Builds rigs that toss targets from launchers, on cars or on fixed bases. Thrown gives a target
 * its rise and fall, and CastLists makes a short and a long set of them, which a control component
 * receives together with the cars, tyres and stops. The car rigs share TwoCars and Stops, whose
 * positions must agree. The ejector stands apart: its targets follow a path between two marks
 * instead of a wave.
 */
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>Machines that throw their targets.</summary>
internal static class CastMachines
{
    private const float ThrowHeight = 3.2f;
    /// <summary>
    /// Taken from MoveY so that a target's rise and fall last exactly as long as its crossing.
    /// </summary>
    private const float Flight = MoveY.CrossingTime;
    private const float Mouth = DeckHeight + LauncherHeight;

    public static IEnumerable<Template> All =>
    [
        new("移动投射支架", Across),
        new("移动垂直投射支架", Upwards),
        new("原地垂直投射支架", Standing),
    ];

    /// <summary>
    /// Kept out of All, so whoever needs it must ask for it by itself.
    /// </summary>
    public static Template Ejector => new("移动弹射支架", root =>
    {
        var rig = root.Add(new MoveEjectorPoleControl { isStart = true });
        // The different waits, 1 and 1.6, keep the two ejectors from firing together.
        foreach (var (name, x, wait) in new[] { ("LeftCar", 2f, 1f), ("RightCar", -2f, 1.6f) })
        {
            var car = root.AddChild(name).At(x, 0, 0)
                .With(new PoleRun { intervalTime = .8f, pauseTime = .2f, pingPongTime = 2, speed = 4 });
            rig.luntaiList.AddRange(LauncherCar(car));
            // Marks are children of the car and move with it. B's x of -x undoes the car's own
            // place: for the car at 2 it is -2, so both cars at first aim at the rig's middle, at
            // height 5.
            var (from, to) = (Mark(car, "A", 0, Mouth), Mark(car, "B", -x, 5));
            var flight = new PoleDotweenMove { A = from, B = to, num = 2, interval = .5f, waitTime = wait };
            // The ejector hangs from the root, not from the car, so the car's drive does not carry
            // it; it starts at the same x and height as mark A.
            var ejector = root.AddChild("弹射器").At(x, Mouth, 0).With(flight);
            ejector.AddSlot().Rolled();
            rig.ejectorList.Add(ejector);
        }

        // A runner that is not reversed goes towards +x, where a wave goes the other way.
        rig.luntaiList.ForEach(tyres => tyres.Owner.Turned(0, 0, 0));
    });

    private static void Across(SceneObject root)
    {
        var (cars, tyres) = TwoCars(root);
        var (near, far) =
            (Mark(cars[0].Owner, "生成点", 0, Mouth), Mark(cars[1].Owner, MoveCastPoleControl.FarSpawnPoint, 0, Mouth));
        // stops is read by position below, in the order that Stops gives.
        var (stops, lists) = (Stops(root), CastLists(near, far, Runner));
        root.Add(new MoveCastPoleControl
        {
            A = cars[0], AStart = stops[0], AEnd = stops[1], B = cars[1], BStart = stops[2], BEnd1 = stops[3], BEnd2 = stops[4],
            carMoveTime = 1.5f, carPauseTime = 7, pauseNum = 2, targetMoveTime = Flight,
            luntaiList = tyres, targetStart = near, targetEnd = far, targetList1 = lists.Short, targetList2 = lists.Long,
        });

        static MoveY Runner(Transform spawn)
        {
            // Two nodes split the motion: the outer runner has the MoveY, and the child inside it
            // goes up and down, so together they draw an arc. The outer one is returned, since the
            // rig's lists hold MoveY.
            var runner = spawn.Owner.AddChild("靶子");
            Thrown(runner, "抛物线").Owner.AddSlot().Rolled();
            return runner.Add<MoveY>();
        }
    }

    private static void Upwards(SceneObject root)
    {
        var (cars, tyres) = TwoCars(root);
        var stops = Stops(root);
        var lists = CastLists(Mark(cars[0].Owner, "生成点", 0, Mouth), Mark(cars[1].Owner, "生成点", 0, Mouth), Riser);
        root.Add(new MoveVerticalCastPoleControl
        {
            A = cars[0], AStart = stops[0], AEnd = stops[1], B = cars[1], BStart = stops[2], BEnd1 = stops[3], BEnd2 = stops[4],
            carMoveTime = 1.5f, carPauseTime = 7.5f, pauseNum = 2, targetMoveTime = Flight,
            luntaiList = tyres, targetList1 = lists.Short, targetList2 = lists.Long,
        });

        static PoleMove Riser(Transform spawn)
        {
            // Nothing crosses here, so the wave sits on the target itself, straight under the
            // spawn mark.
            var target = Thrown(spawn.Owner, "靶子");
            target.Owner.AddChild("托盘").AddSlot().Rolled();
            return target;
        }
    }

    private static void Standing(SceneObject root)
    {
        // These stand on the ground without a car, so the height leaves out DeckHeight.
        var (left, right) = (Mark(root, "Left", 1.6f, LauncherHeight + .1f), Mark(root, "Right", -1.6f, LauncherHeight + .1f));
        foreach (var mouth in new[] { left, right })
            root.AddChild("底座").AsBase(Launcher).At(mouth.LocalPosition.X, 0, 0);
        var lists = CastLists(left, right, mouth =>
        {
            // The target is a child of the root; the mark serves here to choose its name.
            var target = Thrown(root, mouth == left ? VerticalCastPoleControl.LeftTarget : "Right靶子");

            // The plate rides above the landing ray, which would take it for the ground.
            target.Owner.With(new CastOnTrigger()).AddSlot().At(0, .2f, 0).Rolled();
            return target;
        });
        root.Add(new VerticalCastPoleControl { carMoveTime = 1.2f, targetList1 = lists.Short, targetList2 = lists.Long });
    }

    /// <summary>A flight is the upper half of a wave.</summary>
    private static PoleMove Thrown(SceneObject parent, string name)
    {
        // A whole wave takes 2 * Flight, so its upper half, up and back down, takes one Flight.
        // Unreversed, a wave sets out towards the negative side, and the target would sink first.
        var flight = parent.AddChild(name).Sliding(eAxis.y, ThrowHeight, 2 * Flight).Mover;
        flight.reverseDirection = true;
        return flight;
    }

    /// <summary>Two targets and four, thrown from the two places in turn.</summary>
    private static (List<T> Short, List<T> Long) CastLists<T>(Transform first, Transform second, Func<Transform, T> make) =>
        ([make(first), make(second)], [make(first), make(second), make(first), make(second)]);

    private static (IntermittentMove[] Cars, List<PoleRotate> Tyres) TwoCars(SceneObject root)
    {
        // The cars stand where Stops puts AStart (-1.5) and BStart (1.8). Move one and the other
        // has to follow, or the first leg begins with a jump.
        var (a, b) = (root.AddChild(CarSwingPoleControl.SecondChassis).At(-1.5f, 0, 0), root.AddChild("底盘车").At(1.8f, 0, 0));
        List<PoleRotate> tyres = [.. LauncherCar(a), .. LauncherCar(b)];

        // The rig starts them with the first leg, and at the lowest difficulty never.
        tyres.ForEach(tyre => tyre.isPlay = false);
        // Car A comes first, and callers rely on it when they pair cars[0] with the A stops.
        return ([a.Add<IntermittentMove>(), b.Add<IntermittentMove>()], tyres);
    }

    /// <summary>
    /// AEnd lies 1.8 from AStart, and BEnd1 and BEnd2 lie 1.8 to either side of BStart.
    /// </summary>
    private static Transform[] Stops(SceneObject root) =>
    [
        Mark(root, "AStart", -1.5f), Mark(root, "AEnd", -3.3f),
        Mark(root, "BStart", 1.8f), Mark(root, "BEnd1", 0), Mark(root, "BEnd2", 3.6f),
    ];

    private static List<PoleRotate> LauncherCar(SceneObject car)
    {
        car.AddMetal(Launcher).At(0, DeckHeight, 0);
        return car.AsCar(2, tyreSeconds: 4);
    }

    /// <summary>
    /// An empty child that serves as a position; x and y are local to the parent, so a mark on a
    /// car travels with it.
    /// </summary>
    private static Transform Mark(SceneObject parent, string name, float x, float y = 0) =>
        parent.AddChild(name).At(x, y, 0).Transform;
}
