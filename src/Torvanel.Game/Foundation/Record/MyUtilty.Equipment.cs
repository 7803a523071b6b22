namespace Torvanel.Game;

public static partial class MyUtilty
{
    public static MyOriginPartsData? GetOriginPartsData(string code) =>
        UserMgr.Record.OriginPartsList.Find(part => part.code == code);

    public static MyPartsData GetNewMyPartsData(string code) => new() { code = code };

    public static int GetCurrentPartsCount() => UserMgr.Record.CurrentPartsList.Count;

    public static MyPartsData? GetMyPartsDataWithPartsCode(string code) =>
        UserMgr.Record.CurrentPartsList.Find(part => part.code == code);

    public static int GetCrownCount(string code) => UserMgr.Record.CrownList[code];

    /// <summary>The last top of the squad that wears the code.</summary>
    public static MyUnitData? CheckEquipPartsCode(string code) =>
        UserMgr.Record.KomaList.FindLast(koma => koma.equipPartsData.Contains(code));

    /// <summary>Puts a part or crown on a top in place of its one of that type. Other tops keep theirs.</summary>
    public static void EquipParts(string code, MyUnitData koma)
    {
        int type = GetPartsTypeCode(code);
        koma.equipPartsData.RemoveAll(worn => GetPartsTypeCode(worn) == type);
        koma.equipPartsData.Add(code);
        ReloadEquipment();
    }

    public static void UnEquipParts(string code)
    {
        if (CheckEquipPartsCode(code) is not { } wearer)
            return;

        wearer.equipPartsData.Remove(code);
        ReloadEquipment();
    }

    private static void ReloadEquipment()
    {
        AllReloadKomaStat();
        MainSceneMgr.Instance?.ReloadDummyKomaEquipParts();
    }
}
