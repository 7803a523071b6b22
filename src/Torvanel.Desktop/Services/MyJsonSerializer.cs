using System.Text.Json;

namespace Torvanel.Desktop;

/// <summary>Keeps a map of named values as a JSON file in the data folder's "Data" folder.</summary>
public static class MyJsonSerializer
{
    public static void Save(IReadOnlyDictionary<string, object?> values, string fileName)
    {
        string text = JsonSerializer.Serialize(values);
        string path = PathOf(fileName);
        Log.Debug("serialized text = " + text);
        Log.Debug("saveFilePath = " + path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Null when the file is missing or holds no JSON object.</summary>
    public static Dictionary<string, JsonElement>? Load(string fileName)
    {
        if (!File.Exists(PathOf(fileName)))
        {
            Log.Debug(fileName + "はありません！");
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(PathOf(fileName)));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string PathOf(string fileName) => Path.Combine(Platform.Settings.DataDir, "Data", Path.GetFileName(fileName));
}
