/*
 * Turns a comma-separated table resource into typed rows. ReadAll splits the text, checks each row
 * against the header and stores its cells by column name. Fill then builds a DataModel by matching
 * those names to property names, with Parse converting each cell and Fault wording the exceptions.
 */
using System.Globalization;
using System.Reflection;

namespace Tavrosk.Game;

/// <summary>
/// One row of a table as text. It knows where it stands, so that a bad cell stops start-up with its place named.
/// </summary>
internal sealed record TableLine(string Table, int Number, Dictionary<string, string> Cells)
{
    public string Key => Cells.Values.First();

    /// <summary>The rows below the header. There is no quoting, and cells are not trimmed.</summary>
    public static List<TableLine> ReadAll(string table)
    {
        var text = Resources.Load<string>(GameDefines.TABLE_DIRECTORY + table)
            ?? throw new FatalException($"The table {table} is missing.");
        var lines = text.Replace("\r", "").Split('\n');
        var header = lines[0].Split(',');
        var rows = new List<TableLine>();
        var keys = new HashSet<string>();
        for (var i = 1; i < lines.Length; i++)
        {
            if (lines[i].Length == 0)
                continue;
            var row = new TableLine(table, i + 1, []);
            var cells = lines[i].Split(',');
            // Extra cells would index past the header. A shorter row passes, and its absent cells
            // are left to Fill.
            if (cells.Length > header.Length)
                throw row.Fault($"{header.Length + 1}", "the header has no name for it");
            if (!keys.Add(cells[0]))
                throw row.Fault(header[0], $"an earlier row has the key \"{cells[0]}\"");
            for (var column = 0; column < cells.Length; column++)
            {
                if (!row.Cells.TryAdd(header[column], cells[column]))
                    throw row.Fault(header[column], "the header names it twice");
            }
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>
    /// Without needsEveryColumn, a property that has no cell keeps the value new T() gave it.
    /// Header names that match no property are ignored.
    /// </summary>
    public T Fill<T>(PropertyInfo[] columns, bool needsEveryColumn) where T : DataModel, new()
    {
        var row = new T();
        foreach (var column in columns)
        {
            if (Cells.TryGetValue(column.Name, out var cell))
                column.SetValue(row, Parse(cell, column));
            else if (needsEveryColumn)
                throw Fault(column.Name, "it is missing");
        }
        return row;
    }

    private object Parse(string cell, PropertyInfo column)
    {
        var type = column.PropertyType;
        try
        {
            // The invariant culture reads "1.5" alike on every machine. An empty cell fails for a
            // number or an enum, but is a valid string.
            return type.IsEnum ? Enum.Parse(type, cell) : Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            throw Fault(column.Name, $"\"{cell}\" is no {type.Name}");
        }
    }

    private FatalException Fault(string column, string problem) =>
        new($"Table {Table}, line {Number}, column {column}: {problem}.");
}
