using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;
using static Tavrosk.Content.Models.Palette;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 46 to 50: the biggest things that the works has built, and the last of them all.</summary>
internal static class GiantLayouts
{
    public static IReadOnlyList<Layout> All { get; } = [SteamOrgan, LongFuse, Visitors, FairWeight, Colossus];

    // Every pipe blows its puff in turn. Whatever is caught low over a pipe goes down with it.
    private static Layout SteamOrgan => Level(46, "Steam organ")
        .Add(OrganPipe(Red, 3, beat: 0).At(-2.9f, 0.5f))
        .Add(OrganPipe(Orange, 4, beat: 1).Scaled(1.15f).At(-2.1f, 6))
        .Add(OrganPipe(Yellow, 5, beat: 2).Scaled(1.3f).At(-0.7f, 12))
        .Add(OrganPipe(Lime, 4, beat: 3).Scaled(1.15f).At(1.1f, 7.5f))
        .Add(OrganPipe(Teal, 5, beat: 4).Scaled(1.3f).At(3.2f, 13))
        .Add(OrganPipe(Blue, 3, beat: 5).At(3.2f, 2.5f))
        .Add(Shelf(1, Row(Casing(Chalk, 0.42f, 0.5f, 0.8f), 7)).At(0, -0.8f))
        .Add(Barrel.Scaled(0.75f).At(0, -0.8f));

    // The fuse starts in the gap of a sliding wall, and winds all the way back to the gas holder.
    private static Layout LongFuse => Level(47, "The long fuse")
        .Add(Slide(Steel(1, 0.9f).OnBothSides(1), travel: 1.6f, height: 0.4f, seconds: 7).At(-1, -0.8f))
        .Add(Fuse((-1, 1), (0.6f, 1.8f), (2, 3), (2.2f, 4.8f), (0.8f, 6), (-0.8f, 6.9f), (-2, 8.3f), (-1.4f, 10.1f), (0, 11.3f)))
        .Add(Stack(Ranks(0.1f, Row(Gas, 3), Row(Gas, 3)).At(0, -0.7f), Vat(Teal, Chalk, 5.4f, 1.6f), Vat(Teal, Yellow, 4.6f, 1.6f),
            Vat(Teal, Chalk, 3.8f, 1.6f), Row(Pumpkin.Scaled(1.4f), 2)).At(0, 13.3f))
        .Add(Flare(height: 2.4f).At(-3.5f, 3.5f))
        .Add(Flare(height: 3.2f).At(3.1f, -0.3f))
        .Add(Flare(height: 4.6f).Scaled(1.4f).OnBothSides(4.7f, 12))
        .Add(Drone(Cog, height: 7.2f, travel: 4).Scaled(1.5f).At(0, 16));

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

    // A heap of toys is weighed against freight. Catch a pan while it is high, and its load has furthest to fall.
    private static Layout FairWeight => Level(49, "Fair weight")
        .Add(Stack(Stone(2, 1), Steel(0.7f, 5.6f), Figure(Tinplate.Dial, score: 12).Scaled(2.2f).Fixed(), Trophy(10).Scaled(1.7f)).At(0, 12))
        .Add(Casing(Gold, 4.2f, 0.5f, 0.6f).Worth(8).Fixed().Raised(7.6f).OnBothSides(3.2f, 12))
        .Add(Lift(Stack(Row(Crate, Barrel.Scaled(0.8f), Crate), Row(Crate, 2), Teddy), travel: 2, height: 1.2f).Scaled(1.3f).At(-3.7f, 12))
        .Add(Lift(Stack(BlueContainer.Worth(10), Row(HeavyCrate, 2)), travel: 2, height: 1.2f).Reversed().Scaled(1.3f).At(3.7f, 12))
        .Add(Hanging([Bullion, Bullion], height: 3.2f).Scaled(0.9f).At(0, 6))
        .Add(Pyramid(Tin.Worth(3), rows: 3).At(-2.4f))
        .Add(RingBoard.Scaled(0.7f).At(2.6f))
        .Add(Drone(GoldStar, height: 7.6f, travel: 0.6f).Scaled(1.5f).OnBothSides(4, 16));

    // His heart is a barrel behind a moving shield. It sets off the one in his belly, and that one those at his knees.
    private static Layout Colossus => Level(50, "Colossus")
        .Add(Stack(
            Stack(Casing(Red, 1.9f, 0.7f, 2), Casing(Silver, 1.2f, 1), Casing(Blue, 1.4f, 1.1f)).OnBothSides(1.2f),
            Casing(Red, 3.8f, 0.7f, 1.8f),
            Row(Casing(Blue, 1.1f, 1.3f), Barrel.Scaled(1.25f), Casing(Blue, 1.1f, 1.3f)),
            Casing(Yellow, 3.8f, 0.4f, 1.8f),
            Row(Casing(Blue, 1.5f, 1.6f), Barrel.Scaled(1.5f), Casing(Blue, 1.5f, 1.6f)),
            Casing(Red, 8.4f, 0.7f, 1.8f),
            Stack(Figure(Tinplate.RobotHead, score: 12).Scaled(2.7f), GoldStar) + Arm.OnBothSides(3.5f)).At(0, 12.5f))
        .Add(Slide(Steel(1.4f, 1.5f), travel: 3, height: 4.5f, seconds: 6).At(0, 9.5f))
        .Add(SpinningDisc(Cog.Times(2), radius: 1, hub: 4).At(-3.5f, 7))
        .Add(SpinningDisc(Cog.Times(2), radius: 1, hub: 4).Reversed().At(3.5f, 7))
        .Add(Cart(Row(Minion, 2), travel: 0.7f, seconds: 4).Scaled(0.8f).OnBothSides(2.3f))
        .Add(Cast(GoldStar, travel: 5, height: 3).At(0, 3.5f))
        .Add(Drone(GoldStar, height: 4.4f, travel: 0.4f).Scaled(1.5f).OnBothSides(5, 16));

    private static Piece Gas => Vat(Yellow, Green, 1.4f, 1.8f);
    private static Piece Leg => Stack(Vat(Silver, Lime, 1.3f, 0.6f), Stack(Vat(Lime, Teal, 0.8f, 1.5f), 3));
    private static Piece Arm => Stack(Casing(Silver, 0.9f, 0.9f, 1), Casing(Blue, 1.1f, 1, 1.1f), Figure(Tinplate.Claw).Scaled(1.4f));
    private static Piece Minion => Stack(Casing(Blue, 0.7f, 0.6f, 0.7f), Figure(Tinplate.RobotHead, score: 6).Scaled(0.7f));

    private static Piece OrganPipe(Color paint, int lengths, int beat)
    {
        var pipe = Stack(Vat(paint, Chalk, 0.85f, 0.9f), lengths).Carrying(Figure(Tinplate.Funnel));
        return pipe + Toss(Puff, height: pipe.Height + 1.2f, seconds: 6).Ahead(beat).At(0, 2.8f);
    }

    private static Piece Fuse(params (float X, float Z)[] places) =>
        Piece.Together(places.Select(place => Barrel.Worth(1).At(place.X, place.Z)));

    private static Piece Flare(float height) => Swing(Pumpkin.Worth(14), height, degrees: 8, seconds: 3);
}
