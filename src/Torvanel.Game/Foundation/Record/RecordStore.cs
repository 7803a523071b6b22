using System.Text.Json;

namespace Torvanel.Game;

/// <summary>Keeps the record and its last good copy in the save store. What it cannot use, it sets aside untouched.</summary>
public sealed class RecordStore
{
    public const string Key = ConfigScript.saveUserDataCode;
    public const string CopyKey = Key + ".copy";
    public const string BeforeDownloadKey = Key + ".before-download";

    // Keys that hold something unusable and could not be moved yet. Nothing is saved until they have been.
    private readonly HashSet<string> damagedKeys = [];

    public static string ToText(MyUserData record) => ConfigScript.myCode + RecordJson.Write(record);

    /// <summary>
    /// The stored record, else its copy, else null. Whatever stands in the place of either and cannot be played is set
    /// aside as it is; only the loss of the record itself is news for the player.
    /// </summary>
    public (MyUserData? Record, bool WasDamaged) Load()
    {
        var record = Read(Key);
        var copy = Read(CopyKey);
        bool wasDamaged = record is null && (copy is not null || damagedKeys.Count > 0);
        try
        {
            SetDamagedAside();
            if (record is null && copy is not null)
                Save(copy);
        }
        catch (IOException fault)
        {
            Log.Debug("저장 데이터 복구 실패: " + fault.Message);
        }

        return (record ?? copy, wasDamaged);
    }

    /// <summary>Stores the record, and gives back the text that was stored.</summary>
    /// <exception cref="IOException">The store failed, and what it held is whole.</exception>
    public string Save(MyUserData record)
    {
        SetDamagedAside();
        string text = ToText(record);
        Platform.Store.Save(Key, text);
        if (RecordCheck.FindFault(record) is null)
            Platform.Store.Save(CopyKey, text);

        return text;
    }

    /// <summary>Keeps the record that a download is about to replace, for a player who wants it back.</summary>
    /// <exception cref="IOException">The store failed.</exception>
    public static void KeepBeforeDownload(MyUserData record) => Platform.Store.Save(BeforeDownloadKey, ToText(record));

    private MyUserData? Read(string key)
    {
        string? fault;
        try
        {
            if (Platform.Store.Load(key) is not { } text)
                return null;

            var record = RecordJson.Read(text[Math.Min(ConfigScript.myCode.Length, text.Length)..]);
            fault = RecordCheck.FindFault(record);
            if (fault is null)
                return record;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            fault = error.Message;
        }

        Log.Debug($"손상된 저장 데이터 {key}: {fault}");
        damagedKeys.Add(key);
        return null;
    }

    private void SetDamagedAside()
    {
        foreach (string key in damagedKeys.ToList())
        {
            int number = 1;
            while (Platform.Store.Exists($"{key}.damaged-{number}"))
                number++;

            Platform.Store.Rename(key, $"{key}.damaged-{number}");
            damagedKeys.Remove(key);
        }
    }
}
