using System.Globalization;

namespace Tavrosk.Game;

/// <summary>
/// The weapon table read by column position, for the gun and the shop. No table fills the scenes and the enemies.
/// </summary>
public static class MyData
{
    /// <summary>A scene past the end of the table is a harder copy of the one this many rows before it.</summary>
    private const int SceneCycle = 30;

    public static MyWeaponData[] myweapondatas => Run.Current.State<Tables>().Weapons;
    public static List<MySceneData> myscenedatas => Run.Current.State<Tables>().Scenes;

    public static MyEnemyData[] myenemydatas
    {
        get => Run.Current.State<Tables>().Enemies;
        set => Run.Current.State<Tables>().Enemies = value;
    }

    public static int WeaponMaxID => myweapondatas.MaxBy(weapon => weapon.id)?.id ?? 0;
    public static int SceneDataMaxID => myscenedatas.MaxBy(scene => scene.id)?.id ?? 0;
    public static int EnemyMaxID => myenemydatas.MaxBy(enemy => enemy.id)?.id ?? 0;
    public static int EnemyMaxCount => myenemydatas.Length;

    public static void InitMyData()
    {
        var rows = ReadCSV.Read(Resources.Require<string>(GameDefines.TABLE_DIRECTORY + nameof(WeaponData)));
        Run.Current.State<Tables>().Weapons = [.. rows.Skip(1).Select(ParseWeapon)];
    }

    public static MyWeaponData? GetMyWeaponDataByID(int id) => Array.Find(myweapondatas, weapon => weapon.id == id);

    public static MyEnemyData? GetEnemyDataByID(int id) => Array.Find(myenemydatas, enemy => enemy.id == id);

    /// <summary>The scene of that number, counted from 1.</summary>
    public static MySceneData GetSceneDataByID(int id)
    {
        if (id == 0)
            throw new Exception("id is 0");
        var scenes = myscenedatas;
        while (scenes.Count < id)
            scenes.AddRange(scenes[^SceneCycle..].ConvertAll(Harder));
        return scenes[id - 1];
    }

    /// <summary>The y of the first point whose x is <paramref name="id"/>, or -1.</summary>
    public static int pindex(int id, IEnumerable<Vector2> ptemp) =>
        ptemp.Where(point => point.X == id).Select(point => (int)point.Y).FirstOrDefault(-1);

    private static MyWeaponData ParseWeapon(string[] cells) => new()
    {
        id = int.Parse(cells[0], CultureInfo.InvariantCulture),
        name = cells[1],
        bulletCount = int.Parse(cells[2], CultureInfo.InvariantCulture),
        power = float.Parse(cells[3], CultureInfo.InvariantCulture),
        money = int.Parse(cells[4], CultureInfo.InvariantCulture),
        Type = cells[5],
        totalCards = cells[6],
        influenceLength = float.Parse(cells[7], CultureInfo.InvariantCulture),
        Prefab_name = cells[8],
    };

    private static MySceneData Harder(MySceneData scene) => new()
    {
        id = scene.id + SceneCycle,
        atkMax = scene.atkMax + 10,
        atkRatio = Math.Min(scene.atkRatio + 3, 100),
        count = Math.Min(scene.count + 1, 15),
        dir = Math.Min(scene.dir + 5, 80),
        pointIndex = scene.pointIndex,
        Scene = scene.Scene,
        RateLevel = 10,
        scorebasescale = 1,
    };

    private sealed class Tables
    {
        public MyWeaponData[] Weapons { get; set; } = [];
        public List<MySceneData> Scenes { get; } = [];
        public MyEnemyData[] Enemies { get; set; } = [];
    }
}
