using System.Security.Cryptography;
using System.Text;

namespace Torvanel.Game;

/// <summary>The one way to the balance tables. A table is deciphered at its first use and kept while the game runs.</summary>
public static partial class CSVReader
{
    public const string Folder = "CSV/";

    /// <summary>Every table that the game ships with.</summary>
    public static readonly IReadOnlyList<string> TableNames =
    [
        "Config_DB", "Upgrade_DB", "Koma_DB", "Hero_DB", "Parts_DB", "CrownParts_DB", "Stage_DB", "BattleBoss_DB", "Pvp_DB",
        "Quest_DB", "Shop_DB", "Buff_DB", "Chest_DB", "DailyReward_DB",
    ];

    // Kept by the name as it was asked for: the files ignore letter case, so "Pvp_DB" and "PVP_DB" are one file read twice.
    private static readonly PerGame<Dictionary<string, CSVTable>> Tables = new(() => new(StringComparer.Ordinal));

    /// <summary>A cell. A row that does not exist reads as empty; a column that a row lacks is a fault.</summary>
    public static CSVValue GetValue(string file, string id, string column) => Read(file).Cell(id, column);

    /// <summary>Reads every table now, so that a broken install stops the game before it can touch the player's saves.</summary>
    /// <exception cref="TableException">A table is missing or cannot be deciphered. The message names it and the setting.</exception>
    public static void ReadAll()
    {
        foreach (string name in TableNames)
            Read(name);
    }

    public static CSVTable Read(string file)
    {
        var tables = Tables.Value;
        if (!tables.TryGetValue(file, out var table))
            tables[file] = table = new CSVTable(file, Decipher(file));

        return table;
    }

    private static string Decipher(string file)
    {
        string? text = Platform.Content.Read(Folder + file);
        if (text is null)
        {
            Log.Debug($"<color=red>{file}</color> 라는 DB가 없음! Err!!!");
            throw new TableException($"The table {file} is missing from the folder {Folder}, so the game cannot start.");
        }

        if (!text.Contains(MyEncrypt.UniqueKey))
            Log.Debug($"<color=red>'{file}</color>' 파일은 암호화 되지 않았음");

        try
        {
            return MyEncrypt.Decrypt(text, Platform.Settings.TableKey);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or DecoderFallbackException)
        {
            throw new TableException($"The table {file} cannot be deciphered with the setting TableKey, so the game cannot start.", fault);
        }
    }
}
