using Tavrosk.Content.Levels;
using Tavrosk.Content.Scenes;
using Tavrosk.Game;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Playtest;

/// <summary>
/// A bare range for one machine: one that <see cref="RigFactory"/> creates, or one made of the words of layouts.
/// </summary>
public static class RigBench
{
    /// <summary>An example of each machine that a layout can have.</summary>
    public static IReadOnlyDictionary<string, Piece> Machines { get; } = new Dictionary<string, Piece>
    {
        ["Swing"] = Swing(Teddy).At(-1.7f) + Swing(Pineapple).Reversed().At(1.7f),
        ["Spin"] = Spin([Bottle, Apple, Flask, Pear]).Ahead(1),
        ["SpinningDisc"] = SpinningDisc(Bullseye.Times(3)),
        ["BigWheel"] = BigWheel([.. Watermelon.Times(7), Barrel]),
        ["Slide"] = Slide(Pyramid(Crate, rows: 3)),
        ["Slides out of step"] = Slide(Row(Bottle, 3), height: 2).Ahead(.3f) + Slide(Stack(Tin, 3)).Ahead(3).At(0, -1.5f),
        ["Lift"] = Lift(Pyramid(Tin, rows: 3)).At(-1.5f) + Lift(Stack(Crate, Frog)).Ahead(2).At(1.5f),
        ["Turntable"] = Turntable(Steel(2.4f, 1.4f, .2f) + Row(BowlingPin, 3).At(0, -.6f) + Barrel.At(0, .7f)),
        ["Cart"] = Cart(Pyramid(PetrolDrum, rows: 3)),
        ["Hanging"] = Hanging([WineJar, AlarmClock, Dinosaur]),
        ["Carousel"] = Carousel(PinkBear.Times(5)),
        ["Drone"] = Drone(Barrel) + Drone(Pumpkin, height: 7).Reversed(),
        ["Cast"] = Cast(Football) + Toss(Basketball, height: 2.5f).Paced(1.2f),
        ["Machine on a machine"] = Cart(Swing(Toaster, height: 2, degrees: 20)),
    };

    /// <summary>The meadow with the battle's managers, but without screens or a level.</summary>
    public static Sandbox Open(int seed = 1)
    {
        var sandbox = new Sandbox(seed);
        sandbox.Start(Meadow.Definition);
        new Template("Battle", root => BattleObjects.AddTo(root.With(new SaveManager()))).Instantiate();
        return sandbox;
    }

    /// <summary>Clears the range and makes a layout of one piece, whose targets become the level's.</summary>
    public static SceneObject Stage(Piece piece)
    {
        var level = TargetManager.Instance;
        level.ClearAllTargets();
        var layout = new Template("Layout", Level(0, "Bench").Add(piece).Build).Instantiate(level.polePosList[0]);
        level.levelAllTarget.Clear();
        level.levelAllTarget.AddRange(layout.GetAllInChildren<TargetInfo>());
        return layout;
    }
}
