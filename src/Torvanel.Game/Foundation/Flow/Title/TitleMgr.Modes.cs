/*
 * Decides which modes the title lets the player enter. TouchTitleBtn either loads a scene, opens a
 * panel, asks a question or refuses with an alert. PvpRefusal holds the stadium's conditions, and
 * both the press and the padlocks use it, so what is shown and what is enforced agree.
 */
namespace Torvanel.Game;

public sealed partial class TitleMgr
{
    /// <summary>
    /// Shared by the white wash's fade and the wait before the load, so the scene changes when the
    /// screen has turned fully white.
    /// </summary>
    private const float PvpFlashSeconds = 0.8f;

    private static readonly Color PvpHalo = Color.Hex(0xFF7900);

    private static int NeededPvpLevel => CSVReader.GetValue("Pvp_DB", "Config", "NeedPVP_Lv").GetInt();

    /// <summary>The key of the reason why the stadium is shut, or null when it is open.</summary>
    private static string? PvpRefusal =>
        !UserMgr.Current.HasSavedPlayer ? "No_SaveData_01"
        : MyUtilty.GetLastMasterLevel() < NeededPvpLevel ? "NeedMasterLv_01"
        : UserMgr.Record.PvpResultData.BestAttackPoint <= 0 ? "No_AP_01"
        : null;

    public void TouchTitleBtn(string sender)
    {
        switch (sender)
        {
            case "Single":
                Scenes.Load("FirstUserLoadScene");
                break;
            // The guarded case must stand before the plain one, which would otherwise take every
            // press and open a shut stadium.
            case "PVP" when PvpRefusal is { } key:
                Refuse(key);
                break;
            case "PVP":
                SetMultyPlayUI(true);
                break;
            case "io" when !UserMgr.Current.HasSavedPlayer:
                Refuse("No_SaveData_01");
                break;
            case "io":
                MyUtilty.ShowQuestionUIWithLocalizeKey(
                    "Check_ioGame_01", MyUtilty.GetLocalizeTextWithKey("컨트롤 배틀"), () => Scenes.Load("RealBattleScene"));
                break;
        }
    }

    public void TouchPVP_TypeA()
    {
        MyAudioMgr.Play("GOTOPVP");
        whiteEffectUI.Active = true;
        After(PvpFlashSeconds, () => Scenes.Load("PVPStage"));
    }

    public void HideMultyPlayUI() => SetMultyPlayUI(false);

    /// <summary>
    /// Swaps the whole look in one place: the menu and service buttons are on exactly when the
    /// stadium panel, flames, halo and gold logo are off.
    /// </summary>
    private void SetMultyPlayUI(bool isOpen)
    {
        MyAudioMgr.Play("Thunder_01");
        yellowUIEffect.Replay();
        logo.Texture = isOpen ? Logo.GoldTitle : Logo.Title;
        logoHalo.Color = isOpen ? PvpHalo : Color.Clear;
        SelectContentsUI.Active = cloudUI.Active = !isOpen;
        multyPlayUI.Active = multyEffect.Active = isOpen;
    }

    private void Refuse(string key)
    {
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, key, $"{NeededPvpLevel}");
        heroObj.Active = !UserMgr.Current.HasSavedPlayer;
    }

    // Every frame, because a cloud load changes the record while the menu is up.
    private void ShowPadlocks()
    {
        // Read once, so that the padlock and the text below cannot disagree within a frame.
        var pvpRefusal = PvpRefusal;
        pvpPadlock.Active = pvpRefusal is not null;
        arenaPadlock.Active = !UserMgr.Current.HasSavedPlayer;
        pvpAbout.Text = pvpRefusal switch
        {
            null => MyUtilty.GetLocalizeTextWithKey("Title_Pvp_About"),
            "NeedMasterLv_01" => MyUtilty.GetLocalizeTextWithKey("Unlock_Info_02", $"{NeededPvpLevel}"),
            "No_AP_01" => MyUtilty.GetLocalizeTextWithKey("Title_OpensAfterStage"),
            _ => MyUtilty.GetLocalizeTextWithKey("Title_OpensAfterSingle"),
        };
        // Relies on the arena padlock having been set above in the same call.
        arenaAbout.Text = MyUtilty.GetLocalizeTextWithKey(arenaPadlock.Active ? "Title_OpensAfterSingle" : "Title_Arena_About");
    }
}
