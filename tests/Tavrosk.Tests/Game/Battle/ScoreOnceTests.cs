using static Tavrosk.Tests.FiringRange;

namespace Tavrosk.Tests;

/// <summary>Whatever reaches a target first, a shell's blast, a barrel's or the floor, scores it, and nothing else does.</summary>
public sealed class ScoreOnceTests : IDisposable
{
    private readonly FiringRange range = new();

    public void Dispose() => range.Dispose();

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
        var block = Target<Ruanmu>(1.5f, 10);
        block.Owner.Add<DropDownBreak>();

        range.Shoot(0);
        block.Require<Body>().UsesGravity = true;
        range.World.Seconds(1.5);
        Assert.Equal((11, false), (range.Battle.NowScore, block.Owner.IsActive));
        Assert.DoesNotContain("+10", FloatingTexts());
    }
}
