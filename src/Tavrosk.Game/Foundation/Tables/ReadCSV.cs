namespace Tavrosk.Game;

/// <summary>Splits comma-separated text into cells by position. Control characters are dropped.</summary>
public static class ReadCSV
{
    private const int ToTheEnd = -1;

    public static string[][] Read(string content) => Read(content, 1, 0, ToTheEnd, ToTheEnd, jumpVoidWrite: true);

    /// <param name="startRow">The first line to take, counted from 1.</param>
    /// <param name="startColumn">Has no effect: a row always starts at its first cell.</param>
    /// <param name="endRow">The last line to take, or -1 for all.</param>
    /// <param name="endColumn">How many cells to keep, or -1 for all.</param>
    /// <param name="jumpVoidWrite">Skips lines of nothing but commas, as well as empty ones.</param>
    public static string[][] Read(string content, int startRow, int startColumn, int endRow, int endColumn, bool jumpVoidWrite) =>
    [
        .. content.Split('\n')
            .Take(endRow == ToTheEnd ? int.MaxValue : endRow)
            .Skip(startRow - 1)
            .Select(line => string.Concat(line.Where(letter => letter is >= ' ' and not '\x7f')))
            .Where(line => (jumpVoidWrite ? line.Trim(',') : line).Length > 0)
            .Select(line => endColumn == ToTheEnd ? line.Split(',') : line.Split(',')[..endColumn]),
    ];

    /// <summary>Reads in the same way, and logs every cell.</summary>
    public static string[][] Read_ASSII(
        string content, int startRow, int startColumn, int endRow, int endColumn, bool jumpVoidWrite)
    {
        var rows = Read(content, startRow, startColumn, endRow, endColumn, jumpVoidWrite);
        foreach (var cell in rows.SelectMany(row => row))
            Log.Info(cell);
        return rows;
    }
}
