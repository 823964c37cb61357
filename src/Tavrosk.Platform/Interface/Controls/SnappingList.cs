namespace Tavrosk.Platform;

/// <summary>
/// A vertical list of equally tall rows that comes to rest with one of them in its centre.
/// Only the rows in view exist, so its length costs nothing.
/// </summary>
public sealed class SnappingList : Scroller
{
    /// <summary>The count of a list that goes on until its provider gives no row.</summary>
    public const int Unbounded = -1;

    private readonly List<ListItem> shown = [];
    private readonly List<ListItem> spare = [];
    private Func<SnappingList, int, ListItem?>? provider;

    public required float RowHeight { get; init; }

    /// <summary>What <see cref="NewItem"/> builds rows from.</summary>
    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>When false, the list rests anywhere, and its ends stop at the edges of the view.</summary>
    public bool Snaps { get; init; } = true;

    /// <summary>The list never rests on a row before this one.</summary>
    public int FirstRestingRow { get; set; }

    /// <summary>Told of the row in the centre whenever the list comes to rest.</summary>
    public Action<SnappingList, ListItem>? SnapFinished { get; set; }

    public int Count { get; private set; }

    /// <summary>The rows that exist now, in no order.</summary>
    public IReadOnlyList<ListItem> ShownItems => shown;

    /// <summary>The row that is nearest to the centre of the view.</summary>
    public int NearestIndex => RowNear(Offset);

    protected override (double Min, double Max) Range =>
        Snaps ? (OffsetCentring(FirstRestingRow), OffsetCentring(Count - 1)) : (0, (double)Count * RowHeight - ViewHeight);

    protected override float WheelStep => Snaps ? RowHeight : base.WheelStep;

    private float ViewHeight => Owner.Widget.Size.Y;

    /// <summary>The provider takes a row from <see cref="NewItem"/> and fills it, or gives none where the list ends.</summary>
    public void Initialize(int count, Func<SnappingList, int, ListItem?> rowProvider)
    {
        provider = rowProvider;
        Offset = Range.Min;
        Count = count == Unbounded ? int.MaxValue : count;
        if (shown.Count == 0)
            return;

        // The rows in view belong to the list as it was before.
        while (shown.Count > 0)
            Retire(shown.Count - 1);
        Show();
    }

    public ListItem NewItem(string templateName)
    {
        foreach (var item in spare)
        {
            if (item.Owner.Source!.Name == templateName && spare.Remove(item))
                return item.Owner.SetActive(true).Require<ListItem>();
        }
        return Build(templateName);
    }

    /// <summary>The same for a row with a component that is to be set up once, when the row is first used.</summary>
    public ListItem NewItem<T>(string templateName, Action<T> setUp, out T row) where T : Component
    {
        var item = NewItem(templateName);
        row = item.Require<T>();
        if (!item.IsInitialized)
            setUp(row);
        item.IsInitialized = true;
        return item;
    }

    public ListItem? ShownItem(int index)
    {
        foreach (var item in shown)
        {
            if (item.Index == index)
                return item;
        }
        return null;
    }

    /// <summary>Jumps so that the row's top is that far below the view's, and then glides to the nearest resting place.</summary>
    public void MoveTo(int index, float belowTop = 0)
    {
        Offset = Math.Clamp((double)index * RowHeight - belowTop, Range.Min, Math.Max(Range.Min, Range.Max));
        GlideTo(Offset);
        Show();
    }

    /// <summary>Glides until the row is in the centre.</summary>
    public void SnapTo(int index, float maxSpeed = float.PositiveInfinity) => GlideTo(OffsetCentring(index), maxSpeed);

    /// <summary>Ends the glide at once, and tells <see cref="SnapFinished"/>.</summary>
    public void FinishSnap() => Arrive();

    protected override double RestNear(double offset) => base.RestNear(Snaps ? OffsetCentring(RowNear(offset)) : offset);

    protected override void OnRest()
    {
        if (ShownItem(NearestIndex) is { } item)
            SnapFinished?.Invoke(this, item);
    }

    protected override void Show()
    {
        if (provider is null)
            return;
        var first = Math.Max((int)Math.Floor(Offset / RowHeight), 0);
        var end = Math.Min((int)Math.Ceiling((Offset + ViewHeight) / RowHeight), Count);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index < first || shown[i].Index >= end)
                Retire(i);
        }
        for (var index = first; index < end; index++)
        {
            if ((ShownItem(index) ?? Provide(index)) is not { } item)
            {
                Count = index;
                if (IsResting)
                    GlideTo(Offset);
                return;
            }
            item.DistanceToSnap = (float)(OffsetCentring(index) - Offset);
            item.Owner.At(0, -item.DistanceToSnap);
        }
    }

    private double OffsetCentring(int index) => (index + 0.5) * RowHeight - ViewHeight / 2;

    private int RowNear(double offset) =>
        (int)Math.Clamp(Math.Floor((offset + ViewHeight / 2) / RowHeight), 0, Math.Max(Count - 1, 0));

    private ListItem Build(string templateName)
    {
        var row = Templates.Single(template => template.Name == templateName).Instantiate(Transform);
        return row.Get<ListItem>() ?? row.Add<ListItem>();
    }

    private ListItem? Provide(int index)
    {
        if (provider!(this, index) is not { } item)
            return null;
        item.Index = index;
        shown.Add(item);
        return item;
    }

    private void Retire(int place)
    {
        spare.Add(shown[place]);
        shown[place].Owner.SetActive(false);
        shown.RemoveAt(place);
    }
}
