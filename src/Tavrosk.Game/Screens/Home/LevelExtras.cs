/*
 * Spawn checks the level's number, then lets each flag of the level data add its own extra
 * independently of the others. What is created goes under the GameManager and into its movecars or
 * movePlanes list. Cars and the plane also raise LevelScore, so the call must come before that
 * total is shown as the goal; the bullet box adds no score.
 */
namespace Tavrosk.Game;

/// <summary>The cars, the plane and the bullet box that join every third level when it is played.</summary>
internal static class LevelExtras
{
    private const int Interval = 3;
    private const int FirstLevelWithCars = 6;
    private const int CarKinds = 4;
    private const int PlaneKinds = 3;
    private const int Lanes = 3;
    private const int RoamingCar = 0;
    private const int PairedCar = 1;

    private static readonly Vector3 PartnerOffset = new(-3, 0, 2.5f);

    private static GameManager Game => GameManager.Instance;

    private static TargetManager Stock => TargetManager.Instance;

    public static void Spawn(int number, LevelData level)
    {
        if (number % Interval != 0)
            return;
        // Level 3 passes the interval test but is too early for cars, though a plane or bullet box
        // may join it; level 6 is the first that can have cars.
        if (level.HaveMovecar == 1 && number >= FirstLevelWithCars)
            SpawnCars();
        if (level.HaveMoveFly == 1)
            SpawnPlane();
        if (level.HaveAddBullet == 1)
            Game.movePlanes.Add(Spawn(Stock.addBullet));
    }

    private static void SpawnCars()
    {
        var kind = Dice.Range(0, CarKinds);
        // Only kind 0 draws its starting point; the other kinds start from index 2.
        var start = Stock.zuadangwuStartPoint[kind == RoamingCar ? Dice.Range(0, Lanes) : Lanes - 1].Position;
        SpawnCar(kind, start);
        if (kind == PairedCar)
            SpawnCar(kind, start + PartnerOffset);
    }

    private static void SpawnCar(int kind, Vector3 position)
    {
        var template = Stock.movecarspreb[kind];
        var car = template.Instantiate(position, template.Peek(root => root.Transform.Rotation), Game.Transform);
        Game.movecars.Add(car);
        // The score is added per car, so a pair of kind 1 raises the total twice.
        Game.LevelScore += car.GetInChildren<TargetInfo>()!.score;
    }

    private static void SpawnPlane()
    {
        var plane = Spawn(Stock.movePlanePreb[Dice.Range(0, PlaneKinds)]);
        Game.movePlanes.Add(plane);
        Game.LevelScore += plane.GetInChildren<EveryPlane>()!.score;
        plane.GetInChildren<AudioSource>()!.Play();
    }

    private static SceneObject Spawn(Template template) => template.Instantiate(Game.Transform);
}
