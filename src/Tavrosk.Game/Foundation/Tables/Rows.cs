namespace Tavrosk.Game;

/// <summary>A row of the table that is named after its class. Its properties are the table's columns, matched by name.</summary>
public abstract class DataModel
{
    /// <summary>Rows are shared and never changed, so none can be copied.</summary>
    public virtual T Copy<T>() => throw new NotImplementedException($"A {GetType().Name} row cannot be copied.");
}

/// <summary>How a gun fires.</summary>
public enum WeaponType { Pistol, ShotGun, SMG, SR }

public sealed class WeaponData : DataModel
{
    public int Id { get; init; }

    /// <summary>Also the name of the weapon's card.</summary>
    public string Name { get; init; } = "";

    public int Bullet { get; init; }
    public int Power { get; init; }
    public int Money { get; init; }
    public WeaponType Type { get; init; }

    /// <summary>The cards needed for the next card level.</summary>
    public int TotalCards { get; init; }

    public float Influence_Iength { get; init; }

    /// <summary>The name of the weapon's picture and model.</summary>
    public string Prefab_name { get; init; } = "";
}

/// <summary>What a card level costs and gives. In the order of the weapon table.</summary>
public sealed class WeaponLevelUpData : DataModel
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int Money { get; init; }
    public WeaponType Type { get; init; }
    public int CostCards { get; init; }
    public int AddedBullet { get; init; }
    public int AddedPower { get; init; }
}

/// <summary>The place and size of a weapon's picture. In the order of the weapon table.</summary>
public sealed class WeaponSizeData : DataModel
{
    public int Id { get; init; }
    public int ChangeSize { get; init; }
    public float Pos_x { get; init; }
    public float Pos_y { get; init; }
    public int Xsize { get; init; }
    public int Ysize { get; init; }
    public string Name { get; init; } = "";
}

public sealed class TrophyData : DataModel
{
    public int Id { get; init; }

    /// <summary>The seconds of a full charge.</summary>
    public int Time { get; init; }

    /// <summary>The coins of one collection.</summary>
    public int Money { get; init; }
}

public sealed class LevelData : DataModel
{
    public int Id { get; init; }

    /// <summary>The difficulty that the planner spreads over the rig rows.</summary>
    public int Difficult { get; init; }

    public int LineMax { get; init; }
    public int LineMin { get; init; }

    /// <summary>The index of the environment scene.</summary>
    public int Scene { get; init; }

    /// <summary>Multiplies the weapon's bullets, for a second chance and for the supply box.</summary>
    public int BulletCount { get; init; }

    /// <summary>The index of the level's trophy plus one; 0 for none.</summary>
    public int TrophyLevel { get; init; }

    public int HaveMovecar { get; init; }
    public int HaveMoveFly { get; init; }
    public int HaveAddBullet { get; init; }
}
