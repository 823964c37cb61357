/*
 * Builds rigs through RigFactory on a test bench and checks which parts move, which slots show
 * something and how saved rows are replayed. Creating a rig also fills in the shared
 * TargetManager, where the row's codes are saved, so a test that wants fresh rows clears it
 * between rigs. Movement is judged by comparing the local poses of parts at two moments, and
 * contents by listing the visible colliders under each slot. Two helpers, Moving and Showing, turn
 * these into names that can be compared with a table or with an earlier rig.
 */
namespace Tavrosk.Tests;

public sealed class RigFactoryTests
{
    /// <summary>
    /// Each creator's kind, and what moves at the difficulties 0 to 3: the objects' names, with ~ for a slide and @ for a turn.
    /// A + adds to the difficulty before it. The back row is used, where no boards take the place of targets.
    /// </summary>
    public static TheoryData<string, int, string> Rigs => new()
    {
        { "DanglingPole", 0, "~圆形柱子 @悬挂靶子 | ~Frame | + ~圆形柱子 | + @悬挂靶子" },
        { "RoatePole", 1, "| @八角圆环 | + ?底板 | @八角圆环 ~底板" },
        { "CarPole", 2, "| ~车支架 @轮胎 | + @摇摆杆 | + ~移动杆" },
        { "SwingPole", 3, TwinMotors },
        { "DiscRotateSwingPole", 4, TwinMotors },
        { "DanglingMovePole", 5, "| ~移动支架 @轮胎 | + ~圆形柱子 | + @悬挂靶子2" },
        { "QuadrotorPole", 6, "~无人机 @吊钩 | + | + | +" },
        { "FixedDiscPole", 7, FixedDisc },
        { "PolytomyMovePole", 8, "| ~多分枝移动支架 @轮胎 | + @小圆盘 | + @分枝" },
        { "CarSwingPole", 10, "| ~左侧车 ~右侧车 @轮胎 | + @小马达1 | + @小圆盘1" },
        { "DiscRoateMultii", 11, CrossBars },
        { "OneCarSwingPole", 12, "| ~左侧车 @轮胎 | + @小马达1 | + @小圆盘1" },
        { "OneSwingPole", 13, OneMotor },
        { "OneDiscRotateSwingPole", 14, OneMotor },
        { "SwingDanglingPole", 15, "| @前后摇摆 @悬挂靶子 | + ~圆形柱子 | + ~Frame" },
        { "SwingRotatePole", 16, TwoDiscs },
        { "OneSwingTwoPole", 17, TwinMotors },
        { "SpinAroundPole", 18, TwoDiscs },
        { "SwingRotateAroundPole", 19, "| ~左右摇摆 | + @圆盘前 @圆盘后 | + @左右摇摆" },
        { "PoleRoateMulti", 20, CrossBars },
        { "CombinationPole", 21, "| ~底板 | + ~主杆 | + @上圆盘 @下圆盘" },
        { "OneDanglingPole", 22, "| ~主杆 | + @悬挂靶子 | +" },
        { "DanglingRotatePole", 23, "| @旋转轴 | + @悬挂靶子 | +" },
        { "QuadrotorMultiPole", 24, "~无人机 | + @旋转轴 | ~无人机 | + @旋转轴" },
        { "QuadrotorMutilPoles", 25, DroneAxis },
        { "QuadrotorDiskPoles", 26, DroneAxis },
        { "NewFixedDiscPole", 27, FixedDisc },
        { "MultiDisksRoate", 28, CrossBars },
        { "DisksRoatePole", 29, "| ~左马达 @左圆盘 | ~右马达 @右圆盘 | + ~左马达 @左圆盘" },
        { "Post", 30, Still }, { "IronFence", 31, Still }, { "Crate", 32, Still },
        { "Roadblock", 33, Still }, { "Tyre", 34, Still },
        { "PostMulit", 35, Still }, { "IronFenceMulit", 36, Still }, { "CrateMulit", 37, Still }, { "CanMulit", 38, Still },
        { "RoadblockMulit", 39, Still }, { "TyreMulit", 40, Still }, { "Can", 0, Still },
    };

    /// <summary>
    /// Difficulty 0 is the empty part before the first bar. Then the motors slide, then the discs
    /// turn as well, and at 3 the motors also turn.
    /// </summary>
    private const string TwinMotors = "| ~小马达1 ~小马达2 | + @小圆盘1 @小圆盘2 | + @小马达1 @小马达2";
    private const string OneMotor = "| ~小马达1 | + @小圆盘1 | + @小马达1";
    private const string FixedDisc = "| ~圆形柱子 | + @八角圆环 | + ~马达";
    private const string CrossBars = "| ~小马达1 | + @小马达1 | + @左横杆 @右横杆";
    private const string TwoDiscs = "| ~圆盘上 ~圆盘下 | + @圆盘上 @圆盘下 | +";
    /// <summary>
    /// The drone slides at all four difficulties, while its axis turns at 3 only. The bare + signs
    /// repeat the rung before them.
    /// </summary>
    private const string DroneAxis = "~无人机 | + | + | + @旋转轴";
    /// <summary>
    /// Three bars split into four blank rungs, one for each difficulty, so such a rig must not move
    /// at all.
    /// </summary>
    private const string Still = "| | |";
    private const int BackRow = 4;

    public static TheoryData<string> Creators => [.. RigFactory.Creators];

    [Theory, MemberData(nameof(Rigs))]
    public void A_rig_moves_the_groups_of_its_difficulty_and_holds_them_while_a_shell_flies(string name, int kind, string ladder)
    {
        using var bench = RigBench.Open();
        // Kept outside the loop because a + on one rung needs the set of the rung before it.
        HashSet<string> expected = [];
        // The position of a rung in the ladder is its difficulty.
        foreach (var (difficulty, rung) in ladder.Split('|').Index())
        {
            var words = rung.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            expected = [.. words.SelectMany(word => word == "+" ? [.. expected] : word[0] == '?' ? [] : new[] { word })];
            // A word with ? stands for a slide that may or may not happen. It is taken out of what
            // was seen moving, so both outcomes pass.
            var byChance = words.Where(word => word[0] == '?').Select(word => "~" + word[1..]).ToList();
            // A row that is already saved is replayed by the next Create, so without this a rung
            // could be built from the row of the rung before.
            TargetManager.Instance.ClearAllLevel();
            var rig = RigFactory.Create(name + "Create", difficulty, BackRow);
            // Creating the rig must also have saved its row, with the kind from the table, at the
            // same row index that was passed in.
            Assert.Equal((kind, difficulty), (TargetManager.Instance.SavedRows[BackRow].etype, rig.levelInfo.difficulty));
            Assert.Equal(expected.Order(), Moving(bench, rig).Except(byChance).Order());

            // A bar at difficulty 0 is never started, and a drone's hooks only change their way of swinging.
            GameManager.Instance.isPause = true;
            // While paused, a started rig may keep only its hooks moving, and a rig that was not
            // started keeps its whole set. The slides by chance are not taken out here, so they
            // must stand still too.
            Assert.Equal(expected.Where(word => !rig.isStart || word == "@吊钩").Order(), Moving(bench, rig).Order());

            // The switch of a bar's sliding targets reaches the bar's own mover too.
            GameManager.Instance.isPause = false;
            // This makes a difference at difficulty 1 alone, where ~圆形柱子 joins ~Frame once the
            // pause is over. The other rungs of that rig list it already.
            var swept = name == "DanglingPole" ? ["~圆形柱子"] : Array.Empty<string>();
            Assert.Equal(expected.Union(swept).Order(), Moving(bench, rig).Except(byChance).Order());
        }
    }

    [Theory, MemberData(nameof(Creators))]
    public void A_saved_row_shows_the_same_slots_after_a_relaunch(string creator)
    {
        using var game = Playthrough.Launch();
        var rolled = Showing(RigFactory.Create(creator, difficulty: 2));
        // Without this, two empty rows would count as equal below and the test would prove
        // nothing.
        Assert.NotEmpty(rolled);
        Assert.DoesNotContain(rolled, look => look.Contains($"{ETargetType.子弹补给}", StringComparison.Ordinal));

        // Spent, so that a fresh roll could not give the same row by starting from the same seed.
        game.Relaunch();
        _ = Dice.Value;
        // Nothing clears the rows in between, so the second rig has to come from what was saved
        // before the relaunch.
        Assert.Equal(rolled, Showing(RigFactory.Create(creator, difficulty: 2)));
    }

    [Fact]
    public void Saved_codes_put_targets_the_trophy_and_boards_in_their_places()
    {
        using var bench = RigBench.Open();
        var level = TargetManager.Instance;
        level.TrophyID = 3;
        // One code for each hanging point, in order: 3 hangs a barrel, 45 a board, -1 leaves dot3
        // empty and 100 hangs the trophy, which takes its number from TrophyID.
        level.SavedRows[1] = new LevelSaveInfo { TargetNum = 4, difficulty = 2, PoleActionList = [3, 45, -1, 100] };
        var rig = (HangingRig)RigFactory.Create("DanglingPoleCreate", difficulty: 0);
        Assert.Equal(["dot1 汽油桶", "dot2 旋转板", "dot4 Trophy3"], Showing(rig));
        // Row 1 is counted at index 0. Its 4 is the saved TargetNum, while the amount is 1 because
        // the board and the trophy are not counted as targets.
        Assert.Equal((true, 4, 1), (rig.isA, level.targetLineNum[0], level.targetAmount));

        var board = rig.board.Single().GetInChildren<DamBoardInfo>()!;
        Assert.Equal((4, 50000), (board.boardHP, board.GetInParents<Body>()!.Mass));
    }

    [Theory, InlineData(0, 3), InlineData(12, 2), InlineData(17, 1)]
    public void A_bar_gets_fewer_boards_the_harder_the_level_is(int otherRows, int fewest)
    {
        using var bench = RigBench.Open();
        var rig = (HangingBarRig)RigFactory.Create("DanglingMovePoleCreate", difficulty: 0);
        var plan = TargetManager.Instance.LevelInfo;
        plan.levelDicValue[2] = otherRows;
        // Gives row 1 eight planned slots, from which the board logic can then free some.
        plan.currentDataDic[1] = Enumerable.Range(1, 8).ToDictionary(slot => slot, _ => new DanglingTarget());

        // Two of the drawn places are freed, if they happen to be among them.
        var counts = Enumerable.Range(0, 500).Select(_ =>
        {
            rig.BoardLogic();
            return rig.boradList.Count;
        }).ToList();
        // Both ends of the range must turn up within the 500 draws: 3 to 5 boards for 0 other
        // rows, 2 to 4 for 12, and 1 to 3 for 17.
        Assert.Equal((fewest, fewest + 2), (counts.Min(), counts.Max()));
    }

    [Theory, InlineData("DanglingPoleCreate"), InlineData("SwingDanglingPoleCreate"), InlineData("OneDanglingPoleCreate")]
    public void A_hinged_board_swings_from_a_push_but_stays_on_its_moving_bar(string creator)
    {
        using var bench = RigBench.Open();
        TargetManager.Instance.SavedRows[1] = new LevelSaveInfo { TargetNum = 4, difficulty = 3, PoleActionList = [1, 44, 1, 1] };
        var body = ((HangingRig)RigFactory.Create(creator, difficulty: 3)).board[0].GetInParents<Body>()!;
        // Measured relative to the parent, so that the bar's own sliding does not count as the
        // board leaving its place.
        var seat = body.Transform.LocalPosition;
        bench.Seconds(1);
        // Scaling by the mass gives the same change of speed, 3, to a board of any weight. Pushing
        // one unit below the body's position makes it swing instead of only shifting it.
        body.AddImpulse(Vector3.Forward * 3 * body.Mass, body.Transform.Position + Vector3.Down);
        bench.Seconds(0.3);
        // An upward part of 0.95 or less means a tilt of at least about 18 degrees. After the 8
        // seconds below it must be back within about 11.5 degrees, since only 0.98 or more is
        // accepted.
        Assert.InRange(body.Transform.Up.Y, 0, 0.95);
        bench.Seconds(8);
        Assert.InRange(body.Transform.Up.Y, 0.98, 1);
        Near.Equal(seat, body.Transform.LocalPosition, 0.08f);
    }

    [Theory, InlineData("CarPoleCreate"), InlineData("CarSwingPoleCreate"), InlineData("DanglingMovePoleCreate")]
    public void Tyres_roll_the_way_that_their_car_drives(string creator)
    {
        using var bench = RigBench.Open();
        var axles = RigFactory.Create(creator, difficulty: 1).Owner.Tree().Where(part => part.Name == "轮胎")
            .Select(part => part.Transform).ToList();
        // Twelve looks, a little over a second apart, sample the drive at different moments, so
        // that a change of direction can be caught as well.
        for (var look = 0; look < 12; look++)
        {
            bench.Seconds(1.1);
            // ConvertAll runs at once, so these are the values from before the step and not views
            // of the moving axles.
            var before = axles.ConvertAll(axle => (axle.Position.X, axle.Up));
            bench.Step();
            // Moving towards positive X must go with a negative turn about Z, and the other way
            // round, so the product is negative. At a standstill it is zero, which the small
            // margin lets through.
            foreach (var (axle, (x, up)) in axles.Zip(before))
                Assert.True((axle.Position.X - x) * Vector3.Cross(up, axle.Up).Z < 1e-5f);
        }
    }

    [Fact]
    public void Twin_motors_slide_together_turn_their_discs_against_each_other_and_sway_each_its_own_way()
    {
        using var bench = RigBench.Open();
        // The way in which the motors sway is drawn for each rig, so several rigs are needed to
        // see both outcomes.
        var draws = Enumerable.Range(0, 16).Select(_ => RigFactory.Create("SwingPoleCreate", difficulty: 3))
            .Select(rig =>
                (Slides: Agree<PoleMove>(rig, "小马达"), Discs: Agree<PoleRotate>(rig, "小圆盘"), Agree<PoleRotate>(rig, "小马达")));
        // Slides agree in every draw and discs in none, while the motors' sway must have come out
        // both ways. False sorts before true, which fixes the order of the two entries.
        Assert.Equal([(true, false, false), (true, false, true)], draws.Distinct().Order());

        // Twins agree when all movers of that type under the given name share one value of
        // reverseDirection. Two different values leave a count of 2 and give false.
        static bool Agree<T>(Rig rig, string twin) where T : PoleRotateAndMoveControl => rig.Owner.GetAllInChildren<T>()
            .Where(mover => mover.Owner.Name.StartsWith(twin, StringComparison.Ordinal))
            .DistinctBy(mover => mover.reverseDirection).Count() == 1;
    }

    /// <summary>Hovering and flying about move the same objects, so the table above cannot tell them apart.</summary>
    [Theory]
    [InlineData("QuadrotorPoleCreate"), InlineData("QuadrotorMutilPolesCreate"), InlineData("QuadrotorMultiPoleCreate")]
    public void Drones_hover_at_every_difficulty_and_fly_about_only_from_the_second(string creator)
    {
        using var bench = RigBench.Open();
        foreach (var difficulty in new[] { 0, 1, 2 })
        {
            TargetManager.Instance.ClearAllLevel();
            var drone = RigFactory.Create(creator, difficulty).Transform.Children[0];
            // Waits as long as Moving does, so that delayed movers have started before the
            // starting point is taken.
            bench.Seconds(3.1);
            var start = drone.LocalPosition;
            var (rise, stray) = (0f, 0f);
            // Keeps the largest distance from the start in height and in the level plane
            // separately, because a single look could catch the drone as it passes its starting
            // point.
            for (var frame = 0; frame < 90; frame++)
            {
                bench.Step();
                var offset = drone.LocalPosition - start;
                (rise, stray) = (MathF.Max(rise, MathF.Abs(offset.Y)), MathF.Max(stray, (offset with { Y = 0 }).Length()));
            }
            // Rising and sinking is required at each difficulty, but leaving the spot sideways
            // only at 2. At 0 and 1 it must stay within 0.01.
            Assert.Equal((true, difficulty >= 2), (rise > 0.01f, stray > 0.01f));
        }
    }

    [Fact]
    public void A_ring_hides_the_slots_beyond_its_plan_until_it_is_switched_off()
    {
        using var bench = RigBench.Open();
        var ring = RigFactory.Create("RoatePoleCreate", difficulty: 0, targets: 2);
        Assert.Equal((2, 2), (ring.diban.Count(slot => slot.IsActive), TargetManager.Instance.targetAmount));
        // The codes follow the order of the slots, and a negative code marks a slot that is
        // hidden.
        Assert.Equal(ring.diban.Select(slot => slot.IsActive), ring.levelInfo.PoleActionList.Select(code => code >= 0));
        // Switching the rig off has to show the hidden slots again, so that none stays hidden
        // because of this plan.
        ring.Owner.SetActive(false);
        Assert.All(ring.diban, slot => Assert.True(slot.IsActive));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_end_row_carries_the_trophy_until_the_player_owns_it(bool isOwned)
    {
        using var bench = RigBench.Open();
        var level = TargetManager.Instance;
        level.LevelCoefficientArithmetic(1);
        level.TrophyID = 1;
        SaveData.Instance.List_TrophyGet.Add(isOwned);
        var codes = RigFactory.Create("PostMulitCreate", difficulty: 0, row: level.EndLine).levelInfo.PoleActionList;
        // The trophy takes exactly one slot of the row while it is not owned, and none afterwards.
        Assert.Equal(isOwned ? 0 : 1, codes.Count(code => code == PoleTools.TrophyCode));
    }

    [Theory, InlineData("Other", "Wreck(Clone) has no child \"小马达1\""), InlineData("小马达1", "Wreck(Clone)/小马达1")]
    public void A_template_without_a_named_child_or_its_mover_is_refused_by_name(string child, string complaint)
    {
        using var bench = RigBench.Open();
        // Instantiating does not fail yet, because the control looks for its parts only in the
        // first step. The first case lacks the child, and the second has the child without a mover
        // on it.
        new Template("Wreck", root => root.With(new SwingPoleControl()).AddChild(child)).Instantiate();
        var fault = Assert.ThrowsAny<Exception>(() => bench.Step());
        // The whole text is searched, inner exceptions included, so the message is found even if
        // the fault was wrapped on its way out.
        Assert.Contains(complaint, fault.ToString(), StringComparison.Ordinal);
    }

    /// <summary>What moves once every delay has passed. A part that is only kept level does not count as turning.</summary>
    private static HashSet<string> Moving(Sandbox bench, Rig rig)
    {
        bench.Seconds(3.1);
        // ToList takes the snapshot now. Left lazy, the poses would be read only after the bench
        // has moved on, and nothing would seem to move.
        var parts = rig.Owner.Tree().Where(part => part.IsActiveInHierarchy && part.Name != "Rotor")
            .Select(part => (Part: part, part.Transform.LocalPosition, part.Transform.LocalRotation)).ToList();
        bench.Seconds(0.37);
        HashSet<string> moving = [];
        foreach (var (part, position, rotation) in parts)
        {
            // Instances carry a suffix that the table does not, so it is cut off before names are
            // compared.
            var name = part.Name.Replace(Template.InstanceSuffix, "", StringComparison.Ordinal);
            // Local poses keep the movement of a parent from being counted for its children. The
            // comparison is exact, so even the smallest change counts.
            if (part.Transform.LocalPosition != position)
                moving.Add("~" + name);
            // A part without a PoleRotate yields null, which differs from DiBan, so its turning is
            // counted too.
            if (part.Transform.LocalRotation != rotation && part.Get<PoleRotate>()?.type != ERotateType.DiBan)
                moving.Add("@" + name);
        }
        return moving;
    }

    /// <summary>Each target, board and trophy that is on show, with the hanging point that it is on.</summary>
    private static List<string> Showing(Rig rig) =>
    [
        .. rig.diban.Concat((rig as HangingRig)?.board ?? []).Where(slot => slot.IsActive)
            .SelectMany(slot => slot.GetAllInChildren<Collider>())
            .Where(look => look.Owner.Tag is Tags.Target or Tags.DamBoard or Tags.Trophy)
            .Select(look => $"{Point(look.Transform)} {look.Owner.Name}").Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Climbs from a collider to the nearest object whose name starts with dot, and gives an empty
    /// text if the root is passed without finding one.
    /// </summary>
    private static string Point(Transform? node) =>
        node is null ? "" : node.Owner.Name.StartsWith("dot", StringComparison.Ordinal) ? node.Owner.Name : Point(node.Parent);
}
