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

    public static string GetLocalizeTextWithKey(string key, string value) =>
        ChooseObjectParticle(GetLocalizeTextWithKey(key).Replace("{0}", value));

    public static string GetLocalizeTextWithKey(string key, string value, string secondValue) =>
        ChooseObjectParticle(GetLocalizeTextWithKey(key).Replace("{0}", value).Replace("{1}", secondValue));

    /// <summary>
    /// A Korean text that does not know the word before its object particle writes "을(를)"; once the word is in, this
    /// keeps 을 after a closing consonant and 를 after a vowel. Before anything else, such as a Latin letter, both stay.
    /// </summary>
    public static string ChooseObjectParticle(string text)
    {
        const string Both = "을(를)";
        for (int at = text.IndexOf(Both, StringComparison.Ordinal); at > 0; at = text.IndexOf(Both, at + 1, StringComparison.Ordinal))
        {
            if (EndsInConsonant(text[at - 1]) is { } consonant)
                text = string.Concat(text.AsSpan(0, at), consonant ? "을" : "를", text.AsSpan(at + Both.Length));
        }

        return text;
    }

    // Digits as they are read aloud: 영 일 이 삼 사 오 육 칠 팔 구.
    private static bool? EndsInConsonant(char last) => last switch
    {
        >= '\uAC00' and <= '\uD7A3' => (last - '\uAC00') % 28 != 0,
        >= '0' and <= '9' => "013678".Contains(last),
        _ => null,
    };

    public static string GetItemNameWithItemCode(string code) => GetLocalizeTextWithKey("ItemName/" + code);
}
