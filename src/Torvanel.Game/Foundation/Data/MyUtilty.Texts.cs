namespace Torvanel.Game;

/// <summary>The rules and operations that every screen shares, one topic to a file.</summary>
public static partial class MyUtilty
{
    public const string MissingTextSuffix = " : No Localized String";

    public static string GetLocalizeTextWithKey(string key)
    {
        if (Localization.Find(key) is { Length: > 0 } text)
            return text;

        Log.Debug(key + MissingTextSuffix);
        return key + MissingTextSuffix;
    }

    public static string GetLocalizeTextWithKey(string key, string value) => GetLocalizeTextWithKey(key).Replace("{0}", value);

    public static string GetLocalizeTextWithKey(string key, string value, string secondValue) =>
        GetLocalizeTextWithKey(key, value).Replace("{1}", secondValue);

    public static string GetItemNameWithItemCode(string code) => GetLocalizeTextWithKey("ItemName/" + code);
}
