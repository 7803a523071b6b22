namespace Torvanel.Game;

// A part's code is "Parts_", its group and its type. All parts form one chain of steps, four to a group.
public static partial class MyUtilty
{
    public const int PartsPerGroup = 4;
    public const int TipTypeCode = 4;
    public const int CrownTypeCode = 5;

    public static bool IsCrownCode(string code) => code.Contains("Crown");

    public static bool IsPartsCode(string code) => code.Contains("Parts");

    public static bool IsTipCode(string code) => GetPartsTypeCode(code) == TipTypeCode;

    public static string GetPartsCode(int group, int type) => $"Parts_{group:00}_{type:00}";

    public static int GetPartsGroup(string code) => int.Parse(code.Split('_')[1]);

    /// <summary>1 to 4 for a cap, a disc, a blade and a tip; 5 for a crown.</summary>
    public static int GetPartsTypeCode(string code) => IsCrownCode(code) ? CrownTypeCode : int.Parse(code.Split('_')[2]);

    /// <summary>A part's place in the chain, from 1; -1 for a crown.</summary>
    public static int GetStepNumberWithPartsCode(string code) =>
        IsCrownCode(code) ? -1 : (GetPartsGroup(code) - 1) * PartsPerGroup + GetPartsTypeCode(code);

    public static string GetPartsCodeWithStepNumber(int step) =>
        GetPartsCode((step - 1) / PartsPerGroup + 1, (step - 1) % PartsPerGroup + 1);

    public static string GetNextPartsCode(string code) => GetPartsCodeWithStepNumber(GetStepNumberWithPartsCode(code) + 1);

    /// <summary>The code of the furthest part that the player has discovered.</summary>
    public static string GetPartsCodeLastStepNumber() =>
        GetPartsCodeWithStepNumber(UserMgr.Record.QuestList.GetNewParts.CurrentValue);

    public static string ChangePartsCodeWithPartsType(string code, string type) => PartOfSameGroup(code, int.Parse(type));

    public static string ConvertDefaultPartsCode(string code) => GetPartsCode(1, GetPartsTypeCode(code));

    private static string PartOfSameGroup(string code, int type) => GetPartsCode(GetPartsGroup(code), type);
}
