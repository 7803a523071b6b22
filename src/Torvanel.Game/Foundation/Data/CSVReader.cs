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
    /// <exception cref="TableException">A table is missing or cannot be deciphered. The message says what to mend.</exception>
    public static void ReadAll()
    {
        foreach (string name in TableNames)
            Read(name);
    }

    /// <summary>
    /// Deciphers and parses every table without keeping any, before there is a game to keep them: a broken install can
    /// then be refused before a window opens or the data folder is touched.
    /// </summary>
    /// <exception cref="TableException">A table is missing or cannot be deciphered. The message says what to mend.</exception>
    public static void Check(IContentFiles content, string key)
    {
        foreach (string name in TableNames)
            _ = new CSVTable(name, Decipher(name, content.Read(Folder + name), key));
    }

    public static CSVTable Read(string file)
    {
        var tables = Tables.Value;
        if (!tables.TryGetValue(file, out var table))
        {
            string? text = Platform.Content.Read(Folder + file);
            if (text is null)
                Log.Debug($"<color=red>{file}</color> 라는 DB가 없음! Err!!!");
            else if (!text.Contains(MyEncrypt.UniqueKey))
                Log.Debug($"<color=red>'{file}</color>' 파일은 암호화 되지 않았음");

            tables[file] = table = new CSVTable(file, Decipher(file, text, Platform.Settings.TableKey));
        }

        return table;
    }

    private static string Decipher(string file, string? text, string key)
    {
        if (text is null)
        {
            throw new TableException(
                $"The table {file} is missing from the folder {Folder} beside the program, so the install is broken: install the game again.");
        }

        try
        {
            return MyEncrypt.Decrypt(text, key);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or DecoderFallbackException)
        {
            throw new TableException(
                $"The table {file} cannot be deciphered with the setting TableKey: set TableKey to the key that the tables were built with.",
                fault);
        }
    }
}
