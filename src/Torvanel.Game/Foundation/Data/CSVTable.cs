using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvanel.Game;

/// <summary>One parsed table: rows by their "Id" cell, cells by their column's header.</summary>
public sealed partial class CSVTable
{
    public const string IdColumn = "Id";

    private readonly Dictionary<string, Dictionary<string, string>> rows = [];
    private readonly List<string> ids = [];
    private readonly HashSet<string> columnNames;

    public CSVTable(string name, string text)
    {
        string[] lines = text.Split('\r', '\n');
        Name = name;
        Columns = SplitCells(lines[0]);
        columnNames = [.. Columns];
        foreach (string[] cells in lines.Skip(1).Select(SplitCells).Where(cells => cells[0].Length > 0))
            AddRow(cells);
    }

    public string Name { get; }
    public IReadOnlyList<string> Columns { get; }

    /// <summary>Every row's id in file order. Of two rows with one id, only the first can be read.</summary>
    public IReadOnlyList<string> Ids => ids;

    public bool HasRow(string id) => rows.ContainsKey(id);

    /// <summary>A cell; empty when the row is missing. A column that the table or the row lacks is a fault.</summary>
    public CSVReader.CSVValue Cell(string id, string column)
    {
        string? text = !columnNames.Contains(column) ? null : rows.TryGetValue(id, out var row) ? row.GetValueOrDefault(column) : "";
        var cell = new CSVReader.CSVValue(Name, id, column, text ?? "");
        return text is null ? throw cell.Fault("there is no such column.") : cell;
    }

    private static string[] SplitCells(string line) => line.Contains('"') ? CommaOutsideQuotes().Split(line) : line.Split(',');

    /// <summary>Numbers read back in one spelling, however they were written: 007 as 7, 1.0 as 1.</summary>
    private static string Canonical(string cell)
    {
        var culture = CultureInfo.InvariantCulture;
        string text = cell.Trim('"').Replace("\\", "");
        if (int.TryParse(text, culture, out int whole))
            return whole.ToString(culture);

        return float.TryParse(text, culture, out float real) ? real.ToString("G7", culture) : text;
    }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
    private static partial Regex CommaOutsideQuotes();

    private void AddRow(string[] cells)
    {
        var row = new Dictionary<string, string>();
        foreach (var (column, cell) in Columns.Zip(cells))
            row[column] = Canonical(cell);

        string id = row.GetValueOrDefault(IdColumn) ?? throw new TableException($"{Name}, row {cells[0]}: it has no {IdColumn}.");
        ids.Add(id);
        rows.TryAdd(id, row);
    }
}
