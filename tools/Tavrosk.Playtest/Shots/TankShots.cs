using Tavrosk.Content.Weapons;

namespace Tavrosk.Playtest;

internal static class TankShots
{
    [Shot]
    public static void Models(Photographer photographer)
    {
        using var sandbox = new Sandbox();
        var garage = new SceneObject("Garage");
        photographer.Sheet("tanks", Tanks.All.Select((tank, i) => tank.AddPreview(garage, $"T{i + 1}")), new SheetStyle(Columns: 4, Cell: 440, Yaw: 235));
    }
}
