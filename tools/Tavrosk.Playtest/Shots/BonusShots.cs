/*
 * Photographs flyers, props and herd animals without a level, on the range that RigBench.Open sets
 * up. The sheets show models side by side, while Herd also films the animals one at a time and
 * moves its own camera after them.
 */
using Tavrosk.Content.Models;
using Tavrosk.Content.Scenes;

namespace Tavrosk.Playtest;

internal static class BonusShots
{
    private const int Cell = 240;

    [Shot]
    public static void FlyersAndProps(Photographer photographer)
    {
        using var sandbox = RigBench.Open();
        photographer.Sheet("flyers", Flyers.All, new SheetStyle(Columns: 3, Cell: 360));
        // ToList creates the props now, so that they live through the 0.8 seconds before their
        // sheet.
        var props = SceneProps.All.Where(prop => prop != SceneProps.HomingMark).Select(prop => prop.Instantiate()).ToList();
        sandbox.Seconds(0.8);
        photographer.Sheet("props", props, new SheetStyle(Columns: 6, Cell: 280));
    }

    /// <summary>A portrait of each, then a strip of its gallop and its fall.</summary>
    [Shot]
    public static void Herd(Photographer photographer)
    {
        using var sandbox = RigBench.Open();
        photographer.Sheet("animals", Animals.All, new SheetStyle(Columns: 6, Cell: 280, Yaw: 230));
        var camera = new SceneObject("Camera").Turned(8, 180, 0).Add(new Camera { FieldOfView = 24, Depth = 1 });
        foreach (var kind in Animals.All)
        {
            var animal = kind.Instantiate(BattleObjects.FirstRow, Quaternion.Euler(0, 90, 0));
            animal.GetInChildren<Animator>()!.SetFlag(AnimalController.RunFlag, true);
            photographer.Strip($"animal-{kind.Name}", 7, Cell, Cell, picture =>
            {
                // Pictures 0 to 3 show the gallop at 7 frames each. The animal is struck before
                // picture 4, and pictures 4 to 6 follow the fall for 60 frames.
                if (picture == 4)
                    animal.Require<DieBoolController>().DieBoolSize(animal.Transform.Position + Vector3.Right);
                sandbox.Frames(picture < 4 ? 7 : 20);
                // Set after the frames have run, so the camera is where the animal has got to.
                camera.Transform.Position = animal.Transform.Position + new Vector3(0, 2, 7);
            });
            animal.SetActive(false);
        }
    }
}
