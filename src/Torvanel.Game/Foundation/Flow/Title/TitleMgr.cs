/*
 * Runs the title scene from its start to the choice of a mode. OnStart resets what earlier scenes
 * left behind, starts the race, and then shows either the privacy notice or the menu. ShowTitleUI
 * is the common way to the menu, also for the notice and the sign-in window, and may run again on
 * the same visit. Its routines reveal the logo, tops and buttons in steps.
 */
namespace Torvanel.Game;

/// <summary>The hub of the game: three tops race behind the logo, and a menu leads to each mode.</summary>
[Scene("TitleScene")]
public sealed partial class TitleMgr : MyClass
{
    private const float ConnectSeconds = 2.5f, TooLongSeconds = 15, RebootBadgeSeconds = 2;

    private static readonly PerGame<bool> HasRebooted = new();

    public static TitleMgr? Instance => Singleton<TitleMgr>.Instance;

    /// <summary>Set by the reboot, for the next visit only.</summary>
    public static ref bool showRebootTitle => ref HasRebooted.Value;

    public void ShowTitleUI()
    {
        // Has to come before the lines below, because closing the stadium panel switches the menu
        // on, and the menu must be off while the connecting bar is up.
        if (multyPlayUI.Active)
            HideMultyPlayUI();

        SelectContentsUI.Active = cloudUI.Active = false;
        connectServerUI.Active = true;
        StartRoutine(IE_TakingLong());
        StartRoutine(IE_BuildUp());
    }

    public void GotoTowerStage() => Scenes.Load("TowerStage");

    /// <summary>Offers the signed-in player's cloud save; the title stays, and the next scene plays the loaded record.</summary>
    public void TouchCloudLoad()
    {
        MyAudioMgr.Play("OPEN_UI");
        if (Platform.Account.IsSignedIn)
            MyUtilty.ShowQuestionUIWithLocalizeKey("UserDataLoadInfo_01", UserMgr.Current.LoadDataFromServer);
        else
            MyUtilty.ShowQuestionUIWithLocalizeKey("No_Login_01", Platform.Account.SignIn);
    }

    public void ShowCustomLoadUI()
    {
        // Empties the field so that an id typed at an earlier opening is not offered again.
        customLoadId.Value = "";
        customLoadUI.Active = true;
    }

    public void HideCustomLoadUI() => customLoadUI.Active = false;

    /// <summary>Loads the cloud save of the player id that was typed. With none typed, the panel stays for another try.</summary>
    public void TouchCustomLoad(string id)
    {
        if (id.Trim().Length == 0)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_SaveData_01");
            return;
        }

        HideCustomLoadUI();
        UserMgr.Current.LoadDataFromServer(id);
    }

    public void GotoMarget() => Platform.Device.OpenAddress(ConfigScript.StorePage);

    /// <summary>
    /// Registered at creation, ahead of OnStart, so that panels can reach the title through
    /// Instance.
    /// </summary>
    protected override void OnCreate() => Singleton<TitleMgr>.Instance = this;

    protected override void OnStart()
    {
        verLabel.Text = Platform.Device.AppVersion;
        MainSceneMgr.bgmIndex = -1;
        StageClearUI.haveReplayCount = 0;
        StartRace();
        MyAudioMgr.PlayMusic("TITLE");

        // A save or a consent given earlier in this run skips the notice; otherwise the menu waits
        // until the notice calls ShowTitleUI.
        if (UserMgr.Current.HasSavedPlayer || GDPRUI.HasAgreed)
            ShowTitleUI();
        else
            GDPR_UI.Active = true;

        if (showRebootTitle)
            After(RebootBadgeSeconds, () => rebootTitle.Active = true);

        // Cleared at once rather than with the badge, so leaving within its two seconds does not
        // bring it up on the next visit. The delayed action does not read the flag.
        showRebootTitle = false;
        MyAdMgr.Instance?.HideAdBanner();
    }

    /// <summary>
    /// Scrolls by a fixed distance per physics step, which keeps the land's speed independent of
    /// the frame rate.
    /// </summary>
    protected override void OnPhysicsStep() => ScrollBackdrop();

    protected override void OnUpdate()
    {
        if (SelectContentsUI.Active)
            ShowPadlocks();
    }

    private IEnumerator<Wait> IE_TakingLong()
    {
        var notes = connectServerUI.Find("UI");
        notes.ShowOnly("Info");
        yield return Wait.Seconds(TooLongSeconds);
        notes.ShowOnly("ToLong");
    }

    /// <summary>
    /// Counted from the call, the logo appears at 0.25 s, the tops at 0.5 s, the menu at 2.5 s and
    /// the promotion, if any, at 2.75 s.
    /// </summary>
    private IEnumerator<Wait> IE_BuildUp()
    {
        StartRoutine(IE_ShowDummyKoma());
        After(0.25f, () => titleObj.Active = true);
        titleBG.Active = true;

        yield return Wait.Seconds(ConnectSeconds);
        connectServerUI.Active = false;
        SelectContentsUI.Active = cloudUI.Active = true;

        yield return Wait.Seconds(0.25f);
        // The promotion needs both a Korean system language and an address; an empty address keeps
        // the panel hidden.
        newGameUI.Active = Platform.Device.SystemLanguage == Localization.Korean && Platform.Settings.NewGameUrl.Length > 0;
    }
}
