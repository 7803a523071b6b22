/*
 * Holds table cells to rules in two steps. The methods in the other half of the class call Expect,
 * which notes each cell as described and queues it with its rule; Run then applies the queue.
 * Last, FindStrays goes through the same tables for filled cells that were never described, so it
 * must come after all the describing. Each step runs in its own Try, so one bad cell does not hide
 * the next.
 */
using System.Text.RegularExpressions;
using Cell = Torvanel.Game.CSVReader.CSVValue;

namespace Torvanel.Game.Tests;

/// <summary>Every cell has the form that its reader expects, and no cell is filled in that nothing reads.</summary>
public sealed partial class TableCellsCheck : IContentCheck
{
    /// <summary>
    /// The highest stage at which formulas are tried.
    /// </summary>
    private const int LastStage = 1000;
    private const int UnderAnHour = 3599;

    private readonly HashSet<(string Table, string Id, string Column)> described = [];
    private readonly List<(Cell Cell, string Id, Rule Rule)> pending = [];
    /// <summary>
    /// Row patterns that matched no row. Without this list their rules would pass simply because
    /// there was nothing to check.
    /// </summary>
    private readonly List<string> unmatched = [];

    /// <summary>Gives what is wrong with a cell of a row, or null. It may also throw.</summary>
    private delegate string? Rule(Cell cell, string id);

    public void Run(ContentReport report)
    {
        Action[] tables = [Config, Upgrades, Tops, Heroes, Parts, Crowns, Stages, BattleBosses, Ladder, Quests, Shop, Rewards];
        foreach (var describe in tables)
            report.Try(describe);

        // The test that never holds turns each noted pattern into a fault.
        report.RequireAll(unmatched, "row like", _ => false);
        foreach (var (cell, id, rule) in pending)
            report.Try(() => Apply(rule, cell, id));

        // Only tables with at least one described cell are searched.
        foreach (var table in described.Select(cell => CSVReader.Read(cell.Table)).Distinct())
            FindStrays(table, report);
    }

    private static void Apply(Rule rule, Cell cell, string id)
    {
        if (rule(cell, id) is { } fault)
            throw cell.Fault(fault);
    }

    private void FindStrays(CSVTable table, ContentReport report)
    {
        report.Require(table.Ids.Distinct().Count() == table.Ids.Count, $"{table.Name} has two rows with one id.");
        // The first column is skipped, and the rest must be described or empty.
        foreach (var (id, column) in table.Ids.SelectMany(id => table.Columns.Skip(1).Select(column => (id, column))))
        {
            report.Try(() => report.Require(
                described.Contains((table.Name, id, column)) || table.Cell(id, column).Value.Length == 0,
                table.Cell(id, column).Fault("nothing is known to read it.").Message));
        }
    }

    /// <summary>Holds the rows whose ids match a pattern to some rules, each for a space-separated list of columns.</summary>
    private void Expect(string table, string rows, params (string Columns, Rule Rule)[] rules)
    {
        if (!Roster.Ids(table, rows).Any())
            unmatched.Add($"{table} {rows}");

        // A cell may be queued several times under different rules, and each is applied.
        foreach (var (id, (columns, rule)) in Roster.Ids(table, rows).SelectMany(id => rules.Select(rule => (id, rule))))
        {
            foreach (string column in columns.Split(' '))
            {
                described.Add((table, id, column));
                pending.Add((CSVReader.GetValue(table, id, column), id, rule));
            }
        }
    }

    /// <summary>
    /// The brackets and anchors make the pattern cover the whole cell: "Y|N" does not let "Yes"
    /// through.
    /// </summary>
    private static Rule Like(string pattern) => (cell, _) =>
        Regex.IsMatch(cell.Value, $"^({pattern})$") ? null : $"\"{cell}\" is not like {pattern}.";

    private static Rule Whole(int min = 0, int max = int.MaxValue) => Wholes(1, min, max);

    /// <summary>A list of so many whole numbers; a count of 0 allows any length.</summary>
    private static Rule Wholes(int count, int min = 0, int max = int.MaxValue) => (cell, _) =>
        cell.GetIntArray() is var items && (count == 0 || items.Length == count) && items.All(item => item >= min && item <= max)
            ? null
            : $"\"{cell}\" is not {count} whole numbers from {min} to {max}.";

    private static Rule Reals(int count) =>
        (cell, _) => cell.GetFloatArray().Length == count ? null : $"it needs {count} numbers.";

    /// <summary>
    /// A single number is a range too, as it is both first and last end: "5" and "5~8" pass, "8~5"
    /// does not. Text that is no number throws, which Try reports.
    /// </summary>
    private static Rule Range(int min = 0) => (cell, _) =>
        Array.ConvertAll(cell.Value.Split('~'), int.Parse) is { Length: <= 2 } ends && ends[0] >= min && ends[0] <= ends[^1]
            ? null
            : $"\"{cell}\" is not a rising range from {min} or more.";

    /// <summary>
    /// A "-" means that the cell names no row.
    /// </summary>
    private static Rule RowOf(string table) => (cell, _) =>
        cell.Value == "-" || CSVReader.Read(table).HasRow(cell.Value) ? null : $"{table} has no row \"{cell}\".";

    /// <summary>A formula in one variable that stays inside its bounds over the variable's whole span.</summary>
    private static Rule Curve(string variable, int first, Func<string, int> last, double min = 0, double max = int.MaxValue) =>
        Sweep(first, last, (cell, _, n) => cell.Evaluate((variable, n)), min, max);

    /// <summary>The same for a variable with no set end, tried at 0, 9, 99 and so on.</summary>
    private static Rule Magnitudes(string variable, int digits, double min, double max) =>
        Sweep(0, _ => digits, (cell, _, n) => cell.Evaluate((variable, Math.Pow(10, n) - 1)), min, max);

    /// <summary>
    /// Both ends are tried: first 1 and last 3 give 1, 2 and 3. The comparison is negated as a
    /// whole so that NaN, which fails every comparison, counts as outside. Only the first bad point
    /// is reported, which keeps a bad formula to one line.
    /// </summary>
    private static Rule Sweep(
        int first, Func<string, int> last, Func<Cell, string, int, double> evaluate, double min, double max) =>
        (cell, id) => Enumerable.Range(first, last(id) - first + 1)
            .Select(n => (At: n, Value: evaluate(cell, id, n)))
            .Where(point => !(point.Value >= min && point.Value <= max))
            .Select(point => $"at {point.At} it gives {point.Value}, outside {min} to {max}.")
            .FirstOrDefault();

    /// <summary>
    /// Own reads the limit from the row under test, Shared from the table's Config row whatever the
    /// id. Both read only when the rule is applied.
    /// </summary>
    private static Func<string, int> Own(string table, string column) => id => CSVReader.GetValue(table, id, column).GetInt();

    private static Func<string, int> Shared(string table, string column) => _ => Roster.Config(table, column).GetInt();
}
