namespace Torvanel.Game;

/// <summary>A red dot that comes on by itself when something waits. The screen that deals with it puts it out.</summary>
public sealed class ContentsAlert(string alertCode) : AlertBadge
{
    public const string FreeCashShop = "Free_Cash_Shop", Quest = "Quest", SubKoma = "SubKoma";
    public const string BonusBoxLobby = "BonusWhatBox_Lobby", BonusBoxBuild = "BonusWhatBox_BuildUI";

    private const float FirstTestSeconds = 0.25f;

    /// <summary>A repaired top may rejoin by itself as the stage starts, so its dot holds back a little longer.</summary>
    private const float FirstRepairTestSeconds = 2.25f;

    private static readonly PerGame<Dictionary<string, ContentsAlert>> Registry = new(() => []);

    /// <summary>The newest dot of each code.</summary>
    public static Dictionary<string, ContentsAlert> DicInstance => Registry.Value;

    /// <summary>Puts out the dot of a code, if the scene has one.</summary>
    public static void Hide(string alertCode) => DicInstance.GetValueOrDefault(alertCode)?.HideIcon();

    public void HideIcon() => IsShown = false;

    protected override void OnCreate() => DicInstance[alertCode] = this;

    protected override void OnEnable() => RestartRoutine(Check());

    protected override void OnDestroy()
    {
        if (DicInstance.GetValueOrDefault(alertCode) == this)
            DicInstance.Remove(alertCode);
    }

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(alertCode == SubKoma ? FirstRepairTestSeconds : FirstTestSeconds);
        while (!IsParentDimmed)
        {
            if (!IsShown && CanShow && IsSomethingWaiting(UserMgr.Record))
                IsShown = true;

            yield return Wait.Seconds(PollSeconds);
        }
    }

    private bool IsSomethingWaiting(MyUserData record) => alertCode switch
    {
        FreeCashShop => record.TimeContentsData.FreeCashShop_Time >= MyUtilty.GetAdFreeCashTime(),
        BonusBoxLobby or BonusBoxBuild => record.TimeContentsData.WhatBox_Time >= MyUtilty.GetAdWhatBoxTime(),
        Quest => MyQuestList.Names.Any(code => code != nameof(MyQuestList.LevelUp) && MyUtilty.CanClaimQuest(code)),
        SubKoma => record.RepairKomaDataList.Exists(MyUtilty.CheckKomaRepairDone),
        _ => throw new InvalidOperationException($"There is no alert \"{alertCode}\"."),
    };
}
