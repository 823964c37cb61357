namespace Tavrosk.Game;

/// <summary>
/// A list that tells of the items added and removed through it. The indexer and the base list's operations are silent.
/// </summary>
public sealed class PList<T> : List<T>
{
    public event EventHandler<PListEventArgs<T>>? OnDelete;
    public event EventHandler<PListEventArgs<T>>? OnInsert;

    public new void Add(T item) => Insert(Count, item);

    public new void AddRange(IEnumerable<T> collection) => InsertRange(Count, collection);

    public new void Insert(int index, T item) => InsertRange(index, [item]);

    public new void InsertRange(int index, IEnumerable<T> collection)
    {
        T[] items = [.. collection];
        base.InsertRange(index, items);
        foreach (var item in items)
            OnInsert?.Invoke(this, new PListEventArgs<T>(item, index++));
    }

    /// <summary>An item that was not in the list is reported too, at index -1.</summary>
    public new void Remove(T item)
    {
        var index = IndexOf(item);
        base.Remove(item);
        OnDelete?.Invoke(this, new PListEventArgs<T>(item, index));
    }

    public new void RemoveAt(int index)
    {
        var item = this[index];
        base.RemoveAt(index);
        OnDelete?.Invoke(this, new PListEventArgs<T>(item, index));
    }

    public new void RemoveRange(int index, int count)
    {
        for (var i = 0; i < count; i++)
            RemoveAt(index);
    }
}

public sealed class PListEventArgs<T>(T item, int index) : EventArgs
{
    public T Item { get; set; } = item;
    public int Index { get; set; } = index;
}
