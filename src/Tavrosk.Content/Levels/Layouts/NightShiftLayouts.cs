/*
 * Builds five shooting layouts, numbered 41 to 45, as chains in which Level starts a layout and
 * each Add puts one more piece into it. Small pieces are grouped by helpers such as Row and Stack,
 * set moving by others such as Slide or Drone, and then scaled and placed, with the second number
 * of At as depth. A modifier acts on the whole expression before its dot, so its place in the
 * chain matters. The private pieces at the end serve the toy factory, the train and the rocket;
 * the other two layouts use only the shared helpers.
 */
using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;
using static Tavrosk.Content.Models.Palette;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 41 to 45: what the works makes, carries and guards after dark.</summary>
internal static class NightShiftLayouts
{
    /// <summary>
    /// Filled once, when the class is initialised, and kept in order of level number. The layouts
    /// below must stay computed properties: static initialisers run in textual order, so layouts
    /// stored in initialised properties further down would still be null here.
    /// </summary>
    public static IReadOnlyList<Layout> All { get; } = [ToyFactory, NightExpress, Clockwork, BankJob, LiftOff];

    // Three belts carry toys to the drones that take them away. The silo that feeds them stands on a barrel.
    private static Layout ToyFactory => Level(41, "Toy factory")
        .Add(Tower(Barrel, Row(ToyBlock, 2), Row(Tin, 2), Row(ToyBlock, 2), Row(Tin, 2))
            .Carrying(Vat(Yellow, Red, 1.8f, 1).Carrying(Figure(Tinplate.Funnel))).Worth(3).Scaled(1.45f).At(-4.2f, 12))
        .Add(Belt(height: 0.55f, Toaster, ToyCar, Frog, AlarmClock).Scaled(0.85f).At(0.8f))
        .Add(Belt(height: 2.5f, Teddy, Dinosaur, PinkBear, Dinosaur).Reversed().Scaled(1.15f).At(1.1f, 5))
        .Add(Belt(height: 4, ToyFly, LotteryMachine, ToySpider, LotteryMachine).Scaled(1.35f).At(1.6f, 11))
        .Add(Drone(RedPresent.Worth(12), height: 7, travel: 1).Scaled(1.5f).At(-0.8f, 15))
        .Add(Drone(BluePresent.Worth(12), height: 7, travel: 1).Reversed().Scaled(1.5f).At(4.2f, 15))
        .Add(Toss(Cog, height: 5).At(-1.9f, 7.8f));

    // The train has stopped on a wooden trestle, with barrels under the engine. Even its smoke pays.
    private static Layout NightExpress => Level(42, "Night express")
        .Add(Trestle(5.4f, Engine).At(-2.9f, 12))
        .Add(Row(Barrel.Scaled(1.3f).Worth(1), 3, gap: 0.55f).At(-2.9f, 12))
        .Add(Trestle(2.6f, Wagon(Orange, Row(Bullion, 2))).At(1.35f, 12))
        .Add(Trestle(2.6f, Wagon(Blue, Row(PetrolDrum.Scaled(1.3f).Worth(6), 2))).At(4.3f, 12))
        .Add(Puff.Fixed().Scaled(1.5f).Raised(8.9f).At(-4, 12))
        .Add(Puff.Fixed().Scaled(2).Raised(10).At(-0.8f, 13))
        .Add(Puff.Fixed().Scaled(2.5f).Raised(10.4f).At(3.2f, 14))
        .Add(Swing(Bullseye.Worth(12), height: 2, degrees: 12).At(0.4f, 6))
        .Add(RingBoard.Scaled(0.9f).At(3.3f, 5))
        .Add(Cart(Row(Mailbox, 2).Worth(6), travel: 2.4f).Scaled(0.7f).At(0.8f, -0.5f));

    // The gears turn each other, and each carries prizes. The tower between them stands on its winding barrel.
    private static Layout Clockwork => Level(43, "Clockwork")
        .Add(Barrel.Scaled(1.4f).At(0, 11.5f))
        .Add(Stack(Stack(Casing(Orange, 0.8f, 1.1f), 2).OnBothSides(1.1f), Casing(Yellow, 3.2f, 0.6f),
            Wall(Casing(Orange, 1.2f, 1), 2, 2), Figure(Tinplate.Dial, score: 10).Scaled(3.2f), Spire.Scaled(2)).At(0, 12))
        .Add(SpinningDisc(Cog.Scaled(0.8f).Worth(8).Times(2), radius: 0.9f, hub: 1.6f).At(-2.2f, 1))
        .Add(SpinningDisc(Cog.Scaled(0.8f).Worth(8).Times(2), radius: 0.9f, hub: 2.3f).Reversed().At(2.6f, 3))
        .Add(SpinningDisc(AlarmClock.Worth(6).Times(3), radius: 1.2f, hub: 4.3f).Reversed().Scaled(1.2f).At(-3.3f, 8))
        .Add(SpinningDisc(AlarmClock.Worth(6).Times(3), radius: 1.2f, hub: 4.6f).Scaled(1.5f).At(4.1f, 15))
        .Add(Drone(AlarmClock.Worth(16), height: 8.4f, travel: 0.8f).Scaled(1.5f).OnBothSides(3.8f, 16));

    // The safe's door slides open for a moment on the gold and the charge. The rest of the loot is already getting away.
    private static Layout BankJob => Level(44, "Gold reserve")
        .Add(Stack(Steel(0.5f, 4, 2).OnBothSides(1.9f), Steel(4.6f, 0.5f, 2), Trophy(9).Scaled(1.6f)).At(0, 7))
        .Add(Steel(3.3f, 4, 0.2f).At(0, 7.9f))
        .Add(Tower(Row(Bullion, Barrel.Scaled(0.8f)), Row(Bullion, 2)).Carrying(Row(Bullion, 2)).Scaled(1.15f).At(0, 6.9f))
        .Add(Slide(Steel(2.2f, 3.3f), travel: 4).At(0, 5))
        .Add(Drone(Bullion.Worth(14), height: 6.6f, travel: 1.2f).Scaled(1.5f).At(-3.4f, 13))
        .Add(Drone(Bullion.Worth(14), height: 5.8f, travel: 1.2f).Reversed().Scaled(1.5f).At(3.4f, 13))
        .Add(Lift(LotteryMachine.Worth(14), travel: 2.4f, height: 1.4f).Scaled(1.3f).At(-4.4f, 10))
        .Add(Lift(LotteryMachine.Worth(14), travel: 2.4f, height: 1.4f).Reversed().Scaled(1.3f).At(4.4f, 10))
        .Add(Stack(Car(Vehicles.Saloon), Bullion).Scaled(0.85f).At(-2.3f))
        .Add(Cart(Row(Bullion, 2), travel: 0.8f, seconds: 4).Scaled(0.8f).At(2.1f));

    // The rocket stands on its engine, which is a barrel, while the crew rides up beside it.
    private static Layout LiftOff => Level(45, "Lift-off")
        .Add(Barrel.Scaled(1.5f).At(0, 11.7f))
        .Add(Stack(Casing(Red, 0.4f, 1.6f, 2).OnBothSides(0.9f), Stage(Chalk, Red), Stage(Chalk, Blue), Stage(Chalk, Red),
            Figure(Tinplate.Capsule).Scaled(2.4f), Figure(Tinplate.NoseCone).Scaled(2.4f)).At(0, 12))
        .Add(Stack(Vat(Orange, Chalk, 1.1f, 1.1f), 3).Carrying(Figure(Tinplate.NoseCone).Scaled(1.15f)).OnBothSides(1.85f, 12))
        .Add(Lift(Teddy.Worth(14), travel: 2.2f, height: 3).Scaled(1.4f).At(-3.9f, 14))
        .Add(Drone(GoldStar, height: 8.2f, travel: 0.8f).Scaled(1.5f).OnBothSides(4, 16))
        .Add(Spin(GoldStar.Times(2), radius: 1.1f, hub: 4.3f).At(3.5f, 7))
        .Add(Toss(GoldStar, height: 5.2f).At(-4.2f, 6))
        .Add(Pyramid(PetrolDrum.Worth(3), rows: 2, top: 2).At(-2.3f))
        .Add(Cart(Row(IronDrum, 2).Worth(7), travel: 0.8f, seconds: 5).Scaled(0.85f).At(2.1f));

    /// <summary>
    /// Three layers: wheels, chassis, and a top layer joined with + so that boiler and cab stand
    /// side by side. Each half is shifted before the join. The funnel's own -0.8 adds to its
    /// stack's -0.85, which puts it 1.65 left of the engine's middle, on the side where the smoke
    /// starts.
    /// </summary>
    private static Piece Engine => Stack(
        Row(0.2f, Wheel, Wheel, Wheel),
        Casing(Red, 5, 0.4f),
        Stack(Figure(Tinplate.Boiler, score: 8), Figure(Tinplate.Funnel).Scaled(1.2f).At(-0.8f)).At(-0.85f)
        + Stack(Casing(Green, 1.6f, 1.1f), Storey(Teddy, width: 1.6f), Casing(Red, 2, 0.35f)).At(1.6f));

    /// <summary>
    /// Shared by the engine and both wagons, so a new score or size here changes all seven wheels
    /// of the train.
    /// </summary>
    private static Piece Wheel => Figure(Tinplate.DriveWheel, score: 1).Scaled(1.35f);

    /// <summary>
    /// The body is 2.6 wide, the same as the trestle that each wagon is given, so widen both
    /// together. The freight goes on top and keeps the worth its caller gave it.
    /// </summary>
    private static Piece Wagon(Color paint, Piece freight) =>
        Stack(Wheel.Scaled(0.7f).OnBothSides(0.7f), Casing(paint, 2.6f, 1.3f), freight);

    /// <summary>
    /// The posts stand 0.3 in from the ends of the deck: a length of 5.4 puts them at 2.4 either
    /// side of the middle, and 2.6 puts them at 1. The three decks leave gaps of only 0.25 and 0.35
    /// between them, so a longer one needs its neighbours moved.
    /// </summary>
    private static Piece Trestle(float length, Piece train) =>
        Stack(Post(3.4f, 1.4f).OnBothSides(length / 2 - 0.3f), Plank(length, 1.4f), train);

    /// <summary>
    /// Worth is applied to the finished row, so the toys need no values of their own. Travel and
    /// time are the same for all three belts; only height, load and what the caller chains on
    /// afterwards tell them apart.
    /// </summary>
    private static Piece Belt(float height, params Piece[] toys) =>
        Slide(Row(0.3f, toys).Worth(5), travel: 1.2f, height, seconds: 5);

    /// <summary>
    /// The capsule and nose cone above the stages are scaled by the same 2.4 as this width. The
    /// side tanks, 1.1 wide and 1.85 out, begin at 1.3, just clear of the rocket's edge at 1.2, so
    /// a wider stage would run into them.
    /// </summary>
    private static Piece Stage(Color paint, Color band) => Vat(paint, band, 2.4f, 1.5f).Worth(4);
}
