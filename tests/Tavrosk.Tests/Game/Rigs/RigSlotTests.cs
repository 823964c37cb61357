namespace Tavrosk.Tests;

public sealed class RigSlotTests : IDisposable
{
    private readonly Sandbox bench = RigBench.Open();

    public void Dispose() => bench.Dispose();

    /// <summary>A single variant hides its twin's second half, and rolls and counts only the slots that can be seen.</summary>
    [Theory]
    [InlineData("OneSwingPoleCreate", 2)]
    [InlineData("OneDiscRotateSwingPoleCreate", 2)]
    [InlineData("OneCarSwingPoleCreate", 2)]
    [InlineData("OneSwingTwoPoleCreate", 4)]
    public void A_single_variant_keeps_only_the_slots_in_sight(string creator, int slots)
    {
        var rig = RigFactory.Create(creator, difficulty: 1);
        var (codes, counted) = (rig.levelInfo.PoleActionList.Count, TargetManager.Instance.targetAmount);
        Assert.Equal((slots, slots, slots), (rig.diban.Count, codes, counted));
        Assert.All(rig.diban, slot => Assert.True(slot.IsActiveInHierarchy, $"{slot} is out of sight."));
    }

    /// <summary>
    /// The row's codes are kept in the order in which the points hang, so a replayed row, as after a relaunch, must give each
    /// point the board that it had, not merely the same boards.
    /// </summary>
    [Theory, InlineData("OneDanglingPoleCreate"), InlineData("DanglingRotatePoleCreate")]
    public void A_replayed_row_puts_each_board_back_on_its_own_hanging_point(string creator)
    {
        for (var roll = 0; roll < 8; roll++)
        {
            TargetManager.Instance.ClearAllLevel();
            var rolled = Looks((FourPointRig)RigFactory.Create(creator, difficulty: 3));
            Assert.Equal(3, rolled.Count(look => look.StartsWith("board", StringComparison.Ordinal)));
            Assert.Equal(rolled, Looks((FourPointRig)RigFactory.Create(creator, difficulty: 3)));
        }
    }

    /// <summary>What each hanging point shows, in the order in which they hang.</summary>
    private static List<string> Looks(FourPointRig rig) =>
    [
        .. rig.dotList.Select(point => string.Join(" ", point.GetAllInChildren<Collider>()
            .Where(look => look.Owner.IsActiveInHierarchy && look.Owner.Tag is Tags.Target or Tags.DamBoard)
            .Select(look => $"{(look.Owner.Tag == Tags.DamBoard ? "board" : "target")} {look.Owner.Name}"))),
    ];
}
