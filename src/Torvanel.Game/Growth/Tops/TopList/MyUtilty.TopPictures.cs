namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The small picture of an owned top. There are such pictures only on a stage.</summary>
    public static RenderTexture? GetDummyRenderTexture(string komaCode) =>
        MainSceneMgr.Instance?.dummyKomaList.Find(dummy => dummy.myKomaUnit.myUnitData.code == komaCode)?.GetRenderTexture();

    public static string GetKomaName(MyUnitData top) => top.Nick.Length > 0 ? top.Nick : GetLocalizeTextWithKey("Build_NoName");

    /// <summary>Minutes and seconds, and two digits that only flicker to look busy.</summary>
    public static string GetRepairClockText(TimeSpan left) =>
        $"{left.Minutes:00}:{left.Seconds:00}:{Rng.Cosmetic.Range(0, 99):00}";
}
