/*
 * Drives a snapping list with the simulated pointer and with direct calls, and checks where it
 * comes to rest. The constructor builds 100-unit rows in a 500-unit viewport and logs each
 * finished snap in rests, which the tests compare after letting game time pass.
 */
using Tavrosk.Content.Panels;

namespace Tavrosk.Tests;

public sealed class SnappingListTests : InterfaceStage
{
    private const int Rows = 200_000;

    private readonly List<int> rests = [];
    private readonly SnappingList list;

    public SnappingListTests()
    {
        var row = new Template("Row", root => root.Sized(300, 100));
        list = Stage.AddViewport("List").Sized(300, 500)
            .Add(new SnappingList { RowHeight = 100, Templates = [row], FirstRestingRow = 1 });
        list.Initialize(SnappingList.Unbounded, (view, index) => index < Rows ? view.NewItem("Row") : null);
        list.SnapFinished = (_, item) => rests.Add(item.Index);
    }

    [Fact]
    public void It_rests_on_a_row_after_a_drag_a_flick_and_the_wheel()
    {
        // From row 1, a drag of 230 is 2.3 rows, so the list settles back from 3.3 to 3.
        Game.Drag("List", new Vector2(0, 230)).Wait(1).Wheel("List", -2).Wait(1)
            .Drag("List", new Vector2(0, 230), flick: true).Wait(2);

        Assert.Equal([3, 5, 9], rests);
        Assert.Equal(0, list.ShownItem(9)!.DistanceToSnap);

        Game.Wheel("List", 50).Wait(2);
        Assert.Equal(1, rests[^1]);
    }

    [Fact]
    public void A_long_list_ends_where_its_provider_does_and_keeps_only_the_rows_in_view()
    {
        // At 2500 units, or 25 rows, a second the list is still under way after one second. The
        // target past the end is cut to the last row.
        list.MoveTo(Rows - 55);
        list.SnapTo(Rows + 10, maxSpeed: 2500);
        Game.Wait(1);
        Assert.Equal(Rows - 28, list.NearestIndex);

        Game.Wait(3);
        Assert.Equal([Rows - 1], rests);
        Assert.InRange(list.Transform.Children.Count, 5, 7);
    }

    [Fact]
    public void The_game_can_turn_it_back_even_when_it_is_let_go_exactly_on_a_row()
    {
        // A drag of 200 ends exactly on row 3 with nothing left to snap, yet only row 2 may be
        // reported.
        Game.Press(Screen.Centre).MoveTo(Screen.Centre + new Vector2(0, 200)).Wait(0.5).Release();
        list.SnapTo(2);
        Game.Wait(1);

        Assert.Equal([2], rests);
    }
}
