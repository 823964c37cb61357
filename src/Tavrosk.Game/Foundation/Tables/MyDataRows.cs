namespace Tavrosk.Game;

public sealed class MyWeaponData
{
    public int id;
    public string name = "";
    public int bulletCount;
    public float power;
    public int money;

    /// <summary>The name of a <see cref="WeaponType"/>.</summary>
    public string Type = "";

    public string totalCards = "";
    public float influenceLength;
    public string Prefab_name = "";
}

public sealed class MySceneData
{
    public int id, atkMax, count;
    public float dir;
    public int pointIndex, atkRatio, RateLevel, TrophyLevel, Scene;

    /// <summary>Extras: pumpkin targets, balloons, birds, speedboats, speedboats with bottles, drones, ducks and drums.</summary>
    public int Nanguabazi, Qiqiu, Xiaoniao, Kuaiting, Kuaiting_jiuping, Wurenji, Yazi, Yuantong;

    public float scorebasescale;
}

public sealed class MyEnemyData
{
    public int id, atk, maxHp, money;
    public float fleeRatio, attackRatio, size, speed;
    public bool bird, big, swim;
    public string? name, describe, chineseName, englishName, img, skin;
}
