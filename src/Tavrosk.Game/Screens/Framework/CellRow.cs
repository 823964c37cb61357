namespace Tavrosk.Game;

/// <summary>A row of a list that shows several cells side by side.</summary>
public abstract class CellRow<TCell> : Component where TCell : ModelCell
{
    public List<TCell> mItemList = [];

    /// <summary>Binds the cells' buttons.</summary>
    public abstract void Init();

    /// <summary>Takes a row from the list and fills each cell by its place among all. Spare cells are hidden.</summary>
    public static ListItem? Provide(SnappingList list, string template, int index, int total, Action<TCell, int> fill)
    {
        if (index < 0)
            return null;
        var item = list.NewItem<CellRow<TCell>>(template, fresh => fresh.Init(), out var row);

        foreach (var (column, cell) in row.mItemList.Index())
        {
            var place = index * row.mItemList.Count + column;
            if (cell.Owner.SetActive(place < total).IsActive)
                fill(cell, place);
        }
        return item;
    }
}
