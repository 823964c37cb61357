namespace Tavrosk.Desktop;

/// <summary>Keeps the GPU's copy of each thing while it is in use, and releases those that have long gone unused.</summary>
public sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make) : IDisposable where TKey : notnull where TCopy : IDisposable
{
    public const int PicturesPerSweep = 300;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int pictures;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndPicture()
    {
        if (++pictures % PicturesPerSweep != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Copy.Dispose();
                entries.Remove(key);
            }
            entry.WasUsed = false;
        }
    }

    /// <summary>Releases every copy, while what they were made in is still there.</summary>
    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed record Entry(TCopy Copy)
    {
        public bool WasUsed { get; set; }
    }
}
