using static Tavrosk.Tests.FiringRange;

namespace Tavrosk.Tests;

/// <summary>
/// Whatever reaches a target first, a shell's blast, a barrel's or the floor, scores it, and nothing else does. A score text
/// rises with what is paid, as it is paid, and at no other time.
/// </summary>
public sealed class ScoreOnceTests : IDisposable
{
    private readonly FiringRange range = new();

    public void Dispose() => range.Dispose();

    /// <summary>The score and the texts that rise after each shell, which comes once the texts before it have faded.</summary>
    [Theory]
    [InlineData("IronPlate", new[] { 0f, 0 }, new[] { 2, 2 }, new[] { "+2", "" })]
    [InlineData("HeavyCrate", new[] { 0f, 0 }, new[] { 4, 4 }, new[] { "+4", "" })]
    [InlineData("BlockBesidePlate", new[] { 0f, 1.5f, 1.5f }, new[] { 3, 3, 3 }, new[] { "+1 +2", "", "" })]
    [InlineData("RingBoard", new[] { 0.05f, 0.25f }, new[] { 20, 37 }, new[] { "+20", "" })]
    [InlineData("BlockBesideOneSwitchedOff", new[] { 0f }, new[] { 11 }, new[] { "+1" })]
    public void A_score_text_rises_with_what_is_paid_and_only_then(string layout, float[] shots, int[] scores, string[] texts)
    {
        // As in the game: light things go in any blast, and what is heavy, or a ring board, takes two hits.
        (range.Battle.ruanmu, range.Battle.tiekuaixueliang2, range.Battle.putongdangbang) = (1, 3, 2);
        switch (layout)
        {
            case "IronPlate":
                IronPlate(0);
                break;
            case "HeavyCrate":
                Target<Zhongxiangzi>(0, 4);
                break;
            case "BlockBesidePlate":
                Target<Ruanmu>(0, 1);
                IronPlate(1.5f);
                break;
            case "RingBoard":
                RingBoard(0, scale: 2);
                break;
            case "BlockBesideOneSwitchedOff":
                Target<Ruanmu>(0, 1);
                // Its layout switches it off once it stands, and a blast still pays it, though nothing can be seen.
                var hidden = Target<Ruanmu>(1.5f, 10);
                range.World.Frames(1);
                hidden.Owner.SetActive(false);
                break;
        }

        var seen = new List<(int, string)>();
        foreach (var x in shots)
        {
            range.Shoot(x);
            seen.Add((range.Battle.NowScore, string.Join(' ', Rising().Order(StringComparer.Ordinal))));
            range.World.Seconds(2.5);
        }
        Assert.Equal(scores.Zip(texts), seen);
    }

    /// <summary>
    /// Two boards take a hit at their centres together, one of the usual size and one that may be smaller. While the "+20"s
    /// rise, the second board is broken by another hit or by a blast, and its text still rises whole to the end, alike in
    /// all to the first one's.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0)] // hit again
    [InlineData(1, 1.5f)] // broken by the blast of the target beside it
    public void A_ring_board_s_text_rises_whole_at_its_own_size_while_the_board_breaks(float scale, float then)
    {
        range.Battle.putongdangbang = 2;
        var usual = FlyWords.Under(RingBoard(-5, scale: 1))!;
        var board = RingBoard(0, scale);
        var text = FlyWords.Under(board)!;
        TargetManager.Instance.levelAllTarget.Add(board.Require<TargetInfo>());
        Target<Ruanmu>(1.5f, 1);

        List<BulletScript> both = [Launch(-5), Launch(0)];
        Assert.True(range.World.Until(() => !both.Exists(shell => shell.IsLive), 2));
        for (var frame = 0; usual.Require<Label>().Color.A > 0; frame++, range.World.Frames(1))
        {
            Assert.Equal(Look(usual), Look(text));
            if (frame == (int)(1.2 / Time.FrameLength))
                Launch(then);
        }
        Assert.False(board.IsActiveInHierarchy);

        static (string, bool, float, Vector3) Look(FlyWords words) =>
            (words.Require<Label>().Text, words.Owner.IsActiveInHierarchy, words.Require<Label>().Color.A, words.Transform.Scale);
    }

    /// <summary>A ring board on a group of its own, hit at its centre from straight ahead.</summary>
    private static SceneObject RingBoard(float x, float scale)
    {
        var board = Thing(Tags.Cover, x, score: 12, parent: new SceneObject("Group").With(new ZUDANGWU())).Scaled(scale);
        board.With(new PutongDanbang { isCanBeDestroyed = true, isMaintTarget = true });
        board.Add(new MoveTARGET { bazizhongxin = board.AddChild("Centre").At(0, 0, 0.5f) });
        return board;
    }

    /// <summary>An iron plate of the level worth 2, whose text stands beside it on the same stand.</summary>
    private static void IronPlate(float x)
    {
        var plate = Target<Tiekuaixueliang2>(x, 2);
        var stand = new SceneObject("Stand");
        plate.Transform.SetParent(stand.Transform);
        plate.Transform.Children[0].SetParent(stand.Transform);
    }

    /// <summary>The texts that can still be seen.</summary>
    private static IEnumerable<string> Rising() =>
        Scene.FindAll<FlyWords>().Select(words => words.Require<Label>()).Where(label => label.Color.A > 0)
            .Select(label => label.Text);

    [Theory]
    [InlineData(0, 1.5f)] // the barrel, then the target that its blast has scored
    [InlineData(1.5f, 0)] // the target, whose blast scores the barrel and sets it off
    public void A_barrel_and_a_shell_score_a_target_once_whichever_reaches_it_first(float first, float second)
    {
        Target<Ruanmu>(0, 100, Tags.Barrel).Owner.Add<TongBAOZHA>();
        var target = Target<Ruanmu>(1.5f, 10);

        range.Shoot(first);
        range.World.Seconds(0.5);
        range.Shoot(second);
        range.World.Seconds(0.5);
        Assert.Equal((110, 0), (range.Battle.NowScore, target.Xueliang));
    }

    [Fact]
    public void A_barrel_set_off_by_another_neither_damages_nor_pushes_what_the_first_has_scored()
    {
        Target<Ruanmu>(0, 100, Tags.Barrel).Owner.Add<TongBAOZHA>();
        Target<Ruanmu>(1.5f, 100, Tags.Barrel).Owner.Add<TongBAOZHA>();
        // Both are in reach of the first barrel's blast; to the second's, one is near and the other only in reach of its push.
        var near = Target<Ruanmu>(0.75f, 10);
        near.Transform.Position = new Vector3(0.75f, 1.2f, 0);
        var pushed = Target<Ruanmu>(-1.5f, 10);

        range.Shoot(0);
        range.World.Seconds(1);

        Assert.Equal((220, 1, 1), (range.Battle.NowScore, near.Xueliang, pushed.Xueliang));
        Near.Equal(new Vector3(-1.5f, 0, 0), pushed.Transform.Position);
    }

    [Fact]
    public void An_iron_block_that_a_shell_breaks_pays_for_itself_once()
    {
        Target<Tiekuaixueliang2>(0, 15);
        range.Shoot(0);
        Assert.Equal(15, range.Battle.NowScore);
    }

    [Fact]
    public void A_block_that_a_blast_has_scored_breaks_on_the_floor_without_paying_again()
    {
        range.Battle.targetIsStable = true;
        Yard.Floor().At(0, -5, 0).Tagged(Tags.Floor);
        Target<Ruanmu>(0, 1);
        // Not a main target, so the blast pays it without a text, and a text could only come from the floor.
        var block = Target<Ruanmu>(1.5f, 10);
        block.isMaintTarget = false;
        block.Owner.Add<DropDownBreak>();

        range.Shoot(0);
        block.Require<Body>().UsesGravity = true;
        range.World.Seconds(1.5);
        Assert.Equal((11, false), (range.Battle.NowScore, block.Owner.IsActive));
        Assert.DoesNotContain("+10", FloatingTexts());
    }
}
