using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 11 to 15, in the canyon: one each for swinging, spinning, sliding, sandbags and ring boards.</summary>
internal static class RanchLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // At either end of its swing the barrel is within reach of a cactus.
        Level(11, "Prickly pair")
            .Add(Swing(Barrel, height: 2.2f, degrees: 28))
            .Add(Cactus(trunk: 3).At(-2.4f, -0.7f))
            .Add(Cactus(trunk: 2).At(2.4f, -0.7f))
            .Add(Row(Rock, ToySpider, Rock).At(0, -1.1f)),

        // The barrel takes its neighbours on the wheel, and at the bottom of its turn the stores as well.
        Level(12, "Wind pump")
            .Add(Spin([Barrel, Bullseye, LotteryMachine, Bullseye, AlarmClock, Bullseye], radius: 1.7f, hub: 3.9f, seconds: 12))
            .Add(Row(Pyramid(Tin, rows: 2), Stack(PetrolDrum, Cap), Pyramid(Tin, rows: 2)).At(0, -0.8f))
            .Add(Shelf(1, Row(WineJar, Flask)).At(-2.7f, -0.8f))
            .Add(Shelf(1, Row(Flask, WineJar)).At(2.7f, -0.8f)),

        // Three rows pass each other, and a shell takes more where they line up.
        Level(13, "Shooting gallery")
            .Add(Slide(Row(0.2f, Frog, Dinosaur, Frog, Dinosaur), travel: 2.2f).At(0, -0.7f))
            .Add(Slide(Row(0.15f, Bottle, Stack(Tin, Cola), AmberBottle, Barrel, AmberBottle, Stack(Tin, Cola), Bottle), travel: 2.6f, height: 2.3f)
                .Reversed().At(0, 0.7f))
            .Add(Slide(Row(0.2f, Teddy, Pyramid(ToyBlock, rows: 2).Carrying(Bullseye), PinkBear), travel: 3.4f, height: 4.2f).At(0, 2.1f)),

        // Sandbags swallow shells, but the loophole looks straight at the powder.
        Level(14, "The dugout")
            .Add(Breastwork(columns: 3, rows: 5).OnBothSides(1.95f, -1))
            .Add(Stack(Sandbag, 2).Fixed().At(0, -1))
            .Add(Stone(0.9f, 0.7f).Carrying(Barrel).At(0, 0.2f))
            .Add(Stack(Row(AmmunitionCrate, 2), Row(AmmunitionCrate, 2), Plank(1.7f), Row(Teddy, Cola)).At(-1.5f, 0.2f))
            .Add(Stack(Row(AmmunitionCrate, 2), Row(AmmunitionCrate, 2), Plank(1.7f), Row(Cola, PinkBear)).At(1.5f, 0.2f))
            .Add(Gantry(3.6f, Row(0.3f, Stack(SmokeBox, ToyFly), Stack(Sandbag.Fixed(), Sandbag.Fixed(), Trophy(3).Scaled(1.3f)), Stack(SmokeBox, ToySpider))).At(0, 1.5f))
            .Add(Stack(PetrolDrum, PetrolDrum, PetrolDrum, Mailbox).OnBothSides(3.2f, 1.5f)),

        // The nearer a shell comes to the middle of a ring, the more it pays.
        Level(15, "Sharpshooter")
            .Add(RingBoard.At(-2.4f, -0.8f))
            .Add(Stone(2, 1.6f, 1.2f).Carrying(RingBoard).At(0, 1))
            .Add(Stone(2, 3.4f, 1.2f).Carrying(RingBoard).At(2.7f, 2.8f))
            .Add(Shelf(3.6f, Row(Bottle, Pyramid(Tin, rows: 3), AmberBottle)).At(-2.5f, 1.2f))
            .Add(Row(0.15f, AmberBottle, Cap, Bottle).At(0, -0.6f))
            .Add(Pyramid(PetrolDrum, rows: 3).At(2.4f, 0)),
    ];

    /// <summary>Its arms branch off above that many joints of the trunk.</summary>
    private static Piece Cactus(int trunk) =>
        Stack(Stack(RecyclingBin, trunk), Plank(2.2f, 0.6f),
            Stack(RecyclingBin, RecyclingBin, Melon) + Stack(RecyclingBin.Scaled(0.8f), Pear.Scaled(0.85f)).OnBothSides(0.82f));

    private static Piece Breastwork(int columns, int rows) => Stack(Row(Sandbag, columns, gap: 0), rows).Fixed();
}
