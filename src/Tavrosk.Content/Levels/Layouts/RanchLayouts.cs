using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 11 to 15, in the canyon: one each for swinging, spinning, sliding, sandbags and ring boards.</summary>
internal static class RanchLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // At either end of its swing the barrel is within reach of a cactus. The flies need shells of their own.
        Level(11, "Prickly pair")
            .Add(Swing(Barrel, height: 2.2f, degrees: 28).At(0, 0.9f))
            .Add(Cactus(trunk: 3).At(-2.35f) + Cactus(trunk: 2).At(2.35f))
            .Add(Swing(ToyFly.Worth(10), height: 5.9f, degrees: 8).At(-0.9f, 4))
            .Add(Swing(ToyFly.Worth(10), height: 5.5f, degrees: 10).Reversed().At(2, 5.5f))
            .Add(Row(0.3f, Watermelon, ToySpider, Watermelon).At(0, -1.3f)),

        // The barrel takes its neighbours on the wheel, and at the bottom of its turn the stores as well.
        Level(12, "Wind pump")
            .Add(Spin([Barrel, .. Bullseye.Worth(6).Times(5)], radius: 1.75f, hub: 4, seconds: 12))
            .Add(Row(Pyramid(Tin, rows: 2), Stack(PetrolDrum, Cap), Pyramid(Tin, rows: 2)).At(0, -0.8f))
            .Add(Storey(Row(WineJar, Flask)).Carrying(Row(Bottle, Pineapple, Bottle)).At(-2.65f, -0.2f))
            .Add(Storey(Row(Flask, WineJar)).Carrying(Row(AmberBottle, Pineapple, AmberBottle)).At(2.65f, -0.2f)),

        // Three rows pass each other. The farthest and fastest carries a barrel.
        Level(13, "Shooting gallery")
            .Add(Slide(Row(0.25f, Frog, Dinosaur, Frog, Dinosaur, Frog).Worth(5), travel: 1.4f).At(0, -0.7f))
            .Add(Slide(Row(0.15f, Bottle, Stack(Tin, Cola), AmberBottle, Flask, Stack(Tin, Cola), Flask, AmberBottle,
                Stack(Tin, Cola), Bottle).Scaled(1.1f), travel: 2, height: 2.3f).Reversed().At(0, 2.8f))
            .Add(Slide(Row(Stack(ToyBlock, Teddy), Barrel.Carrying(Bullseye), Stack(ToyBlock, PinkBear)).Scaled(1.25f),
                travel: 5, height: 4.7f).Ahead(2).At(0, 6.5f)),

        // Sandbags swallow shells, but the gap between the nests looks straight at the powder under the tower.
        Level(14, "The outpost")
            .Add(Nest(Teddy).At(-2.1f, -0.4f) + Nest(PinkBear).At(2.1f, -0.4f))
            .Add(Breastwork(columns: 1, rows: 2).At(0, -1.1f))
            .Add(Watchtower.At(-0.4f, 4.5f))
            .Add(Sandstone(1, 3.6f).Carrying(Trophy(3).Scaled(1.3f)).At(3, 2.5f)),

        // The nearer a shell comes to the middle of a ring, the more it pays.
        Level(15, "Sharpshooter")
            .Add(RingBoard.Worth(20).At(-2.3f, -0.8f))
            .Add(Sandstone(2, 1.7f, 1.2f).Carrying(RingBoard.Worth(20)).At(0, 1.5f))
            .Add(Sandstone(2, 3.8f, 1.2f).Carrying(RingBoard.Worth(20)).At(2.8f, 4))
            .Add(Shelf(3.7f, Row(Bottle, Pyramid(Tin, rows: 3).Carrying(Cap), AmberBottle)).At(-2.6f, 2.5f))
            .Add(Row(0.15f, AmberBottle, Flask, Bottle).At(0, -0.6f))
            .Add(Pyramid(PetrolDrum, rows: 3).Carrying(Mailbox).At(2.3f)),
    ];

    private static Piece Watchtower => Stack(
        Sandstone(0.9f, 0.7f).Carrying(Barrel).At(0.4f) + Post(2.8f).OnBothSides(1.3f), Plank(4.2f),
        Storey(Row(LargeCola, SmokeBox, Bullseye, SmokeBox, LargeCola)), Storey(Row(Mailbox, Scarecrow, Toaster)),
        Row(Stack(Tin, Cola), Tin, ToyFly, Tin, Stack(Tin, Cola)));

    /// <summary>Its arms branch off above that many joints of the trunk.</summary>
    private static Piece Cactus(int trunk) =>
        Stack(Stack(RecyclingBin, trunk), Plank(2.2f, 0.6f),
            Stack(RecyclingBin, RecyclingBin, Melon) + Stack(RecyclingBin.Scaled(0.8f), Pear.Scaled(0.85f)).OnBothSides(0.82f));

    /// <summary>Stores behind sandbags, over which only the sentry shows.</summary>
    private static Piece Nest(Piece sentry) =>
        Breastwork(columns: 3, rows: 3).At(0, -0.7f)
        + Row(AmmunitionCrate, Stack(AmmunitionCrate, sentry), AmmunitionCrate).Worth(5).At(0, 0.1f);

    private static Piece Breastwork(int columns, int rows) => Stack(Row(Sandbag, columns, gap: 0), rows).Fixed();
}
