/*
 * Photographs level layouts through Rehearsal, which sets a level up without the menus: whole, as
 * they collapse after a shell, and with extras and damage. A new rehearsal is made for each level
 * and disposed of before the next, so no layout is left over from the one before.
 */
using Tavrosk.Content.Levels;
using Tavrosk.Content.Models;
using static Tavrosk.Content.Levels.Arrangements;
using static Tavrosk.Content.Levels.Pieces;

namespace Tavrosk.Playtest;

internal static class LayoutShots
{
    [Shot]
    public static void FromTheGun(Photographer photographer)
    {
        foreach (var layout in LevelContent.Layouts)
        {
            using var rehearsal = new Rehearsal(layout.Number);
            rehearsal.Game.Wait(2);
            photographer.Take($"layout-{layout.Number:00}");
        }
    }

    [Shot]
    public static void Collapse(Photographer photographer)
    {
        foreach (var (level, x, y) in new[] { (1, 0f, 1.2f), (2, 1.2f, 1.5f), (3, -1.2f, 0.4f), (5, 0, 0.6f) })
        {
            using var rehearsal = new Rehearsal(level);
            // With 0 seconds Shoot returns once the shell is made, and the loop below does the
            // waiting. The pictures come 0.45, 1.05 and 3.55 seconds after the shot.
            rehearsal.Shoot(Rehearsal.Spot(x, y), seconds: 0);
            foreach (var (frame, seconds) in new[] { 0.45, 0.6, 2.5 }.Index())
            {
                rehearsal.Game.Wait(seconds);
                photographer.Take($"collapse-{level}-{frame}");
            }
        }
    }

    [Shot]
    public static void DamageAndExtras(Photographer photographer)
    {
        using var rehearsal = new Rehearsal(1);
        rehearsal.Replace(Stone(7, 1.5f, 1.4f).Carrying(
            Row(RingBoard, Stack(Container, Car(Vehicles.Saloon)), Stack(HeavyCrate, IronDrum), Stack(Sandbag, IronPlate))));
        Extras.Cars[3].Instantiate(TargetManager.Instance.zuadangwuStartPoint[2].Position, Quaternion.Identity);
        Extras.Planes[0].Instantiate();
        Extras.BulletBox.Instantiate();
        rehearsal.Game.Wait(2);
        photographer.Take("extras");

        // Takes one off each obstacle directly, without having to hit it. Layout is looked up at
        // each use, so it finds the piece that Replace put there.
        rehearsal.Layout.GetAllInChildren<ZhalanItem>().ForEach(obstacle => obstacle.Xueliang--);
        rehearsal.Shoot(Rehearsal.Spot(-2.3f, 3.4f), seconds: 0.8);
        photographer.Take("extras-damaged");
    }
}
