using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 36 to 40: the snow camp on holiday, with its drones, discs, launchers and moving gaps working together.</summary>
internal static class WinterFairLayouts
{
    public static IReadOnlyList<Layout> All { get; } = [SkiLift, SnowballFight, Juggler, TrimmingTheTree, IcePalace];

    // Penguins queue up the hill and ride down by air. The barrel under the top station starts an avalanche.
    private static Layout SkiLift => Level(36, "Ski lift")
        .Add(Stack(Row(IceBlock, 2), Penguin.Scaled(1.2f)).At(-2.5f))
        .Add(Stack(Wall(IceBlock.Scaled(1.15f), 2, 2), Penguin.Scaled(1.4f)).At(-1.1f, 4))
        .Add(Stack(Wall(IceBlock.Scaled(1.3f), 2, 3), Penguin.Scaled(1.6f)).At(0.8f, 8))
        .Add(Tower(Barrel, Row(Snowball, 2), Row(Snowball, 2)).Carrying(Pyramid(Snowball, rows: 3)).Scaled(1.5f).At(3.9f, 12))
        .Add(Drone(Penguin, height: 4.9f, travel: 0.6f).At(-2.5f, 1))
        .Add(Drone(Penguin, height: 5.3f, travel: 0.8f).Ahead(3).Scaled(1.35f).At(-1.2f, 11))
        .Add(Drone(Penguin, height: 6.9f, travel: 1).Ahead(6).Scaled(1.5f).At(1.5f, 15.5f))
        .Add(Slide(Row(RedPresent, BluePresent), travel: 1).At(2, -0.5f));

    // The snowballs in the air pay best. The powder under the spare ones shows only when the shutter has gone by.
    private static Layout SnowballFight => Level(37, "Snowball fight")
        .Add(Stack(Wall(IceBlock, 2, 2), Snowman).OnBothSides(2.55f))
        .Add(Stack(Wall(IceBlock.Scaled(1.2f), 2, 5), Penguin.Scaled(1.7f)).OnBothSides(4.7f, 12))
        .Add(Barrel.Scaled(1.3f).At(0, 6))
        .Add(Bridge(Post(1.6f, 1), span: 2.8f, Pyramid(Snowball, rows: 4)).At(0, 6))
        .Add(Slide(Steel(1.3f, 1.3f), travel: 2.2f, seconds: 6).At(0, 3.5f))
        .Add(Cast(Snowball.Scaled(1.3f).Worth(14), travel: 6, height: 5).At(0, 2))
        .Add(Cast(Snowball.Scaled(1.6f).Worth(14), travel: 7, height: 6.4f).Ahead(2).At(0, 9))
        .Add(Cast(Snowball.Scaled(1.9f).Worth(14), travel: 9, height: 9.5f, seconds: 12).Reversed().Ahead(1).At(0, 15.5f));

    // He keeps six balls in the air for the penguins, until someone lights the barrel between his feet.
    private static Layout Juggler => Level(38, "The juggler")
        .Add(Barrel.Scaled(1.3f).At(0, 10.6f))
        .Add(Stack(Ranks(0.1f, Row(IceBlock, 3), Row(IceBlock, 3)).At(0, -0.5f).Scaled(1.3f), Snowman.Worth(10).Scaled(3.6f)).At(0, 12.6f))
        .Add(Spin([.. Balls, .. Balls], radius: 3.1f, hub: 4, seconds: 22).Scaled(1.5f).At(0, 15.5f))
        .Add(Turntable(Row(Penguin, 2)).At(-2.3f, 0.5f))
        .Add(Turntable(Row(Penguin, 2)).Reversed().At(2.3f, 0.5f))
        .Add(Toss(BowlingPin.Worth(10), height: 3.2f).At(-3.7f, 6))
        .Add(Toss(BowlingPin.Worth(10), height: 3.2f).Ahead(2.5f).At(3.7f, 6));

    // The drones are still bringing the ornaments, the trophy among them. The tree stands on a barrel.
    private static Layout TrimmingTheTree => Level(39, "Trimming the tree")
        .Add(Barrel.Scaled(1.5f).At(0, 11.3f))
        .Add(Stack(Post(1.6f, 2).OnBothSides(1.2f), Bough(5.8f), Bough(4.8f), Bough(3.8f), Bough(2.8f), GoldStar.Scaled(1.6f)).At(0, 12))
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
        .Add(Ranks(0.95f, Barrel.Worth(1).Times(5)).At(0, 4.2f))
        .Add(Stack(Wall(IceBlock, 3, 3), Row(Spire.Scaled(0.8f), Turret(2), Spire.Scaled(0.8f))).Scaled(1.9f).At(0, 12.8f))
        .Add(Turret(4).Scaled(1.6f).At(-3.9f, 12))
        .Add(Turret(4).Scaled(1.6f).At(3.9f, 12))
        .Add(SpinningDisc(GoldStar.Scaled(0.8f).Times(3), radius: 0.9f, hub: 4.6f).At(0, 8))
        .Add(Drone(GoldStar, height: 7.6f, travel: 0.6f).Scaled(1.45f).OnBothSides(4, 16));

    private static Piece[] Balls => [BeachBall.Worth(12).Scaled(1.3f), Basketball.Worth(12).Scaled(1.3f), Football.Worth(12).Scaled(1.3f)];

    private static Piece Bough(float width) => Figure(Winter.Bough, ETargetType.木块, score: 6).Scaled(width);

    private static Piece Turret(int blocks) => Stack(IceBlock.Worth(2), blocks).Carrying(Spire);
}
