namespace Tavrosk.Game;

/// <summary>What every target carries: its kind and its worth.</summary>
public sealed class TargetInfo : Component
{
    /// <summary>The kind that a layout gave it.</summary>
    public ETargetType targetType = ETargetType.Default;

    /// <summary>The kind that was rolled for a rig's slot.</summary>
    public ETargetType type = ETargetType.Default;

    /// <summary>The hit points of a rolled target. A layout's target counts its own in its obstacle component.</summary>
    public int targetHP;

    public int score;

    public ETargetType SetTargetType { set => type = value; }
    public ETargetType GetTargetType => type;
    public int SetTargetHP { set => targetHP = value; }
    public int GetTargetHP => targetHP;
}
