using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 6 to 10, on the farm: tall things that topple and break on the floor, and chains of barrels.</summary>
internal static class TopplingLayouts
{
    /// <summary>How far the run of dominoes is turned from the line of fire, so that both faces and gaps show.</summary>
    private const float DominoSlant = -45;

    public static IReadOnlyList<Layout> All { get; } =
    [
        // The fruit can be picked a few at a time, or the tree felled.
        Level(6, "Apple tree")
            .Add(Stack(
                Stack(Crate, 3),
                Bough(Row(Apple, Pear, Apple, Crate.Scaled(1.2f), Apple, Pear, Apple)),
                Bough(Row(Pear, Apple, Crate.Scaled(1.2f), Apple, Pear)),
                Bough(Row(Apple, Apple.Carrying(Apple), Apple))))
            .Add(Row(Pumpkin, Scarecrow).At(-2.3f, -0.8f))
            .Add(Pyramid(Tin, rows: 2).At(2.5f, -0.8f)),

        // The barrel tips the smallest domino, and each fells a larger one.
        Level(7, "Dominoes")
            .Add(Barrel.At(2.8f, -1.2f))
            .Add(DominoRun(
                Bottle, Stack(Tin, Frog), Stack(ToyBlock, AlarmClock), Stack(Tin, Tin, Dinosaur),
                Stack(ToyBlock, ToyBlock, PinkBear), Stack(Crate, Crate, Teddy)).At(1.5f, 0.4f))
            .Add(Row(Pear, Melon).At(-2.4f, -0.8f)),

        // Each barrel lights the next one down the hill, and the last stands under the rocket.
        Level(8, "The long fuse")
            .Add(Pedestal(2.8f, Barrel).At(-2.8f) + Pedestal(1.6f, Barrel).At(-1.4f) + Pedestal(0.5f, Barrel).At(0.1f))
            .Add(Stack(Crate, Frog).At(-2.7f, -1) + Row(Apple, Pear).At(-1.4f, -1))
            .Add(Rocket.At(2)),

        // Lighten one pan, and the other goes down with all that is on it.
        Level(9, "The scales")
            .Add(Stack(Stone(1.6f, 0.5f), Stone(0.4f, 1.9f, 0.8f), Plank(6.6f),
                Pyramid(Tin, rows: 4).Carrying(Pineapple).At(-2.05f) + Pyramid(ToyBlock, rows: 4).Carrying(Teddy).At(2.05f)))
            .Add(Stone(0.8f, 4.6f, 0.8f).Carrying(Trophy(2).Scaled(1.3f)).At(0, 1.2f))
            .Add(Row(Watermelon, Pumpkin).At(-2, -1) + Row(Pumpkin, Watermelon).At(2, -1)),

        // The powder in the gateway runs under both towers.
        Level(10, "Castle")
            .Add(Barrel.At(0, 0.3f) + Barrel.OnBothSides(1.7f, 1.1f))
            .Add(Bridge(Stack(Crate, 2), span: 2, Keep))
            .Add(Turret(Dinosaur).At(-2.5f) + Turret(Frog).At(2.5f)),
    ];

    private static Piece Rocket =>
        Stack(Barrel + Post(1.3f).OnBothSides(0.7f), Plank(1.8f), Row(LargeCola, 2), Wall(Tin, columns: 2, rows: 2),
            Row(LargeCola, 2), Plank(1.3f), AlarmClock.Scaled(1.1f), TrafficCone)
        + Stack(Cola, Cola, TrafficCone.Scaled(0.8f)).OnBothSides(1.17f);

    private static Piece Keep => Stack(
        Row(Crate, Bullseye.Scaled(0.8f), Crate), Plank(2.8f),
        Stack(ToyBlock, TrafficCone.Scaled(0.8f)).OnBothSides(1.05f)
        + Stack(Wall(ToyBlock, columns: 2, rows: 3), Plank(1.5f), PinkBear.Scaled(1.2f)));

    private static Piece Bough(Piece load) => Plank(load.Width + 0.1f).Carrying(load);

    private static Piece Turret(Piece lookout) =>
        Stack(Wall(ToyBlock, columns: 2, rows: 5), Plank(1.9f), TrafficCone.Scaled(0.8f).OnBothSides(0.7f) + lookout);

    /// <summary>Ever larger dominoes, one under each prize, in a line that leads away to the left.</summary>
    private static Piece DominoRun(params Piece[] prizes) =>
        Piece.Together(prizes.Select((prize, i) =>
            Stack(Stone(1.2f, 0.15f, 0.4f), Domino.Scaled(0.9f + 0.2f * i), prize.Turned(-DominoSlant))
                .At(0, i * (1 + 0.05f * i)))).Turned(DominoSlant);
}
