using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 16 to 20, in the canyon: iron as cover, and machines that show their loads only now and then.</summary>
internal static class OutlawLayouts
{
    /// <summary>Each of the temple's three steps is this high.</summary>
    private const float TempleStep = 0.9f;

    public static IReadOnlyList<Layout> All { get; } =
    [
        // The front is iron, but the vault's door keeps sliding open on the dynamite.
        Level(16, "Bank job")
            .Add(Slide(Steel(1.3f, 1.7f, 0.2f), travel: 2.8f, height: 0.4f, seconds: 7).At(0, -1.2f))
            .Add(Stack(Row(IronPlate, 2, gap: 0), 2).Fixed().OnBothSides(1.6f, -0.5f))
            .Add(Vault.At(0, 1.6f))
            .Add(Stack(Sandstone(0.8f, 3.9f).OnBothSides(3), Sandstone(6.8f, 0.4f, 1.4f),
                Row(0.5f, IronDrum, HeavyCrate, HeavyCrate.Carrying(AlarmClock.Scaled(1.4f)), HeavyCrate, IronDrum))),

        // The engine's boiler is a barrel. The wagons below run the other way.
        Level(17, "Gold train")
            .Add(Stack(Sandstone(0.9f, 3.1f, 1.4f).OnBothSides(3.6f) + Sandstone(0.9f, 3.1f, 1.4f), Steel(9.4f, 0.3f, 1.6f),
                Train(travel: 3, Engine, Pyramid(AmmunitionCrate, rows: 2).Carrying(Teddy.Worth(10)))).At(0, 5))
            .Add(Train(travel: 1.2f, Pyramid(Tin, rows: 2, top: 2), Stack(Row(HeavyCrate.Scaled(0.8f), 2), LotteryMachine),
                Row(WineJar, 2).Carrying(Row(Cap, 2))).Reversed().At(0, -0.5f)),

        // They come up out of their burrows in turn, and from behind the cans. The middle one brings a barrel.
        Level(18, "Prairie dogs")
            .Add(Burrow(Stack(Row(ToyBlock, 2), Frog.Worth(6)), wall: 1.3f).At(-2.4f, -0.3f))
            .Add(Burrow(Stack(Barrel, Cap.Worth(6)), wall: 1.5f).Ahead(3.5f).At(0, -0.3f))
            .Add(Burrow(Stack(Row(ToyBlock, 2), Dinosaur.Worth(6)), wall: 1.3f).Ahead(1.5f).At(2.4f, -0.3f))
            .Add(Pyramid(LargeCola.Scaled(1.35f), rows: 3, top: 2).OnBothSides(2.1f, 3.6f))
            .Add(Lift(Stack(Row(Tin, 2), Teddy.Scaled(1.3f).Worth(9)), travel: 2.4f, height: 2).Ahead(5).At(-2.2f, 5.6f))
            .Add(Lift(Stack(Row(Tin, 2), PinkBear.Scaled(1.3f).Worth(9)), travel: 2.4f, height: 2).Ahead(2.5f).At(2.2f, 5.6f)),

        // Sandbags guard the camel's feet, but not its knees. The trophy is its tail, and a board shows between its legs.
        Level(19, "Ship of the desert")
            .Add(Camel.At(0.4f))
            .Add(Stack(Sandbag, 3).Fixed().OnBothSides(1.5f, -0.9f).At(0.4f))
            .Add(Swing(Stack(Watermelon.Scaled(1.3f), Cap).Worth(8), height: 5, degrees: 6).At(-2.6f, 0.9f))
            .Add(Swing(Trophy(4), height: 3.3f, degrees: 6, seconds: 3).At(3.1f, 0.9f))
            .Add(Row(WineJar, Pineapple).At(-2.6f, -1.1f))
            .Add(RingBoard.Worth(20).At(0.5f, 5)),

        // Behind the sliding door a chain of barrels runs through the temple, and throws the offerings off its steps.
        Level(20, "Temple of the sun")
            .Add(Temple)
            .Add(Slide(Steel(1.1f, 1.3f, 0.2f), travel: 2.6f, height: 0.4f, seconds: 6).At(0, -1.1f))
            .Add(Keg(0.5f).At(0, 1.3f) + Keg(0.8f).OnBothSides(1.6f, 1.9f) + Keg(1.7f).At(0, 2.6f))
            .Add(Stack(Row(ToyBlock, 2), Row(ToyBlock, 2), WineJar).Scaled(0.8f).OnBothSides(3).Raised(TempleStep))
            .Add(Stack(AmmunitionCrate, Tin, Tin, Pineapple).OnBothSides(1.95f).Raised(2 * TempleStep))
            .Add(Row(Frog, Pumpkin, Frog).Raised(3 * TempleStep))
            .Add(SpinningDisc(Bullseye.Worth(9).Times(6), radius: 1.45f, hub: 5.6f).At(0, 4.5f)),
    ];

    private static Piece Vault => Stack(
        Keg(0.5f) + Post(2.2f).OnBothSides(1.7f) + Stack(AmmunitionCrate, LotteryMachine).OnBothSides(1),
        Plank(3.8f), Row(WineJar, Toaster, Toaster, WineJar));

    private static Piece Engine => Row(Stack(PetrolDrum, LargeCola, SmokeBox), Barrel, Stack(Crate, Scarecrow));

    private static Piece Camel => Stack(
        Stack(PetrolDrum, 3).Scaled(1.1f).OnBothSides(1.5f), Plank(4.3f), Row(Crate, 5),
        Pyramid(Crate.Scaled(0.9f), rows: 2).Carrying(Pineapple).OnBothSides(1.05f));

    /// <summary>Three steps, with a doorway through the lower two.</summary>
    private static Piece Temple => Stack(
        Sandstone(3, TempleStep).OnBothSides(2.05f), Sandstone(1.9f, TempleStep).OnBothSides(1.5f), Sandstone(2.9f, TempleStep));

    private static Piece Keg(float height) => Sandstone(0.9f, height).Carrying(Barrel);

    /// <summary>One cart for each load, close behind each other.</summary>
    private static Piece Train(float travel, params Piece[] loads) =>
        Row(0.1f - travel, [.. loads.Select(load => Cart(load, travel))]);

    /// <summary>A lift that just hides its load behind a wall of that height, and then raises it clear.</summary>
    private static Piece Burrow(Piece dweller, float wall) =>
        Sandstone(dweller.Width + 0.6f, wall, 0.3f).At(0, -0.85f)
        + Lift(dweller, travel: dweller.Height, height: MathF.Max(0.3f, wall - dweller.Height));
}
