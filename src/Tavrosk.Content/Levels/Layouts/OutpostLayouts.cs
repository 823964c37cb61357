using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Machinery;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Content.Levels;

/// <summary>Layouts 31 to 35, in the snow: drones, then discs, then thrown targets, then a moving gap.</summary>
internal static class OutpostLayouts
{
    public static IReadOnlyList<Layout> All { get; } =
    [
        // The best of the post is still in the air, and the lowest drone brings a barrel past the sleigh.
        Level(31, "Air mail")
            .Add(Stack(Standing(Highlands.Sleigh), Row(RedPresent, BluePresent, PinkPresent), Row(PinkPresent, Teddy, RedPresent))
                .Worth(2).At(0, 1))
            .Add(Drone(Barrel, height: 4, travel: 4.4f, seconds: 12).Ahead(2).At(0, -0.05f))
            .Add(Drone(Mailbox.Worth(12), height: 6.3f, travel: 0.6f).Scaled(1.2f).At(0, 4))
            .Add(Drone(RedPresent.Worth(12), height: 5.6f, travel: 0.6f).Ahead(2).Scaled(1.2f).At(-3.5f, 7))
            .Add(Drone(BluePresent.Worth(12), height: 5.6f, travel: 0.6f).Ahead(6).Scaled(1.2f).At(3.5f, 7))
            .Add(Stack(Wall(IceBlock, 2, 2), Mailbox.Scaled(1.3f).Worth(7)).OnBothSides(4.4f, 10)),

        // Each eye is a disc. A target on its way past the beak is within reach of the other eye too.
        Level(32, "Night owl")
            .Add(Standing(Highlands.Owl).At(0, 3.6f))
            .Add(OwlsEye.At(-1.5f, 2) + OwlsEye.Reversed().At(1.5f, 2))
            .Add(Stack(Row(IceBlock, 2), Row(ToyFly, ToySpider).Worth(4)).Scaled(0.9f).At(-2.4f, -1))
            .Add(Stack(Row(IceBlock, 2), Row(Frog, Pumpkin).Worth(4)).Scaled(0.9f).At(2.4f, -1))
            .Add(Drone(GoldStar, height: 7.4f, travel: 0.4f).Scaled(1.3f).OnBothSides(4.2f, 10))
            .Add(Swing(GoldStar.Scaled(1.2f), height: 7.2f, degrees: 6).At(0, 7))
            .Add(Stack(Stack(IceBlock, 4), Penguin).OnBothSides(4.1f, 6)),

        // The fish leap from hole to hole. The barrel in the doorway takes the igloo's stores and whatever is jumping near.
        Level(33, "Ice fishing")
            .Add(Standing(Highlands.Igloo).Scaled(1.3f).At(0, 5))
            .Add(Barrel.At(0, 1.6f) + Pyramid(Tin, rows: 3).Scaled(0.85f).OnBothSides(1.3f, 1.1f))
            .Add(Stack(IceBlock, Penguin.Scaled(1.2f)).Fixed().Raised(2.5f).At(0, 5))
            .Add(Cast(Leaper, travel: 5.2f, height: 3.8f).Ahead(1.2f).At(0, -0.4f))
            .Add(Cast(Leaper, travel: 5, height: 4.6f).Ahead(3).Scaled(1.3f).At(0, 8.6f))
            .Add(Cast(Leaper, travel: 5, height: 5.2f, seconds: 11).Reversed().Ahead(3.5f).Scaled(1.6f).At(0, 13))
            .Add(Toss(Leaper, height: 6, seconds: 6).Ahead(4).At(-3.4f, 3.4f))
            .Add(Toss(Leaper, height: 6, seconds: 6).Ahead(2.5f).At(3.4f, 3.4f)),

        // The gate's gap shows one hoard after another. The barrel is in the farthest.
        Level(34, "Cold storage")
            .Add(Slide(Standing(Highlands.Grille).OnBothSides(1.75f), travel: 2.6f, height: 0.45f, seconds: 11).At(0, 0.6f))
            .Add(Stone(0.9f, 4.3f).Carrying(Stack(IceBlock, Penguin)).OnBothSides(2.9f, -0.6f))
            .Add(Stone(4.9f, 0.5f).Carrying(Row(0.45f, IceBlock, IceBlock.Carrying(Trophy(7)), IceBlock))
                .Raised(3.45f).At(0, -0.6f))
            .Add(Pedestal(height: 0.8f, Stack(Row(RedPresent, 2), Row(BluePresent, 2), Teddy).Worth(3)).At(-1.9f, 3.5f))
            .Add(Pedestal(height: 0.8f, Stack(Row(PinkPresent, 2), Row(RedPresent, 2), PinkBear).Worth(3)).At(2.1f, 5.5f))
            .Add(Pedestal(height: 1, Stack(Row(Bullion, Barrel, Bullion), LotteryMachine)).At(0, 10))
            .Add(Drone(GoldStar, height: 7, travel: 0.8f).Scaled(1.3f).OnBothSides(2, 7)),

        // The jumper flies from the lip to the pins. Hit him as he lands, and they go too.
        Level(35, "Ski jump")
            .Add(Standing(Highlands.SkiJump).At(-1.5f))
            .Add(Steel(0.8f, 4.4f, 1.2f).Carrying(Stack(IceBlock, AlarmClock)).At(-3.1f))
            .Add(Piece.Together(Enumerable.Range(0, 3).Select(Skier)))
            .Add(Cast(Penguin.Scaled(1.2f).Worth(12), travel: 2.2f, height: 4.4f).At(1.8f))
            .Add(Shelf(height: 1.2f, Stack(Row(BowlingPin, 5), Plank(2), Row(BowlingPin, 3)).Worth(1)).At(2.5f, 2))
            .Add(Row(RedPresent, BluePresent).Worth(6).At(-2.2f, -1.1f))
            .Add(Drone(Bullseye.Worth(12), height: 6.6f, travel: 1.4f).Scaled(1.2f).At(-1.2f, 6.5f))
            .Add(Drone(GoldStar, height: 6.2f, travel: 0.8f).Reversed().Scaled(1.5f).At(4, 11))
            .Add(SpinningDisc(Bullseye.Worth(5).Times(3), radius: 0.9f, hub: 4.4f).At(1.2f, 10)),
    ];

    private static Piece OwlsEye => SpinningDisc(Bullseye.Scaled(0.7f).Worth(4).Times(3), radius: 1.05f, hub: 4.2f);

    private static Piece Leaper => Fish.Scaled(1.25f).Worth(12);

    private static Piece Skier(int place) => Penguin.Worth(3).Fixed().Raised(3.8f - 0.9f * place).At(-2.1f + 0.9f * place, -0.3f);
}
