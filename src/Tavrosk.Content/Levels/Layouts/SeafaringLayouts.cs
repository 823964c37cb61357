using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 26 to 30, on the water: a regatta, a submarine, a bridge, a monster and a liner.</summary>
internal static class SeafaringLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // Three yachts in three lanes hide each other in turn. The first two come close to the barrel on the mark.
        Level(26, "Regatta")
            .Add(Yacht(Palette.Red, Frog, travel: 1.8f).Scaled(0.85f).At(-1.5f, -0.5f))
            .Add(Yacht(Palette.Blue, Teddy, travel: 1.2f).Scaled(1.25f).At(1.7f, 2.2f))
            .Add(Yacht(Palette.Orange, Dinosaur, travel: 1.6f).Reversed().Scaled(1.8f).At(-0.8f, 8))
            .Add(Steel(0.5f, 0.9f).Carrying(Barrel).At(0.2f, 0.7f))
            .Add(Swing(Lifebuoy.Scaled(1.3f), height: 4.4f, degrees: 5).At(-4.7f, 10))
            .Add(Flying(Gull, height: 6, travel: 1).At(2.4f) + Flying(Gull, height: 5.8f, travel: 0.6f).Reversed().At(-2.7f, 1))
            .Add(Surf),

        // The crew duck behind the hull. Catch the barrel when it comes up behind the tower.
        Level(27, "Up periscope")
            .Add(Standing(Waterfront.Submarine).Carrying(Standing(Waterfront.ConningTower).Carrying(Teddy.Worth(8).At(-0.2f))))
            .Add(Row(Lifebuoy, 3, gap: 1.1f).Fixed().Raised(0.7f).At(0, -1))
            .Add(Row(Cola, LargeCola).Raised(2).At(-1.5f) + Row(Tin, Tin).Raised(2).At(1.5f))
            .Add(Lift(Stack(Row(AmmunitionCrate, 2), Dinosaur.Worth(8)), travel: 2.8f, height: 1.2f).At(-2.7f, 3))
            .Add(Lift(Stack(Row(SmokeBox, 2), PinkBear.Worth(8)), travel: 2.8f, height: 1.2f).Reversed().At(2.7f, 3))
            .Add(Lift(Row(Stack(Tin, Fish), Barrel, Stack(Tin, Fish)).Worth(4), travel: 3.2f, height: 3, seconds: 10)
                .Ahead(2).At(0, 5))
            .Add(Flying(Gull, height: 6, travel: 1).At(-2.6f) + Flying(Gull, height: 7.7f, travel: 1).Reversed().At(3.2f, 7))
            .Add(Surf),

        // Fire the boat's barrel as it passes under the roadway.
        Level(28, "Bridge out")
            .Add(Stone(1, 4.9f, 1.2f).Carrying(Stack(Cabin, TrafficCone.Scaled(1.4f).Worth(9))).OnBothSides(2.1f, 0.9f))
            .Add(Decking(3.1f, 1.2f).Carrying(Car(Vehicles.IceCreamVan)).Raised(2).At(0, 0.9f))
            .Add(Decking(3.1f).Carrying(Row(Pyramid(ToyBlock, rows: 2), AlarmClock, Pyramid(ToyBlock, rows: 2)).Scaled(0.85f))
                .Raised(4.5f).At(0, 0.9f))
            .Add(Steel(1.2f, 0.2f, 1).Carrying(ToyCar.Worth(9)).Raised(2.6f).OnBothSides(3.2f, 0.9f))
            .Add(Sailing(Row(ToyBlock, Barrel, ToyBlock), travel: 3.2f).At(0, -0.45f))
            .Add(Sailing(Row(Fish, 2).Worth(6), travel: 4, seconds: 14).Reversed().At(0, 6))
            .Add(Flying(Gull, height: 8, travel: 3).At(0, 7))
            .Add(Flying(Gull, height: 5.5f, travel: 0.5f).At(-4.4f, 7) + Flying(Gull, height: 6.2f, travel: 0.5f).At(4.4f, 7))
            .Add(Surf),

        // Every arm waves its loot, and one has picked up a barrel. It comes close to both eyes.
        Level(29, "Kraken")
            .Add(Standing(Waterfront.Kraken).Carrying(Trophy(6).Scaled(1.2f).Fixed()).At(0, 2))
            .Add(Eyeball.Fixed().Raised(2.15f).OnBothSides(0.55f, 0.55f))
            .Add(Tentacle(Barrel, reach: 0.2f, height: 1.5f).At(1.1f, -0.3f))
            .Add(Tentacle(Stack(Crate, Fish).Worth(5), reach: -1, height: 1.3f).Ahead(2).At(-1.6f, -0.3f))
            .Add(Tentacle(Car(Vehicles.Taxi).Scaled(0.8f).Worth(10), reach: -1.2f, height: 3.9f).Ahead(4).At(-1.6f, 2.5f))
            .Add(Tentacle(Stack(WineJar, Lifebuoy), reach: 1.4f, height: 3.2f).Ahead(1).At(1.7f, 2.5f))
            .Add(Tentacle(Container.Scaled(0.8f).Worth(10), reach: 0.9f, height: 6.1f, seconds: 8).At(1.4f, 6))
            .Add(Tentacle(LotteryMachine.Worth(10), reach: -0.7f, height: 6.2f, seconds: 8).Ahead(3).At(-1.2f, 6))
            .Add(Pyramid(PetrolDrum.Worth(1), rows: 2).At(2.7f, -0.2f))
            .Add(Row(Bottle, AmberBottle, Flask).At(-0.5f, -0.5f))
            .Add(Flying(Gull, height: 6.3f, travel: 1).At(-2.7f) + Flying(Gull, height: 6.8f, travel: 1.6f).Reversed().At(0.4f, 1))
            .Add(Surf),

        // Either boiler sets off the other, and between them they take every cabin from under the funnels.
        Level(30, "Maiden voyage")
            .Add(Standing(Waterfront.Liner).At(0, 1.4f))
            .Add(Stack(Row(Cabin, 4), Row(Cabin, 4), Row(Cabin, 3), Row(Funnel.Worth(3), 3, gap: 0.15f))
                .Raised(1.8f).At(-1.4f, 1.8f))
            .Add(Barrel.Worth(1).OnBothSides(0.9f).Raised(1.8f).At(-1.4f, 0.9f))
            .Add(Stack(GreenContainer, Container, Row(ToyCar, 2)).Scaled(0.85f).Raised(1.8f).At(2.3f, 1.4f))
            .Add(Row(Lifebuoy, 3, gap: 1.7f).Worth(10).Fixed().Raised(0.55f).At(-0.3f, 0.3f))
            .Add(Hanging([Bullseye, Teddy, PinkBear, Bullseye], height: 6.9f).Worth(12).Scaled(1.25f).At(0, 7))
            .Add(Flying(Gull, height: 5, travel: 0.6f).At(2.4f, -1))
            .Add(Surf),
    ];

    private static Piece Surf => Decoration(Waterfront.Surf).At(0, -1.3f);

    /// <summary>The lookout on the masthead is worth more than the sails, and too high for their blast.</summary>
    private static Piece Yacht(Color stripes, Piece lookout, float travel) => Sailing(
        Row(0.02f, Sail(Seaside.Mainsail(stripes)), Steel(0.1f, 2.9f, 0.1f), Sail(Seaside.Foresail(stripes)))
        + Stack(Steel(0.6f, 0.1f), lookout.Scaled(0.75f).Worth(10).Fixed()).Raised(2.9f).At(0.15f)
        + Row(Cola, Tin, Cola).Scaled(0.7f).At(0, -0.35f), travel);

    private static Piece Sail(Prop cloth) => Figure(cloth, ETargetType.稻草人).Fixed().Raised(0.3f);
}
