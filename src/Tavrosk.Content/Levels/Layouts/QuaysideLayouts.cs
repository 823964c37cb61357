using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 21 to 25, on the quay: hanging bars, then containers, then cars, and targets one behind the other.</summary>
internal static class QuaysideLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // One of the catch is no fish, and it hangs right over the crates.
        Level(21, "Catch of the day")
            .Add(Hanging([Prize, Prize, Barrel, Prize, Prize], height: 6.6f).At(0, 5))
            .Add(Gantry(height: 3.2f, Pyramid(Crate.Worth(1), rows: 2, top: 2).Scaled(0.9f)).At(0, 5))
            .Add(Shelf(height: 1.2f, Pyramid(Tin, rows: 3).Carrying(Fish)).OnBothSides(2.4f))
            .Add(Lifebuoy.At(0, -0.5f))
            .Add(Flying(Gull, height: 5.9f).At(-1.9f, 1) + Flying(Gull, height: 6.1f).Reversed().At(1.9f, 1)),

        // A container pays at once but stands until its second hit. Those in the middle have only crates under them.
        Level(22, "Stacked high")
            .Add(Barrel)
            .Add(Stack(Stack(Crate.Worth(1), 2).Scaled(0.85f).OnBothSides(0.8f), Container, Row(HeavyCrate, 2, gap: 0.3f),
                BlueContainer, Row(Toaster, AlarmClock, Toaster).Worth(2)))
            .Add(Stack(BlueContainer, Row(Pineapple, Melon)).Turned(-30).Scaled(0.85f).At(-2.5f, 0.3f))
            .Add(Stack(GreenContainer, Row(Melon, Pineapple)).Turned(30).Scaled(0.85f).At(2.5f, 0.3f))
            .Add(Stack(EndOn(Container), EndOn(GreenContainer), EndOn(Container), IronDrum, Mailbox.Worth(10)).At(-3.4f, 5))
            .Add(Stack(EndOn(BlueContainer), EndOn(Container), EndOn(BlueContainer), EndOn(GreenContainer),
                LotteryMachine.Worth(10)).At(3.5f, 5.5f))
            .Add(Hanging(Lifebuoy.Worth(12).Times(3), height: 7.1f).Scaled(1.3f).At(0, 7.6f)),

        // The car park is built of wood, and its ground floor is a filling station.
        Level(23, "Multi-storey")
            .Add(Tower(Row(PetrolDrum.Worth(1), Barrel, PetrolDrum.Worth(1)), Car(Vehicles.Pickup), Car(Vehicles.Taxi),
                Car(Vehicles.Saloon)).Carrying(Row(ToyCar.Worth(1), 2)).Scaled(0.95f).At(-1.9f, 2))
            .Add(Stack(Sandbag, 3).OnBothSides(0.95f).At(-1.7f, 0.5f))
            .Add(Lift(Car(Vehicles.IceCreamVan).Worth(14), travel: 2.2f, height: 2.8f, seconds: 9).At(2.3f, 5))
            .Add(Cart(Row(Mailbox, RecyclingBin).Worth(6), travel: 1.2f).At(1.7f, -0.5f))
            .Add(Swing(TrafficCone.Scaled(1.3f).Worth(10), height: 4.4f, degrees: 4).At(0.4f, 8))
            .Add(Flying(Gull, height: 7.9f).At(3, 7) + Flying(Gull, height: 6.2f, travel: 1).Reversed().At(0.8f)),

        // Take the foot from the lighthouse, and each storey breaks on the quay in turn.
        Level(24, "Lights out")
            .Add(Stack([.. Enumerable.Range(0, 5).Select(i => LighthouseStorey.Scaled(MathF.Pow(0.9f, i))), Lantern]).At(-0.7f, 2))
            .Add(Barrel.At(-0.7f, 0.6f) + Stack(Sandbag, 3).OnBothSides(0.95f).At(-0.7f, 0.3f))
            .Add(Pedestal(height: 1, Trophy(5).Scaled(1.2f)).At(2.8f, -0.5f))
            .Add(Shelf(height: 2, Stack(Row(Cabin, 2), Cabin, Frog.Worth(8))).At(1.7f, 5))
            .Add(Shelf(height: 2.2f, Stack(Row(WineJar, 2), Lifebuoy)).At(-3.6f, 6))
            .Add(Swing(Lifebuoy.Scaled(1.4f).Worth(10), height: 4.6f, degrees: 8).At(4.3f, 10))
            .Add(Flying(Gull, height: 5.6f, travel: 1).At(-2.6f) + Flying(Gull, height: 6.2f, travel: 1.4f).Reversed().At(2, 2))
            .Add(Flying(Gull, height: 5, travel: 1).Ahead(2).At(-3.8f, 10)),

        // The pallet's barrel throws the lifebuoys off the jib, and drops what is left on the cars.
        Level(25, "Mind your heads")
            .Add(Standing(Waterfront.CraneMast).At(-1.7f, 1))
            .Add(Standing(Waterfront.CraneJib).Raised(5).At(0, 1))
            .Add(Row(Lifebuoy, 3, gap: 1.3f).Raised(5.5f).At(0.9f, 1))
            .Add(Stack(HeavyCrate, Cap).Worth(5).Raised(5.5f).At(-2.9f, 1))
            .Add(Hoist(Stack(Row(Crate, Barrel, Crate), Plank(2.4f), Row(Apple, 3)), height: 2.3f, jib: 5, travel: 1.4f)
                .At(1.2f, 1))
            .Add(Car(Vehicles.Taxi).At(0.2f, 0.8f) + Car(Vehicles.Saloon).At(2.6f, 0.8f))
            .Add(Row(PetrolDrum, TrafficCone).At(-2.7f, -0.6f))
            .Add(Stack(Stack(GreenContainer, Container, BlueContainer).Turned(90), Teddy.Scaled(1.3f).Worth(10)).At(-4.2f, 7))
            .Add(Flying(Gull, height: 4, travel: 1.4f).At(-0.6f, 6) + Flying(Gull, height: 8.6f).At(0, 6)),
    ];

    private static Piece Prize => Fish.Scaled(1.15f).Worth(8);

    private static Piece EndOn(Piece container) => container.Turned(90);
}
