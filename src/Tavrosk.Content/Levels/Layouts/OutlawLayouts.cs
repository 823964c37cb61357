using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 16 to 20, in the canyon: iron as cover, and machines that show their loads only now and then.</summary>
internal static class OutlawLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // The front is iron, but the vault's door keeps sliding open on the dynamite.
        Level(16, "Bank job")
            .Add(Slide(Steel(1.3f, 1.7f, 0.2f), travel: 2.8f, height: 0.4f, seconds: 7).At(0, -1.2f))
            .Add(Stack(Row(IronPlate, 2, gap: 0), 2).Fixed().OnBothSides(1.6f, -0.5f))
            .Add(Stone(0.9f, 0.5f).Carrying(Barrel).At(0, 0.4f))
            .Add(Stack(
                Post(2.1f).OnBothSides(1.5f) + Stack(AmmunitionCrate, LotteryMachine).OnBothSides(0.93f), Plank(3.6f),
                Storey(Row(WineJar, Toaster, WineJar), width: 3.4f)).At(0, 0.4f))
            .Add(Stone(0.9f, 4, 0.9f).OnBothSides(2.9f, 0.5f).Carrying(Steel(6.9f, 0.2f, 1).At(0, 0.5f))
                .Carrying(Row(Tin, Crate, Stack(Crate, Tin), Stack(Crate, AlarmClock.Scaled(1.4f)), Stack(Crate, Tin), Crate, Tin).At(0, 0.5f))),

        // The engine's boiler is a barrel; the wagon below runs the other way.
        Level(17, "Gold train")
            .Add(Stone(0.7f, 2.4f, 1.4f).OnBothSides(3.3f, 1.6f).Carrying(Steel(8.4f, 0.25f, 1.6f).At(0, 1.6f))
                .Carrying((Cart(Engine, travel: 2).At(-1.4f) + Cart(Pyramid(AmmunitionCrate, rows: 2).Carrying(Teddy), travel: 2).At(1.5f)).At(0, 1.6f)))
            .Add((Cart(Pyramid(Tin, rows: 2, top: 2), travel: 2.4f).At(-1.2f) + Cart(Row(WineJar, 2), travel: 2.4f).At(1.2f)).Reversed().At(0, -0.5f)),

        // They come up out of their burrows in turn, and can be hit only then.
        Level(18, "Prairie dogs")
            .Add(Burrow(Stack(Row(Tin, 2), Teddy), depth: 2).At(-2.4f))
            .Add(Burrow(Stack(Row(Cola, Barrel, Cola), PinkBear), depth: 3).Ahead(2.3f).At(0, 0.6f))
            .Add(Burrow(Stack(Row(ToyBlock, 2), Dinosaur), depth: 2).Ahead(4.6f).At(2.4f))
            .Add(Stack(Rock, Frog).OnBothSides(2.6f, -1.3f) + Row(Melon, Watermelon, Melon).At(0, -1.1f)),

        // Sandbags guard its feet, but not its knees.
        Level(19, "Ship of the desert")
            .Add(Camel.At(0.9f))
            .Add(Stack(Sandbag, 3).Fixed().OnBothSides(1.6f, -0.9f).At(0.9f))
            .Add(Swing(Stack(Watermelon.Scaled(1.3f), Cap), height: 4.2f, degrees: 10).At(-2.2f, 0.4f))
            .Add(Row(WineJar, Pineapple).At(-2.5f, -0.8f)),

        // Each stair has its own chain of barrels, and the sun turns above them.
        Level(20, "Temple of the sun")
            .Add(Stone(7, 0.9f, 1.4f) + Stone(4.4f, 1.9f, 1.3f) + Stone(2, 2.7f, 1.2f))
            .Add(Stair(-1) + Stair(1))
            .Add(SpinningDisc([Pumpkin, Bullseye, Pumpkin, Bullseye, Pumpkin, Bullseye], radius: 1.4f, hub: 4.9f).At(0, 1.4f))
            .Add(Row(Frog, Frog).Raised(2.7f))
            .Add(Slide(IronPlate.Fixed(), travel: 5, height: 0.4f).At(0, -1.25f)),
    ];

    private static Piece Engine =>
        Row(Stack(PetrolDrum, LargeCola, SmokeBox), Barrel, Stack(Crate, Scarecrow));

    private static Piece Camel =>
        Stack(Stack(Rock, Stack(Tin, 3)).OnBothSides(1.6f), Plank(4.6f), Row(Crate, 5),
            Pyramid(ToyBlock, rows: 2).Carrying(Pineapple).At(-1.2f) + Pyramid(ToyBlock, rows: 2).Carrying(Pineapple).At(1.2f) + Trophy(4));

    private static Piece Burrow(Piece dweller, float depth) =>
        Stone(2.2f, depth, 0.3f).At(0, -0.8f) + Lift(dweller, travel: depth + 0.2f, height: 0.4f);

    /// <summary>The offerings on the steps of one side: -1 is the left.</summary>
    private static Piece Stair(int side) =>
        Barrel.At(2.6f * side).Raised(0.9f) + Stack(ToyBlock, ToyBlock, ToyBlock, ToyFly.Scaled(0.8f)).At(3.25f * side).Raised(0.9f)
        + Stack(Crate, WineJar, Pineapple).At(1.6f * side).Raised(1.9f);
}
