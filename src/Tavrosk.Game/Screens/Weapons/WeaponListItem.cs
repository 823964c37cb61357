namespace Tavrosk.Game;

/// <summary>A row of the card screen.</summary>
public sealed class WeaponListItem : CellRow<WeaponItem>
{
    public const int Columns = 2;

    public override void Init() => mItemList.ForEach(cell => cell.Init());
}
