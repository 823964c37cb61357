namespace Tavrosk.Platform;

/// <summary>
/// An ordered set that may change while it is being walked: a walk skips members that have left and does not reach those
/// that joined during it. Components of one kind join a roster when enabled, so that their system need not search the scene.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    /// <summary>The current run's roster of this kind.</summary>
    public static Roster<T> Current => Run.Current.State<Roster<T>>();

    public void Add(T member)
    {
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;
        slots[place] = null;
        if (walks == 0 && slots.Count > 2 * places.Count)
            CloseGaps();
    }

    public Enumerator GetEnumerator()
    {
        if (walks == 0 && slots.Count > 2 * places.Count)
            CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        slots.RemoveAll(static member => member is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.slots[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
