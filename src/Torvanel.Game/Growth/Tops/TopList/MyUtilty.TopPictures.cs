namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The small picture of an owned top. There are such pictures only on a stage.</summary>
    public static RenderTexture? GetDummyRenderTexture(string komaCode) =>
        MainSceneMgr.Instance?.dummyKomaList.Find(dummy => dummy.myKomaUnit.myUnitData.code == komaCode)?.GetRenderTexture();

    /// <summary>The name the player gave a top; a sub top without one goes by its place in the squad.</summary>
    public static string GetKomaName(MyUnitData top) => top.Nick.Length > 0 ? top.Nick
        : SubTopNumber(top.code) is > 0 and var number ? GetLocalizeTextWithKey("Arena_SubTop", $"{number}")
        : GetLocalizeTextWithKey("Build_NoName");

    // Koma_02 to Koma_04 are the first to third sub top.
    private static int SubTopNumber(string code) =>
        code != MainKomaCode && code.StartsWith("Koma_", StringComparison.Ordinal) && int.TryParse(code.AsSpan(5), out int index) ? index - 1 : 0;

    /// <summary>Minutes and seconds, and two digits that only flicker to look busy.</summary>
    public static string GetRepairClockText(TimeSpan left) =>
        $"{left.Minutes:00}:{left.Seconds:00}:{Rng.Cosmetic.Range(0, 99):00}";
}
