using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 1 to 5: stacks and shelves, the first trophy and the first barrel.</summary>
internal static class FirstLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // Any hit pays. One low in the middle drops the top as well.
        Level(1, "First delivery")
            .Add(Pyramid(Crate, rows: 5).Carrying(Teddy))
            .Add(OnLedges(Bottle, AmberBottle, Bottle, AmberBottle))
            .Add(Crate.Carrying(Pumpkin).Turned(20).At(-2.8f, 0.3f))
            .Add(Crate.Carrying(Watermelon).Turned(-15).At(2.8f, 0.3f)),

        // The tins go a few at a time, or all at once with the table that they stand on.
        Level(2, "Tin alley")
            .Add(Shelf(height: 1.6f, Row(Bottle, AmberBottle, Pyramid(Tin, rows: 5), AmberBottle, Bottle)))
            .Add(Stack(ToyBlock, ToyBlock, LargeCola).OnBothSides(3)),

        // Each stall stands on its lowest storey.
        Level(3, "Market day")
            .Add(Tower(Row(Watermelon, 2), Row(Pineapple, 3), Row(Apple, Pear, Apple))
                .Carrying(Row(Flask, Stack(Crate, WineJar), Flask)).At(-1.6f))
            .Add(Tower(Row(Pumpkin, 2), Row(Melon, Pear, Melon), Row(Apple, 3)).Carrying(Row(Frog, Scarecrow)).At(1.6f)),

        // The trophy is safe on its column, so it needs a shell of its own.
        Level(4, "Prize day")
            .Add(Pedestal(height: 3.5f, Trophy(1).Scaled(1.3f)))
            .Add(Row(Stack(Crate, Frog), Stack(Crate, Crate, Dinosaur), Stack(Crate, Crate, Crate, PinkBear)).At(-2.05f))
            .Add(Row(Stack(Crate, Crate, Crate, Teddy), Stack(Crate, Crate, AlarmClock), Stack(Crate, ToyCar)).At(2.05f)),

        // The barrel takes both piers from under the bridge.
        Level(5, "Powder store")
            .Add(Barrel.Scaled(1.2f))
            .Add(Bridge(Stack(Crate, 3), span: 2.8f, Row(WineJar, Pyramid(ToyBlock, rows: 3).Carrying(Bullseye), WineJar)))
            .Add(Stack(Crate, Bottle).OnBothSides(2.4f))
            .Add(TrafficCone.OnBothSides(0.9f, -1.2f)),
    ];

    /// <summary>A pair of each, on the ledges of a pyramid of crates, from the lowest to the one beside the top crate.</summary>
    private static Piece OnLedges(params Piece[] pieces) => Piece.Together(pieces.Select((piece, i) =>
        piece.OnBothSides(Row(Crate, pieces.Length + 1 - i).Width / 2 - piece.Width / 2).Raised((i + 1) * Crate.Height)));
}
