namespace Tavrosk.Game;

/// <summary>A shelf of the trophy room.</summary>
public sealed class TrophyListItem : CellRow<TrophyItem>
{
    public const int Columns = 3;

    public override void Init() => mItemList.ForEach(cell => cell.Init());
}
