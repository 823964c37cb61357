using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>
/// Layouts 36 to 40: the snow camp on holiday, with its drones, discs, launchers and moving gaps working together.
/// </summary>
internal static class WinterFairLayouts
{
    public static IReadOnlyList<Layout> All { get; } = [SkiLift, SnowballFight, Juggler, TrimmingTheTree, IcePalace];

    // Penguins queue up the hill and ride down by air. The barrel under the top station starts an avalanche.
    private static Layout SkiLift => Level(36, "Ski lift")
        .Add(Stack(Row(IceBlock, 2), Penguin.Scaled(1.2f)).At(-2.5f))
        .Add(Stack(Wall(IceBlock.Scaled(1.15f), 2, 2), Penguin.Scaled(1.4f)).At(-1.1f, 4))
        .Add(Stack(Wall(IceBlock.Scaled(1.3f), 2, 3), Penguin.Scaled(1.6f)).At(0.8f, 8))
        .Add(Tower(Barrel, Row(Snowball, 2), Row(Snowball, 2)).Carrying(Pyramid(Snowball, rows: 3)).Worth(3)
            .Scaled(1.5f).At(3.9f, 12))
        .Add(Drone(Penguin.Worth(12), height: 4.6f, travel: 0.4f).At(-2.8f, 2.8f))
        .Add(Drone(Penguin.Worth(12), height: 6.1f, travel: 0.6f).Ahead(3).Scaled(1.35f).At(-1, 11.5f))
        .Add(Drone(Penguin.Worth(12), height: 7.8f, travel: 0.8f).Ahead(6).Scaled(1.5f).At(1.9f, 15.5f))
        .Add(Slide(Row(RedPresent, BluePresent), travel: 0.8f).At(0.3f, -0.5f));

    // The snowballs in the air pay best. The powder under the spare ones shows only when the shutter has gone by.
    private static Layout SnowballFight => Level(37, "Snowball fight")
        .Add(Stack(Wall(IceBlock.Scaled(1.2f), 2, 4), Snowman.Scaled(1.8f)).OnBothSides(4.4f, 12))
        .Add(Stack(Row(IceBlock, 2), Penguin).Scaled(0.85f).OnBothSides(2.6f))
        .Add(Barrel.Scaled(1.3f).At(0, 6))
        .Add(Bridge(Post(1.6f, 1), span: 2.8f, Pyramid(Snowball.Worth(3), rows: 4)).At(0, 6))
        .Add(Slide(Steel(1.1f, 1.1f), travel: 2.2f, seconds: 6).At(0, 3.5f))
        .Add(Cast(Missile, travel: 4.4f, height: 4.6f).At(0, 1.8f))
        .Add(Cast(Missile, travel: 3.6f, height: 5).Ahead(1.5f).Scaled(1.3f).At(0, 9.3f))
        .Add(Stone(7, 3.6f, 2).Carrying(Cast(Missile, travel: 3.8f, height: 4.6f).Reversed().Scaled(1.45f)).At(0, 15.5f));

    // He keeps six balls in the air for the penguins, until someone lights the barrel between his feet.
    private static Layout Juggler => Level(38, "The juggler")
        .Add(Barrel.Scaled(1.2f).At(0, 12))
        .Add(Stack(IceBlock.Scaled(1.7f).OnBothSides(1.3f), Snowman.Worth(14).Scaled(3.6f)).At(0, 12.2f))
        .Add(Spin([.. Balls, .. Balls], radius: 3.1f, hub: 4, seconds: 22).Scaled(1.5f).At(0, 15.5f))
        .Add(Turntable(Row(Penguin, 2)).At(-2.3f, 0.5f))
        .Add(Turntable(Row(Penguin, 2)).Reversed().At(2.3f, 0.5f))
        .Add(Toss(BowlingPin.Worth(6), height: 3.2f).At(-3.7f, 6))
        .Add(Toss(BowlingPin.Worth(6), height: 3.2f).Ahead(2.5f).At(3.7f, 6));

    // The drones are still bringing the ornaments, the trophy among them. The tree stands on a barrel.
    private static Layout TrimmingTheTree => Level(39, "Trimming the tree")
        .Add(Barrel.Scaled(1.5f).At(0, 11.3f))
        .Add(Stack(Post(1.6f, 2).OnBothSides(1.2f), Bough(5.8f), Bough(4.8f), Bough(3.8f), Bough(2.8f), GoldStar.Scaled(1.6f))
            .At(0, 12))
        .Add(Drone(Trophy(8), height: 6.5f, travel: 0).Scaled(1.55f).At(-3.4f, 12))
        .Add(Drone(GoldStar, height: 6.5f, travel: 0.8f).Scaled(1.55f).At(4, 15))
        .Add(Drone(GoldStar, height: 4.8f, travel: 0.5f).Ahead(2).At(-3.2f, 4))
        .Add(Drone(GoldStar, height: 4.8f, travel: 0.5f).Ahead(6).At(3.2f, 4))
        .Add(Stack(Row(BluePresent, RedPresent), PinkPresent).Scaled(1.3f).At(-3.7f, 8))
        .Add(Stack(Row(PinkPresent, BluePresent), RedPresent).Scaled(1.3f).At(3.7f, 8))
        .Add(Cart(Row(RedPresent, Teddy), travel: 0.9f, seconds: 5).Scaled(0.85f).At(-2.2f, -0.5f))
        .Add(Cart(Row(PinkBear, BluePresent), travel: 0.9f, seconds: 5).Scaled(0.85f).At(2.2f, -0.5f));

    // A shell through the sliding gate lights the cellars, which run from the gatehouse to under the keep.
    private static Layout IcePalace => Level(40, "Ice palace")
        .Add(Turret(3).OnBothSides(2.9f))
        .Add(Bridge(Stack(IceBlock, 3), span: 2.6f, Row(0.3f, Snowball, Penguin, Snowball)).At(0, 4))
        .Add(Slide(Steel(1.1f, 1.6f), travel: 2.2f, seconds: 6).At(0, 2.2f))
        .Add(Ranks(0.95f, Barrel.Worth(1).Times(5)).At(0, 4.2f) + Barrel.Worth(1).OnBothSides(1.3f, 11.3f))
        .Add(Stack(Wall(IceBlock, 3, 3), Row(Spire.Scaled(0.8f), Turret(2), Spire.Scaled(0.8f))).Scaled(1.9f).At(0, 12.8f))
        .Add(Turret(4).Scaled(1.6f).At(-3.9f, 12))
        .Add(Turret(4).Scaled(1.6f).At(3.9f, 12))
        .Add(Gantry(1.4f, SpinningDisc(GoldStar.Scaled(0.8f).Times(3), radius: 0.9f, hub: 3.6f)).At(0, 8))
        .Add(Drone(GoldStar, height: 7.6f, travel: 0.6f).Scaled(1.45f).OnBothSides(4, 16));

    private static Piece Missile => Snowball.Scaled(1.3f).Worth(16);

    private static Piece[] Balls => Array.ConvertAll([BeachBall, Basketball, Football], ball => ball.Worth(12).Scaled(1.3f));

    private static Piece Bough(float width) => Figure(Winter.Bough, ETargetType.木块, score: 9).Scaled(width);

    private static Piece Turret(int blocks) => Stack(IceBlock.Worth(2), blocks).Carrying(Spire);
}
