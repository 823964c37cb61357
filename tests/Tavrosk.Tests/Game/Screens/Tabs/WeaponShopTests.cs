/*
 * Checks the tank shop: buying, refusing, refreshing on opening, and the camera pictures of the
 * tanks. The save's List_WeaponGot and Money decide what a cell offers, so tests change them
 * before or between openings and then click a cell's buy button. Cells and Shop are looked up on
 * each use and so follow a relaunch.
 */
namespace Tavrosk.Tests;

public sealed class WeaponShopTests : IDisposable
{
    private readonly Playthrough game = Playthrough.Launch();

    private static WeaponPanelTANK Shop => WeaponPanelTANK.Tab;
    private static List<WeaponItemTANK> Cells => Shop.Owner.GetAllInChildren<WeaponItemTANK>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_tank_is_the_one_that_fires_and_is_still_there_after_a_restart()
    {
        // Tank 7 is owned first so that the final list shows the order: 1 must come before 7,
        // where plain appending would give 0, 7, 1.
        game.Save.List_WeaponGot.Add(7);
        game.Save.Money = 2000;

        game.Click("btn_Weapon").Click(Cells[1].btn_Buy.Owner);

        Assert.Equal((true, false), (Cells[1].obj_Got.IsActive, Cells[1].btn_Buy.Owner.IsActive));
        game.Click("btn_CloseTab").Play().ShootAt(game.Targets[0]);
        // One bullet fewer than the tank's full load, because one shot has been fired.
        Assert.Equal((1, DataManager.Instance.list_WeaponData[1].Bullet - 1),
            (game.Battle.script_nowWeapon!.id, game.Battle.BulletNumber));
        Assert.Equal((0, 1), (game.Relaunch().Save.Money, game.Save.nowSelectWeapon));
        Assert.Equal([0, 1, 7], game.Save.List_WeaponGot);
    }

    [Fact]
    public void A_player_who_is_a_coin_short_is_told_so()
    {
        // The tank costs 2000, so this is a single coin short.
        game.Save.Money = 1999;

        game.Click("btn_Weapon").Click(Cells[1].btn_Buy.Owner);

        Assert.Equal((1999, "Not enough coins"), (game.Save.Money, TipsPanel.tipsStr));
        Assert.Equal([0], game.Save.List_WeaponGot);
    }

    [Fact]
    public void A_tank_that_was_won_meanwhile_is_not_charged_for()
    {
        // The tank is added after the cells were filled, so the cell still offers it for sale when
        // it is clicked.
        game.Click("btn_Weapon").Wait(1).Save.List_WeaponGot.Add(1);

        game.Click(Cells[1].btn_Buy.Owner);

        Assert.Equal((3000, true), (game.Save.Money, Cells[1].obj_Got.IsActive));
    }

    [Fact]
    public void Each_opening_refreshes_the_same_cells()
    {
        game.Click("btn_Weapon").Wait(1);
        // The count of all objects under the shop is compared after the second opening; cells
        // built again instead of reused would raise it.
        var objects = Shop.Owner.Tree().Count();
        // This click closes the shop, as the next assert shows, and tank 2 is won while it is
        // closed.
        game.Click(new Vector2(375, 1120)).Save.List_WeaponGot.Add(2);
        Assert.Equal(-Screen.Height, Shop.Transform.LocalPosition.Y);

        game.Click("btn_Weapon").Wait(1);

        Assert.Equal((10, objects), (Cells.Count, Shop.Owner.Tree().Count()));
        Assert.Equal([0, 2], Cells.Where(cell => cell.obj_Got.IsActive).Select(cell => cell.ID));
        Assert.Equal((1f, 1f), (Cells[9]._Power_Slider.Value, Cells[9]._Bullet_Slider.Value));
    }

    [Fact]
    public void Every_tank_has_a_picture_that_turns_only_while_it_is_on_show()
    {
        // A function, not a list, so each call looks the cameras up afresh.
        var cameras = () => DataManager.Instance.list_WeaponData.Select(weapon => Camera.Filling(Shop.PictureOf(weapon.Id)!)!);
        Assert.All(cameras(), camera => Assert.Equal((0, true), (camera.Revision, camera.TargetTexture is not null)));

        game.Click("btn_Weapon").Wait(1);

        Assert.Equal(Shop.WeaponContent.Children, cameras().Select(camera => camera.Transform));
        // About thirty pictures in the one second on show, against none before the shop was
        // opened.
        Assert.All(cameras(), camera => Assert.InRange(camera.Revision!.Value, 25, 35));
    }

    [Fact]
    public void Only_the_tanks_that_are_scrolled_into_view_are_drawn()
    {
        using var painter = new InterfacePainter(null);

        game.Click("btn_Weapon").Wheel("Card/Tanks", -20).Wait(1);

        // Compared as sets, because the order in which the textures are painted does not matter.
        Assert.Equal(Shop.list_RenderWeapon[6..].ToHashSet(), painter.FindShownTextures());
    }

    [Fact]
    public void The_provider_fills_a_list_with_the_tanks_and_ends_it_after_the_last()
    {
        game.Click("btn_Weapon");
        Shop.listView2.Owner.SetActive(true);
        // The list is not told its length. The provider has to end it, and moving to 8 brings
        // index 9 into reach, so the count settles at 10.
        Shop.listView2.Initialize(SnappingList.Unbounded, Shop.OnGetItemByIndexy);

        Shop.listView2.MoveTo(8);

        Assert.Equal(("T10", 10), (Shop.listView2.ShownItem(9)!.Require<WeaponItemTANK>().text_Name.Text, Shop.listView2.Count));
    }
}
