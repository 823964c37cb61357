namespace Tavrosk.Platform;

/// <summary>Remembers a run's texts as they were set, so that equal labels share their glyphs and their pixels.</summary>
internal sealed class Typesetter
{
    private const int MostRemembered = 2000;

    private readonly Dictionary<TextOrder, TextBlock> blocks = [];
    private bool hasReportedFont;

    public TextBlock Set(TextOrder order)
    {
        if (blocks.TryGetValue(order, out var block))
            return block;
        if (blocks.Count == MostRemembered)
            blocks.Clear();
        if (!hasReportedFont && !Fonts.Cover(order.Text))
        {
            hasReportedFont = true;
            Log.Report(Fonts.Advice);
        }
        return blocks[order] = new TextBlock(order);
    }
}
