using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 6 to 10, on the farm: tall things that topple and break on the floor, and chains of barrels.</summary>
internal static class TopplingLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // The fruit can be picked a few at a time, or the tree felled.
        Level(6, "Apple tree")
            .Add(Stack(
                Stack(Crate, 3),
                Bough(Row(Apple, Pear, Apple, Crate.Scaled(1.2f), Apple, Pear, Apple)),
                Bough(Row(Pear, Apple, Crate.Scaled(1.2f), Apple, Pear)),
                Bough(Pyramid(Apple, rows: 2, top: 2))))
            .Add(Row(Pumpkin, Scarecrow).At(-2.5f, -0.8f))
            .Add(Pyramid(Tin, rows: 2).At(2.7f, -0.8f)),

        // The barrel tips the smallest domino, and each fells a larger one.
        Level(7, "Dominoes")
            .Add(Barrel.At(-2.9f, -1))
            .Add(DominoRun(
                Bottle, Stack(Tin, Cola), Stack(Tin, Frog), Stack(ToyBlock, AlarmClock), Stack(Tin, Tin, Dinosaur),
                Stack(ToyBlock, ToyBlock, PinkBear), Stack(Crate, Crate, Teddy)).At(-1.8f, 0)),

        // Each barrel lights the next, and the last stands under the rocket.
        Level(8, "The long fuse")
            .Add(Barrel.At(-2.9f, -1) + Barrel.At(-2.3f, 0.7f) + Barrel.At(-0.9f, -0.4f) + Barrel.At(0.4f, 0.6f))
            .Add(Stack(ToyBlock, Frog).At(-1.7f, -0.9f) + Stack(ToyBlock, ToyBlock, Teddy).At(-1.3f, 1))
            .Add(Stack(Crate, Crate, Scarecrow).At(-3.2f, 1.2f) + TrafficCone.At(-0.1f, -1))
            .Add(Rocket.At(2, 0.2f)),

        // Lighten one pan, and the other goes down with all that is on it.
        Level(9, "The scales")
            .Add(Stone(1.6f, 0.5f).Carrying(Stone(0.4f, 2.1f, 0.8f))
                .Carrying(Plank(6.6f)).Carrying(Pyramid(Tin, rows: 3).Carrying(Pineapple).At(-2.3f) + Pyramid(ToyBlock, rows: 3).Carrying(Teddy).At(2.3f)))
            .Add(Stone(0.8f, 4.6f, 0.8f).Carrying(Trophy(2).Scaled(1.3f)).At(0, 1.2f))
            .Add(Row(Watermelon, Pumpkin).At(-2, -1) + Row(Pumpkin, Watermelon).At(2, -1)),

        // The powder in the gateway runs under both towers.
        Level(10, "Castle")
            .Add(Barrel.At(0, 0.3f) + Barrel.OnBothSides(1.7f, 1.1f))
            .Add(Bridge(Stack(Crate, 2), span: 2, Stack(Row(Crate, Bullseye.Scaled(0.8f), Crate), Plank(2.8f), Row(0.2f, ToyBlock, Keep, ToyBlock))))
            .Add(Turret(Dinosaur).At(-2.55f) + Turret(Frog).At(2.55f)),
    ];

    private static Piece Rocket =>
        (Barrel + Post(1.3f).OnBothSides(0.7f)).Carrying(Plank(1.8f))
            .Carrying(Stack(Row(LargeCola, 2), Row(Tin, 2), Row(LargeCola, 2), Row(Tin, 2), Plank(1.3f), AlarmClock.Scaled(1.1f), TrafficCone))
        + Stack(Cola, Cola, TrafficCone).OnBothSides(1.25f);

    private static Piece Keep => Stack(Crate, Crate, PinkBear.Scaled(1.2f));

    private static Piece Bough(Piece load) => Plank(load.Width + 0.1f).Carrying(load);

    private static Piece Turret(Piece lookout) =>
        Stack(Wall(ToyBlock, columns: 2, rows: 5), Plank(1.9f), TrafficCone.Scaled(0.8f).OnBothSides(0.7f) + lookout);

    /// <summary>Ever larger dominoes, one under each prize, in a line that leads away to the right.</summary>
    private static Piece DominoRun(params Piece[] prizes) =>
        Piece.Together(prizes.Select((prize, i) =>
            Domino.Scaled(0.8f + 0.2f * i).Carrying(prize.Turned(-45)).At(0, i * (0.85f + 0.07f * i)))).Turned(45);
}
