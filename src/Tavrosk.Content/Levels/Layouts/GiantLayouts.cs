using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;
using static Tavrosk.Content.Models.Palette;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 46 to 50: the biggest things that the works has built, and the last of them all.</summary>
internal static class GiantLayouts
{
    public static IReadOnlyList<Layout> All { get; } = [SteamOrgan, Birthday, Visitors, FairWeight, Colossus];

    // The pipes blow their puffs in turn. The barrel under the keys takes the two outer pipes with it.
    private static Layout SteamOrgan => Level(46, "Steam organ")
        .Add(OrganPipe(Red, 3, beat: 0).Turned(-9).At(-2.9f, 0.5f))
        .Add(OrganPipe(Orange, 4, beat: 1).Scaled(1.15f).Turned(-5).At(-2.1f, 6))
        .Add(OrganPipe(Yellow, 5, beat: 2).Scaled(1.3f).At(-0.7f, 12))
        .Add(OrganPipe(Lime, 4, beat: 3).Scaled(1.15f).Turned(2).At(1.1f, 7.5f))
        .Add(OrganPipe(Teal, 5, beat: 4).Scaled(1.3f).Turned(6).At(3.2f, 12.5f))
        .Add(OrganPipe(Blue, 3, beat: 5).Turned(9).At(3.2f, 2.5f))
        .Add(Shelf(1, Row(WhiteKey, BlackKey, WhiteKey, BlackKey, WhiteKey, BlackKey, WhiteKey)).At(0, -0.8f))
        .Add(Barrel.Scaled(0.75f).At(0, -0.8f) + Barrel.At(-1.4f, 0.3f) + Barrel.At(1.4f, 0.3f) + Barrel.At(2.1f, 1.7f));

    // A fuse of barrels climbs from the gun's feet, over an arch and down again to under the cake.
    private static Layout Birthday => Level(47, "Many happy returns")
        .Add(Fuse(new(-3, 0.1f, 0), new(-2.9f, 1.1f, 1.4f), new(-3, 2.1f, 2.8f), new(-2.9f, 3.1f, 4.2f), new(-2.3f, 4, 5.5f),
            new(-1.4f, 3.5f, 6.9f), new(-0.8f, 2.5f, 8.2f), new(-0.2f, 1.4f, 9.5f),
            new(0.7f, 0.3f, 10.6f), new(2.4f, 0.1f, 11.2f),
            new(2.4f, 0.1f, 12.8f)))
        .Add(Stack(Post(1.8f, 2.4f).OnBothSides(1.3f), Vat(Pink, Chalk, 5.2f, 1.5f), Vat(Cream, Red, 4.2f, 1.4f),
            Vat(Pink, Chalk, 3.2f, 1.3f), Row(Candle, 3, gap: 0.2f)).At(2.4f, 13))
        .Add(Drone(RedPresent.Worth(16), height: 7.8f, travel: 0.6f).Scaled(1.5f).At(-4.6f, 16))
        .Add(Drone(BluePresent.Worth(16), height: 7.4f, travel: 0.6f).Reversed().Scaled(1.4f).At(-1.2f, 12))
        .Add(Drone(PinkPresent.Worth(16), height: 8.4f, travel: 0.4f).Scaled(1.5f).At(5.2f, 16))
        .Add(Toss(PinkBear.Worth(16), height: 3.6f).At(3.8f, 4))
        .Add(Swing(BeachBall.Worth(16), height: 1.8f).At(-0.9f, 2.6f))
        .Add(Cart(Row(LargeCola, Pineapple).Worth(8), travel: 1.4f, seconds: 5).Scaled(0.7f).At(1.6f, -0.5f));

    // They have landed on three legs and are helping themselves to the car park. The legs meet round their fuel.
    private static Layout Visitors => Level(48, "Visitors")
        .Add(Barrel.Scaled(1.4f).At(0, 12.4f))
        .Add(Stack(Leg.OnBothSides(1.5f, -0.6f) + Leg.At(0, 1.7f), Figure(Tinplate.Saucer, score: 10).Scaled(4.4f),
            Row(0.1f, Frog, Frog.Scaled(1.5f), Frog).Scaled(1.5f)).At(0, 12.5f))
        .Add(Toss(Figure(Vehicles.Taxi, score: 14).Scaled(0.9f), height: 3.6f, seconds: 7).At(-3.3f, 7))
        .Add(Toss(Figure(Vehicles.Pickup, score: 14).Scaled(0.8f), height: 3.6f, seconds: 7).Ahead(3.5f).At(3.3f, 7))
        .Add(Drone(Frog.Worth(14), height: 7.4f, travel: 0.6f).Scaled(1.5f).OnBothSides(4.4f, 16))
        .Add(Car(Vehicles.IceCreamVan).Worth(10).Scaled(0.85f).At(-2.3f))
        .Add(Turntable(Row(Scarecrow, Frog).Worth(6)).Scaled(0.85f).At(2.3f));

    // A heap of toys is weighed against freight. One of the presents at the bottom is a barrel.
    private static Layout FairWeight => Level(49, "Fair weight")
        .Add(Stack(Stone(2, 1), Steel(0.7f, 7), Steel(9.6f, 0.45f, 1.2f), Trophy(10).Scaled(1.8f)).At(0, 12))
        .Add(Cog.Fixed().Scaled(1.7f).Raised(6.6f).At(0, 11.1f))
        .Add(Steel(0.12f, 7.8f, 0.12f).OnBothSides(1.3f).OnBothSides(3.7f, 13.1f).Raised(0.2f))
        .Add(Bullion.Worth(12).Scaled(1.5f).Fixed().Raised(8.45f).OnBothSides(4, 12))
        .Add(Pan(Stack(Row(RedPresent, Barrel.Scaled(0.76f), BluePresent), Row(Crate, 3), Row(Teddy, PinkBear)).Worth(4))
            .At(-3.7f, 12))
        .Add(Pan(Stack(BlueContainer.Worth(10), Row(HeavyCrate, 2))).Reversed().At(3.7f, 12))
        .Add(Hanging([Bullion, Bullion], height: 3.2f).Scaled(0.9f).At(0, 6))
        .Add(Pyramid(Tin.Worth(3), rows: 2, top: 2).At(-2.4f))
        .Add(Toss(GoldStar, height: 6).At(0.9f, 2.5f).Scaled(0.8f))
        .Add(RingBoard.Scaled(0.7f).At(2.7f));

    // His heart is a barrel behind a moving shield. It sets off the one in his belly, and down he comes.
    private static Layout Colossus => Level(50, "Colossus")
        .Add(Stack(
            Stack(Casing(Red, 1.9f, 0.7f, 2), Casing(Silver, 1.2f, 1), Casing(Blue, 1.4f, 1.1f)).OnBothSides(1.2f),
            Casing(Red, 3.8f, 0.7f, 1.8f),
            Row(Casing(Blue, 1.1f, 1.3f), Barrel.Scaled(1.25f), Casing(Blue, 1.1f, 1.3f)),
            Casing(Yellow, 3.8f, 0.4f, 1.8f),
            Row(Casing(Blue, 1.5f, 1.6f), Barrel.Scaled(1.5f), Casing(Blue, 1.5f, 1.6f)),
            Casing(Red, 8.4f, 0.7f, 1.8f),
            Stack(Figure(Tinplate.RobotHead, score: 12).Scaled(2.7f), GoldStar) + Arm.OnBothSides(3.5f))
            .At(0, 12.5f))
        .Add(Slide(Steel(1.3f, 2.9f), travel: 3.4f, height: 3.2f, seconds: 6).At(0, 9.5f))
        .Add(SpinningDisc(Cog.Worth(9).Times(2), radius: 1, hub: 4).At(-3.5f, 7))
        .Add(SpinningDisc(Cog.Worth(9).Times(2), radius: 1, hub: 4).Reversed().At(3.5f, 7))
        .Add(Cart(Row(Minion, 2), travel: 0.7f, seconds: 4).Scaled(0.8f).OnBothSides(2.3f))
        .Add(Cast(GoldStar.Worth(18), travel: 4, height: 3).Scaled(0.8f).At(0, 3.5f))
        .Add(Drone(GoldStar.Worth(18), height: 8.8f, travel: 0.3f).Scaled(1.45f).OnBothSides(5.3f, 16.3f));

    private static Piece WhiteKey => Casing(Chalk, 0.65f, 0.7f, 0.9f).Scaled(0.8f).Worth(1);
    private static Piece BlackKey => Casing(Navy, 0.6f, 1.2f, 0.9f).Scaled(0.6f).Worth(1);
    private static Piece Candle => Stack(Vat(Azure, Chalk, 0.5f, 1.3f), Pear.Scaled(0.9f)).Worth(1);
    private static Piece Leg => Stack(Vat(Silver, Lime, 1.3f, 0.6f), Stack(Vat(Lime, Teal, 0.8f, 1.5f), 3));
    private static Piece Minion => Stack(Casing(Blue, 0.7f, 0.6f, 0.7f), Figure(Tinplate.RobotHead, score: 6).Scaled(0.7f));

    private static Piece Arm =>
        Stack(Casing(Silver, 0.9f, 0.9f, 1), Casing(Blue, 1.1f, 1, 1.1f), Figure(Tinplate.Claw, score: 8).Scaled(1.4f));

    private static Piece OrganPipe(Color paint, int lengths, int beat)
    {
        var pipe = Stack(Vat(paint, Chalk, 0.85f, 0.9f), lengths).Carrying(Figure(Tinplate.Funnel));
        return pipe + Steel(0.3f, pipe.Height - 1).Carrying(Toss(Puff, height: 3, seconds: 6).Ahead(beat).Scaled(0.9f)).At(0, 2.8f);
    }

    /// <summary>Barrels on steel stalks, by the places of their feet. Each must be within 2 of the next.</summary>
    private static Piece Fuse(params Vector3[] feet) =>
        Piece.Together(feet.Select(foot => Steel(0.3f, foot.Y, 0.3f).Carrying(Barrel.Worth(1).Fixed()).At(foot.X, foot.Z)));

    private static Piece Pan(Piece load) => Lift(load, travel: 1.6f, height: 1.7f).Scaled(1.3f);
}
