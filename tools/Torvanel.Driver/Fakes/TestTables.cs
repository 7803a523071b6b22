namespace Torvanel.Driver;

/// <summary>The shipped content with some tables or cells replaced, so that no test depends on the game's tuning.</summary>
/// <example><c>Play.Bare(new TestTables().Table("Buff_DB", "Id,Value", "Buff_05,50").Options)</c></example>
public sealed class TestTables : IContentFiles
{
    private readonly Dictionary<string, string> plain = new(StringComparer.OrdinalIgnoreCase);

    public PlayOptions Options => new() { Content = this };

    private static string Key => SettingsFile.Shipped.TableKey;

    /// <summary>Replaces a whole table by some lines of plain CSV, the header first.</summary>
    public TestTables Table(string name, params string[] lines)
    {
        plain[CSVReader.Folder + name] = string.Join('\n', lines);
        return this;
    }

    /// <summary>Sets one cell and keeps the rest of its table. A row or column that is not there yet is added.</summary>
    public TestTables Cell(string name, string id, string column, object value)
    {
        string? packed = Read(CSVReader.Folder + name);
        var table = new CSVTable(name, packed is null ? CSVTable.IdColumn : MyEncrypt.Decrypt(packed, Key));
        string[] columns = [.. table.Columns.Union([column])];

        string Text(string row, string header) =>
            header == CSVTable.IdColumn ? row
            : (row, header) == (id, column) ? FormattableString.Invariant($"{value}")
            : table.Columns.Contains(header) ? table.Cell(row, header).Value
            : "";

        var rows = table.Ids.Union([id]).Select(row => string.Join(',', columns.Select(header => $"\"{Text(row, header)}\"")));
        return Table(name, [string.Join(',', columns), .. rows]);
    }

    public string? Read(string path) =>
        plain.TryGetValue(path, out string? text) ? MyEncrypt.Encrypt(text, Key) : ContentFiles.Shipped.Read(path);
}
