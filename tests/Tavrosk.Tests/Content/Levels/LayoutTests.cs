/*
 * Checks the level layouts by standing them up in a running game and then waiting or shooting.
 * Rehearsal sets up a level for tests that fire shots or swap the layout, and Playthrough runs the
 * game itself. The stillness tests share AssertStandsStill, which notes where the bodies are, lets
 * time pass and compares. The nested class feeds it the same layouts reached by different routes
 * through the home screen.
 */
using Tavrosk.Content.Levels;
using static Tavrosk.Content.Levels.Arrangements;

namespace Tavrosk.Tests;

public class LayoutTests
{
    public static TheoryData<int> Numbers => [.. LevelContent.Layouts.Select(layout => layout.Number)];
    /// <summary>
    /// Whole-number division drops a remainder: a last level of 50 would give 16 thirds, and so the
    /// levels 3, 6 and on to 48.
    /// </summary>
    public static TheoryData<int> LevelsWithExtras => [.. Enumerable.Range(1, Campaign.LastLevel / 3).Select(third => 3 * third)];

    [Theory]
    [MemberData(nameof(LevelsWithExtras))]
    public void The_cars_and_planes_of_a_level_knock_nothing_over(int level)
    {
        // Seeding with the level number gives a level the same chances on each run, so a failure
        // can be repeated.
        using var game = Playthrough.LaunchAt(level, seed: level).Play();

        AssertStandsStill(game);
    }

    [Fact]
    public void Between_them_the_layouts_use_every_obstacle_class_and_most_target_kinds()
    {
        using var game = Playthrough.Launch();
        // The list is read twice below; without ToList each reading would build the layouts again.
        var parts = LevelContent.Layouts
            .SelectMany(layout => new Template(layout.Name, layout.Build).Peek(root => root.GetAllInChildren<Component>()))
                .ToList();
        var classes = typeof(ZhalanItem).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ZhalanItem)) && !type.IsAbstract);

        // GetType gives the exact class, so a part of a derived class does not stand in for its
        // base. What Except leaves over are the classes that no layout uses.
        Assert.Empty(classes.Except(parts.Select(part => part.GetType())));
        Assert.InRange(parts.OfType<TargetInfo>().DistinctBy(target => target.targetType).Count(), 30, 44);
    }

    [Fact]
    public void Every_piece_stands_still_on_every_support()
    {
        // Reflection picks up a new property of Pieces by itself. Each one must be static and hold
        // a Piece, or the read or the cast throws. Pieces of height 2 or more are left out.
        var pieces = typeof(Pieces).GetProperties().Select(word => (Piece)word.GetValue(null)!).Where(piece => piece.Height < 2);
        // Each piece is shown in five ways: a pair on a shelf, on a gantry, on a pedestal, on top
        // of its own kind, and on a bridge of drums.
        var displays = pieces.Select(piece => Ranks(0.3f,
            Shelf(1, Row(piece, 2)), Gantry(1, piece), Pedestal(1, piece), Tower(piece, piece),
            Bridge(Pieces.IronDrum, span: 2, piece)));
        using var rehearsal = new Rehearsal(1);

        // The displays stand twelve to a line, and the last line takes what is left: 30 would make
        // lines of 12, 12 and 6.
        rehearsal.Replace(Ranks(1, [.. displays.Chunk(12).Select(line => Row(0.3f, line))]));

        AssertStandsStill(rehearsal.Game);
    }

    [Fact]
    public void A_ring_board_pays_twice_and_then_gives_up_its_foundation()
    {
        using var rehearsal = new Rehearsal(1);
        rehearsal.Replace(Pieces.RingBoard);
        var (foundation, bullsEye) = (Rehearsal.Spot(0, 0.5f), Rehearsal.Spot(0, 1.9f));
        // The order matters, as all four shots hit the same board. The foundation is aimed at
        // first and last: it pays nothing while the rings are unspent and 5 after both have paid.
        Vector3[] aims = [foundation, bullsEye, Rehearsal.Spot(0.35f, 1.9f), foundation];

        Assert.Equal([0, 20, 15, 5], Array.ConvertAll(aims, aim => rehearsal.Shoot(aim)));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_gun_can_turn_to_everything_that_pays(int number)
    {
        using var rehearsal = new Rehearsal(number);
        rehearsal.Game.Wait(2);
        var gun = rehearsal.Battle.cameraControl!;
        // A node without target info compares null with 0, which is false, so it counts only if it
        // has the trophy tag.
        var prizes = rehearsal.Layout.Tree().Where(node => node.Tag == Tags.Trophy || node.Get<TargetInfo>()?.score > 0).ToList();

        // Assert.All passes on an empty list, so a layout without prizes has to fail here.
        Assert.NotEmpty(prizes);
        Assert.All(prizes, prize =>
        {
            // The direction is taken in the space of the arms' parent, so that its angles can be
            // held against the gun's limits.
            var aim = Quaternion.Facing(gun.arms.Transform.Parent!.ToLocal(prize.Transform.Position)).Angles;
            // AngleBetween brings the angle into the signed range of the limits: 350 becomes 530
            // after adding 180, wraps to 170 and ends as -10. The turn about the X axis is held
            // against the Y limits, and the turn about Y against the X limits.
            Assert.InRange(Maths.AngleBetween(0, aim.X), gun.minYValue, gun.maxYValue);
            Assert.InRange(Maths.AngleBetween(0, aim.Y), gun.minXValue, gun.maxXValue);
        });
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_layout_holds_the_trophy_that_its_level_names(int number)
    {
        using var rehearsal = new Rehearsal(number);
        var named = TargetManager.Instance.TrophyID;
        var present = rehearsal.Layout.Tree().Where(node => node.Tag == Tags.Trophy).Select(node => node.Name);

        // A trophy number of 0 means that the layout must hold none. Otherwise the lists must
        // match exactly, so a second trophy fails as well as a wrong one.
        Assert.Equal(named == 0 ? [] : [$"Trophy{named}"], present);
    }

    [Theory]
    [InlineData(1, 0, 1.2f)]
    [InlineData(2, 0.5f, 1.5f)]
    [InlineData(5, 0, 0.6f)]
    [InlineData(6, 0, 0.4f)]
    [InlineData(7, 2.98f, 0.45f)]
    [InlineData(8, -2.8f, 3.3f)]
    [InlineData(10, 0, 0.5f)]
    public void The_best_shot_wins_an_early_level_by_itself(int level, float x, float y)
    {
        using var rehearsal = new Rehearsal(level);

        // One shot has to bring at least 0.6 of the level score, which is 60 points where the
        // level asks for 100. There is no real upper bound.
        Assert.InRange(rehearsal.Shoot(Rehearsal.Spot(x, y), seconds: 4), 0.6f * rehearsal.Battle.LevelScore, float.MaxValue);
    }

    [Theory]
    [InlineData(36, 3.9f, 12)]
    [InlineData(38, 0, 12)]
    [InlineData(41, -4.2f, 12)]
    [InlineData(42, -2.9f, 12)]
    [InlineData(45, 0, 11.7f)]
    [InlineData(47, -3, 0)]
    [InlineData(48, 0, 12.4f)]
    public void A_late_levels_barrel_brings_its_figure_down_but_does_not_win_by_itself(int level, float x, float z)
    {
        using var rehearsal = new Rehearsal(level);

        var points = rehearsal.Shoot(Rehearsal.Spot(x, 0.8f, z), seconds: 7);

        // The cast keeps the division fractional. The upper bound of 0.55 lies below the 0.6 that
        // the early levels' best shot must reach, and the lower bound shows that the barrel did
        // real damage.
        Assert.InRange((float)points / rehearsal.Battle.LevelScore, 0.2f, 0.55f);
    }

    [Theory]
    [InlineData(39)]
    [InlineData(44)]
    [InlineData(49)]
    public void Nothing_stands_between_the_gun_and_a_far_trophy(int level)
    {
        using var rehearsal = new Rehearsal(level);
        // Single throws unless the layout holds exactly one trophy, so a level listed here must
        // have one.
        var trophy = rehearsal.Layout.Tree().Single(node => node.Tag == Tags.Trophy);

        rehearsal.Shoot(trophy.Transform.Position);

        Assert.False(trophy.IsActive);
    }

    [Fact]
    public void Every_extra_pays_at_the_first_hit()
    {
        using var rehearsal = new Rehearsal(1);
        // With the layout switched off, its targets cannot add to the points of a shot at an
        // extra.
        rehearsal.Layout.SetActive(false);
        rehearsal.Game.Wait(2);

        foreach (var template in Extras.Cars.Concat(Extras.Planes))
        {
            var extra = template.Instantiate(TargetManager.Instance.zuadangwuStartPoint[2].Position, Quaternion.Identity);
            // The aim is the centre of the collider's bounds, read just before the shot, and not
            // the object's own position.
            Assert.Equal(extra.Require<TargetInfo>().score,
                rehearsal.Shoot(extra.GetInChildren<Collider>()!.Bounds.Centre, seconds: 1));
        }
        // The count is read before the box is shot. The sum expected below has no term for the
        // shell fired at the box, only for the box's gift.
        var shells = rehearsal.Battle.BulletNumber;
        var box = Extras.BulletBox.Instantiate();
        rehearsal.Game.Wait(1);
        rehearsal.Shoot(box.Transform.Position, seconds: 1);
        Assert.Equal(shells + rehearsal.Battle.addBulletNum, rehearsal.Battle.BulletNumber);
    }

    private static void AssertStandsStill(Playthrough game, Action? then = null)
    {
        // The bodies are gathered once, before the callback runs, so the same ones are compared
        // afterwards. Kinematic bodies are left out, as are those riding on a machine.
        var bodies = Scene.FindAll<Body>().FindAll(body => !body.IsKinematic && !IsOnARig(body));
        var places = bodies.ConvertAll(body => body.Transform.Position);

        // This runs after the places are noted, so a body that shifts during the callback, such as
        // on the way into battle, fails too.
        then?.Invoke();
        game.Wait(20);

        Assert.All(bodies.Zip(places), each =>
        {
            var (body, place) = each;
            // A body may settle by less than 0.08 from its noted place. One that is no longer live
            // fails wherever it was.
            Assert.True(body.IsLive && Vector3.Distance(place, body.Transform.Position) < 0.08f, $"{body.Owner} left {place}.");
            // This catches a body that trembles on the spot, which the distance alone would let
            // through.
            Assert.True(body.IsAsleep, $"{body.Owner} at {place} never comes to rest.");
        });
        // The score also covers what the list of bodies leaves out.
        Assert.Equal(0, game.Battle.NowScore);
    }

    /// <summary>What rides on a machine never rests, but it would score if it fell off.</summary>
    private static bool IsOnARig(Body body) => body.Owner.GetInParents<PoleRotateAndMoveControl>() is not null;

    /// <summary>
    /// The layouts stood up in each way on the home screen: a class of its own, so that it runs beside the other checks of
    /// the layouts rather than after them.
    /// </summary>
    public sealed class StandingUp
    {
        /// <summary>The ways in which a layout is stood up on the home screen.</summary>
        public enum Way { Launch, FromTheLevelAfter, FromTheLevelBefore, BackFromItsBattle }

        public static TheoryData<int, Way> NumbersAndWays
        {
            get
            {
                // A layout gives one case for each way, so four, but only three for level 1.
                var cases = new TheoryData<int, Way>();
                foreach (var layout in LevelContent.Layouts)
                {
                    // The row before the first level is blank, and the list never rests there.
                    foreach (var way in Enum.GetValues<Way>().Where(way => way != Way.FromTheLevelBefore || layout.Number > 1))
                        cases.Add(layout.Number, way);
                }
                return cases;
            }
        }

        /// <summary>
        /// A launch stands the layout up in the frame that brings its place in. Picked on the list, one notch from either
        /// neighbour, or on the way back from a battle, it is stood up behind the fade while the place is loaded again, and it
        /// must stand through the home screen and the battle alike.
        /// </summary>
        [Theory]
        [MemberData(nameof(NumbersAndWays))]
        public void Left_alone_a_layout_neither_scores_nor_topples_nor_jitters(int number, Way way)
        {
            // One notch of 1 on the list goes down a level and one of -1 goes up. For level 5, the
            // level after starts at 6 and steps to 5, while the level before starts at 5, steps to
            // 4, waits for it to load and returns to 5. A plain launch needs no such wait.
            using var game = way switch
            {
                Way.FromTheLevelAfter => Reached(Playthrough.LaunchAt(number + 1).Wheel("listView2", 1), number),
                Way.FromTheLevelBefore => Reached(
                    Reached(Playthrough.LaunchAt(number).Wheel("listView2", 1), number - 1).Wheel("listView2", -1), number),
                Way.BackFromItsBattle => Reached(Playthrough.LaunchAt(number).Play().Click("back"), number),
                _ => Playthrough.LaunchAt(number),
            };

            // The places are noted on the home screen and compared after the battle has begun and
            // run, so the layout must keep them through both.
            AssertStandsStill(game, then: () => game.Play());
        }

        /// <summary>Waits until the list has stood the level up and nothing more is loading.</summary>
        private static Playthrough Reached(Playthrough game, int number) =>
            game.WaitUntil(() => TargetManager.Instance.Level == number && !UIController.Instance.Stage.IsLoading);
    }
}
