/*
 * Photographs the tanks in Tanks.All: first as a grid of previews labelled from T1 upwards, then
 * as a strip with one frame per tank index, taken in a running battle.
 */
using Tavrosk.Content.Weapons;

namespace Tavrosk.Playtest;

internal static class TankShots
{
    [Shot]
    public static void Models(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        var garage = new SceneObject("Garage");
        photographer.Sheet("tanks", Tanks.All.Select((tank, i) => tank.AddPreview(garage, $"T{i + 1}")),
            new SheetStyle(Columns: 4, Cell: 440, Yaw: 235));
    }

    [Shot]
    public static void GunnersViews(Photographer photographer)
    {
        using var game = Playthrough.Launch().Play();
        photographer.Strip("guns", Tanks.All.Count, 270, 480, index =>
        {
            // One battle serves the whole strip, so each frame starts from what the previous index
            // left.
            game.Battle.InitPlayerController(index);
            game.Wait(2);
        });
    }
}
