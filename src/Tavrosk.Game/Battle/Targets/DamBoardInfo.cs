namespace Tavrosk.Game;

/// <summary>The kind and hit points of a board that shields a rig's targets.</summary>
public sealed class DamBoardInfo : Component
{
    public EDamBoardType type = EDamBoardType.Default;
    public int boardHP;

    public EDamBoardType GetBoardType => type;
    public EDamBoardType SetBoardType { set => type = value; }
    public int GetBoardHP => boardHP;
    public int SetBoardHP { set => boardHP = value; }
}
