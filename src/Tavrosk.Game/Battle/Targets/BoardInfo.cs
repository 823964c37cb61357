namespace Tavrosk.Game;

/// <summary>The hit points of a plain board.</summary>
public sealed class BoardInfo : Component
{
    public int boardHP = 5;

    public int GetTargetHP => boardHP;
    public int SetTargetHP { set => boardHP = value; }
}
