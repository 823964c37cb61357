namespace Tavrosk.Game;

/// <summary>The tags by which the rules tell objects apart.</summary>
public static class Tags
{
    public const string Target = "Target";
    public const string Trophy = "Trophy";
    public const string Plane = "plane";
    public const string Floor = "floor";
    public const string BulletBox = "addBullet";
    public const string Barrel = "baozhatong";

    /// <summary>A piece of an obstacle group: a ring board or its foundation.</summary>
    public const string Cover = "遮挡物";

    public const string DamBoard = "DamBoard";
    public const string EasterEggs = "EasterEggs";
    public const string MetalPole = "MetalPole";
    public const string BaseBoard = "BaseBoard";
    public const string UI = "UI";

    /// <summary>The countdown of a reward-box slot.</summary>
    public const string Timer = "timer";
}
