/*
 * Pins how tables are read and how their formulas are computed. A test builds a small table as
 * text, starts a bare game on it and reads cells through the static CSVReader, which turns a cell
 * into a string, number, array or formula result on request. Two kinds of trouble are kept apart:
 * a missing row reads as an empty value, while a missing table, an unknown column, bad content or
 * a wrong key throws a TableException that says where. The install check and the formulas run
 * without a game.
 */
namespace Torvanel.Game.Tests;

public sealed class TableTests
{
    private const string Undecipherable =
        "The table Config_DB cannot be deciphered with the setting TableKey: set TableKey to the key that the tables were built with.";

    /// <summary>
    /// Numbers are rewritten, not kept as typed: 3000000000 is beyond int and comes back in the
    /// short form of a float. Quotes protect a comma, a quoted 1,000 counts as a number, a
    /// backslash is dropped, and cells beyond the header are ignored.
    /// </summary>
    [Theory]
    [InlineData("007", "7")]
    [InlineData("1.0", "1")]
    [InlineData("1e3", "1000")]
    [InlineData("3000000000", "3E+09")]
    [InlineData("\"a,b\"", "a,b")]
    [InlineData("\"1,000\"", "1000")]
    [InlineData("\"\"", "")]
    [InlineData("a\\b,surplus", "ab")]
    public void A_cell_reads_back_in_its_canonical_form(string written, string read)
    {
        using var game = Play.Bare(new TestTables().Table("T", "Id,V", "Row," + written).Options);

        Assert.Equal(read, CSVReader.GetValue("T", "Row", "V").GetString());
    }

    [Fact]
    public void The_first_row_of_an_id_wins_and_a_missing_row_reads_as_nothing()
    {
        // The text mixes all three line endings and holds a blank line and a row without an id,
        // both of which are skipped. Blanks inside the array cell vanish, so "1 0/ 20" is 10 and
        // 20.
        using var game = Play.Bare(new TestTables().Table("T", "Id,V\r\nA,1 0/ 20\n\r,skipped\rA,2\n").Options);

        Assert.Equal([10, 20], CSVReader.GetValue("t", "A", "V").GetIntArray());
        Assert.Equal(["A", "A"], CSVReader.Read("T").Ids);
        // Row ids are case-sensitive, so "a" is a missing row, while the table name was found as
        // "t" above.
        Assert.Equal(0, CSVReader.GetValue("T", "a", "V").GetInt());
        Assert.Equal([""], CSVReader.GetValue("T", "a", "V").GetStringArray());
    }

    [Fact]
    public void A_fault_names_table_row_and_column()
    {
        using var game = Play.Bare(new TestTables().Cell("T", "Row", "V", "Lv + 1").Cell("T", "Row", "W", "1 +* 2").Options);
        static void Names(string column, Func<CSVReader.CSVValue, object> read) => Assert.StartsWith(
            $"T, row Row, column {column}:",
            Assert.Throws<TableException>(() => read(CSVReader.GetValue("T", "Row", column))).Message);

        Names("V", cell => cell.GetInt());
        Names("V", cell => cell.GetFloatArray());
        // The formula asks for Lv but only Count is supplied, and an unknown variable is a fault,
        // not zero.
        Names("V", cell => cell.Evaluate(("Count", 1)));
        Names("W", cell => cell.Evaluate());
        // Here GetValue itself throws, so the reader has nothing left to do.
        Names("Absent", cell => cell);

        // Even where the row is missing, a column that no header has is a typing error, not an empty cell.
        Assert.StartsWith("T, row Nobody, column Absent:",
            Assert.Throws<TableException>(() => CSVReader.GetValue("T", "Nobody", "Absent")).Message);
        Assert.Equal("", CSVReader.GetValue("T", "Nobody", "V").GetString());
    }

    [Fact]
    public void A_missing_table_and_a_wrong_key_are_faults()
    {
        var options = new TestTables().Table("T", "Id,V", "A,1").Options;
        // The key has the usual length but is not the one the table was built with.
        using var game = Play.Bare(options with { Settings = options.Settings with { TableKey = new string('x', 32) } });

        // A missing table is reported as missing even though the key is wrong too.
        Assert.Contains("install the game again", Assert.Throws<TableException>(() => CSVReader.Read("Absent")).Message);
        Assert.Contains("TableKey", Assert.Throws<TableException>(() => CSVReader.Read("T")).Message);
    }

    [Theory]
    [InlineData("Stage_DB", null, "The table Stage_DB is missing from the folder CSV/ beside the program, so the install is broken: install the game again.")]
    [InlineData(null, "kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk", Undecipherable)]
    [InlineData(null, "short", Undecipherable)]
    [InlineData(null, "", Undecipherable)]
    public void A_broken_install_is_found_before_there_is_a_game_and_named_with_what_to_mend(string? missing, string? key, string message)
    {
        var content = new WithoutTable(missing);

        // The check takes files and key as arguments, so it can run before a game exists. A null
        // key in a case stands for the shipped one.
        var fault = Assert.Throws<TableException>(() => CSVReader.Check(content, key ?? SettingsFile.Shipped.TableKey));

        Assert.Equal(message, fault.Message);
    }

    /// <summary>
    /// Powers group from the right, 2 ^ (3 ^ 2) = 512, and subtraction from the left, (10 - 4) - 1
    /// = 5. The long row adds up to 3 + 2 + 1 + 2 + 3 = 11.
    /// </summary>
    [Theory]
    [InlineData("3 + 2 * Lv ^ 2", 35)]
    [InlineData("2 ^ 3 ^ 2", 512)]
    [InlineData("10 - Lv - 1", 5)]
    [InlineData("-(Lv + 3) / 2", -3.5)]
    [InlineData("100000 * 100000 * Lv", 4e10)]
    [InlineData("Max(1, Min(Lv, 3)) + Floor(2.5) + Ceiling(0.5) + Sqrt(Lv) + 7 % Lv", 11)]
    [InlineData("1E+07", 1e7)]
    public void Formulas_are_real_arithmetic(string text, double expected) =>
        Assert.Equal(expected, Formula.Evaluate(text, ("Lv", 4)));

    [Fact]
    public void Evaluating_a_cell_allocates_nothing()
    {
        using var game = Play.Bare(new TestTables().Table("T", "Id,V", "Row,A * 1.1 ^ Lv").Options);
        static void Evaluate() => CSVReader.GetValue("T", "Row", "V").Evaluate(("A", 3), ("Lv", 9));
        // The first call may allocate, for reading the table and preparing the formula; only the
        // repeat is measured.
        Evaluate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Evaluate();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class WithoutTable(string? name) : IContentFiles
    {
        /// <summary>
        /// With a null name the compared path is the bare folder, so no table is hidden.
        /// </summary>
        public string? Read(string path) => path == CSVReader.Folder + name ? null : ContentFiles.Shipped.Read(path);
    }
}
