/*
 * Handles the taps of the settings window. The sound, music and graphics handlers write to the
 * record's config, repaint their control from it and pass the change to the running game. The
 * advertising switch works through a timed buff and has a waiting time, while leaving for another
 * scene or opting out of ads asks a question first. Other handlers open child windows, and sign-in
 * reports back through two callbacks that take the loading overlay down.
 */
namespace Torvanel.Game;

/// <summary>
/// The settings window of the stage: sound, music, graphics, the advertising opt-in, and the ways to rankings, language,
/// coupons, cloud saves, support and the title. It changes the record in memory; the next save keeps the choices.
/// </summary>
[Template("UI/EtcMenuUI")]
public sealed partial class EtcMenuUI : MyClass
{
    private const string NoAdsBundle = "package_02";
    private const int SwitchWaitMinutes = 5;
    /// <summary>
    /// Both bounds can be drawn, so the number always has two digits.
    /// </summary>
    private const int LowestCheckNumber = 11, HighestCheckNumber = 80;
    private const string On = "ON", Off = "OFF";

    /// <summary>
    /// The number asked for by the last TouchEmail; TouchCheckNumBtn compares the typed text with
    /// it.
    /// </summary>
    private int checkNum;

    /// <summary>
    /// The sender is the state before the tap, so "ON" switches the sound off. Anything else
    /// switches it on.
    /// </summary>
    public void TouchSFXBtn(string sender)
    {
        var config = UserMgr.Record.Config;
        config.SFX = sender != On;
        SetButtonInfo(SFXUI, config.SFX);
        // Applied before the click sound, so that the sound already follows the new setting.
        UserMgr.Current.SetAudio();
        MyAudioMgr.Play("OPEN_UI");
    }

    public void TouchBGMBtn(string sender)
    {
        var config = UserMgr.Record.Config;
        config.BGM = sender != On;
        SetButtonInfo(BGMUI, config.BGM);
        UserMgr.Current.SetAudio();
        // Music is started only when it was switched on, and only if a stage manager exists.
        if (config.BGM)
            MainSceneMgr.Instance?.PlayBGM();

        MyAudioMgr.Play("OPEN_UI");
    }

    /// <summary>Steps the graphics level down, from the lowest back to the highest.</summary>
    public void ChangeGraphicBtn()
    {
        // The levels run 3, 2, 1 and then 3 again. The old level is kept, because the monster
        // icons below depend on which level is being left.
        var config = UserMgr.Record.Config;
        int old = config.GraphicLevel;
        config.GraphicLevel = old == 1 ? 3 : old - 1;
        ShowGraphicLevel();
        // The busy cover holds off further taps for 0.35 to 0.75 seconds. The delay comes from the
        // cosmetic random source, not from the game's.
        loadingUI.Active = true;
        After(Rng.Cosmetic.Range(0.35f, 0.75f), () => loadingUI.Active = false);

        if (MainSceneMgr.Instance is { } stage)
        {
            foreach (var monster in stage.monsterList.Where(monster => !monster.isDie))
            {
                // Leaving 2 means arriving at 1, where living monsters get their icon; leaving 1
                // means going back to 3, where they lose it. The step from 3 to 2 changes no icon.
                if (old == 2)
                    monster.ShowMonsterIcon();
                else if (old == 1)
                    monster.HideMonsterIcon();
            }

            stage.CheckRealTimeShadow();
        }

        MyAudioMgr.Play("OPEN_UI");
    }

    /// <summary>The player agrees to interstitials for a bonus on Gold. The switch moves at most once in five minutes.</summary>
    public void TouchADInterstitialBtn(string sender)
    {
        // An owner of the bundle has nothing to switch, so the tap ends here, as the lock cover
        // over the row suggests.
        if (MyUtilty.CheckBuyPackage(NoAdsBundle))
            return;

        // A positive result is the number of minutes shown in the refusal. The waiting time starts
        // in SetAdOptIn, so a tap that is refused, or a question that is not confirmed, does not
        // start it anew.
        int minutes = SimpleScript.CheckActionTime("ChangeInterstitial", SwitchWaitMinutes);
        if (minutes > 0)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "ActionTime_Info_01", $"{minutes}");
            return;
        }

        // Only opting out is confirmed first, as it ends the bonus; opting in happens at once.
        if (sender == On)
            MyUtilty.ShowQuestionUIWithLocalizeKey("Check_AdBtn_01", () => SetAdOptIn(false));
        else
            SetAdOptIn(true);
    }

    /// <summary>
    /// Two conditions must hold, checked in this order: the master level reaches the configured
    /// one, and the record's CurrentStage equals TutorialStage. Each failure has its own alert, and
    /// the first names the level needed.
    /// </summary>
    public void TouchCouponUI()
    {
        var needed = MyUtilty.GetConfigDBValue("Need_Coupon_Lv");
        if (MyUtilty.GetLastMasterLevel() < needed.GetInt())
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCoupon_05", needed.GetString());
        else if (UserMgr.Record.CurrentStage == MyUserData.TutorialStage)
            couponUI.Active = true;
        else
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "UseCoupon_01");
    }

    public void TouchCloudUI()
    {
        if (Platform.Account.IsSignedIn)
        {
            cloudServiceUI.Active = true;
            return;
        }

        // The stage is checked after the player says yes, so the question appears even when the
        // sign-in is then refused.
        MyUtilty.ShowQuestionUIWithLocalizeKey("No_Login_01", () =>
        {
            if (UserMgr.Record.CurrentStage != MyUserData.TutorialStage)
            {
                MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "need_Tutorial_01");
                return;
            }

            // The overlay goes up before the sign-in starts, so that even an immediate answer
            // finds it there to close. Both login callbacks must hide it, or it would stay over
            // the menu.
            MyUtilty.ShowLoadingUI(true);
            Platform.Account.SignIn();
        });
    }

    /// <summary>
    /// Reached through the SignInEvents component in Layout. It does not open the cloud window; the
    /// player taps the tile again for that.
    /// </summary>
    public void OnUserLoginSucceeded()
    {
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "guestDoneInfo_01");
        MyUtilty.HideLoadingUI();
    }

    public void OnUserLoginFailed()
    {
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "FailLogin_01");
        MyUtilty.HideLoadingUI();
    }

    public void ShowLanguageUI() => languageUI.Active = true;

    public void TouchShowRankUI() => rankUI.Active = true;

    public void TouchHideRankUI() => rankUI.Active = false;

    public void TouchRankBtn(string sender) => RankListUI.TouchRankBtn(sender);

    public void TouchRankingUI()
    {
        OpenWindow("UI/RankUI/RankUI");
        MyAudioMgr.Play("OPEN_UI");
    }

    public void ChangePhotoMode() => MyUtilty.ShowQuestionUIWithLocalizeKey("PhotoMode_Info_01", () =>
    {
        MyUtilty.ShowLoadingUI(true);
        SimpleScript.LoadScene(StudioMgr.SceneName);
    });

    public void TouchReview() => Platform.Device.OpenAddress(ConfigScript.StorePage);

    /// <summary>Before the mail opens, the player types a number, so that no stray tap sends one.</summary>
    public void TouchEmail()
    {
        // The upper end of Range is exclusive, hence the + 1 that lets 80 be drawn. The field is
        // emptied too, so an earlier answer does not linger beside the new number.
        checkNum = Rng.Game.Range(LowestCheckNumber, HighestCheckNumber + 1);
        checkLabel.Text = MyUtilty.GetLocalizeTextWithKey("setNum_01", $"{checkNum}");
        checkValue.Value = "";
        checkNumUI.Active = true;
    }

    public void TouchCheckNumBtn()
    {
        // Spaces around the number are ignored, but the rest must match as text: for 42, " 42 "
        // passes and "042" does not. A wrong number closes the dialog without a message, and the
        // next TouchEmail draws a new one.
        if (checkValue.Value.Trim() == $"{checkNum}")
            SimpleScript.SendEmail();

        HideCheckNumUI();
    }

    public void HideCheckNumUI() => checkNumUI.Active = false;

    public void GotoTitleScene() => MyUtilty.ShowQuestionUIWithLocalizeKey("Goto_TitleScene_01", () =>
    {
        MyUtilty.ShowLoadingUI(true);
        Scenes.Load("TitleScene");
    });

    public void TouchDestroyUI() => Node.Destroy();

    public void AddMoney() => UserMgr.Current.AddMoney(100_000);

    public void AddCash()
    {
        UserMgr.Current.AddCash_A(1_000);
        UserMgr.Current.AddCash_B(1_000);
        UserMgr.Current.AddCash_C(1_000);
    }

    /// <summary>
    /// Brings every control in line with the record, since Layout builds them without values. The
    /// advertising switch has no config flag of its own: it counts as on while Buff_02 is above
    /// zero.
    /// </summary>
    protected override void OnStart()
    {
        MyAudioMgr.Play("OPEN_UI");
        adLockObj.Active = MyUtilty.CheckBuyPackage(NoAdsBundle);
        var record = UserMgr.Record;
        SetButtonInfo(AdInterstitialUI, record.BuffList.Buff_02 > 0);
        SetButtonInfo(SFXUI, record.Config.SFX);
        SetButtonInfo(BGMUI, record.Config.BGM);
        ShowGraphicLevel();
        cheatUI.Active = ConfigScript.isTestMode;
        StartRoutine(IE_ShowUid());
    }

    /// <summary>
    /// Works on any row made by SwitchRow. Setting the toggle here makes it show the stored value,
    /// and the caption is dimmed to 0.3 when off.
    /// </summary>
    private static void SetButtonInfo(Node target, bool on)
    {
        target.Find("Switch").Get<Toggle>().IsOn = on;
        target.Find("Text").Alpha = on ? 1 : 0.3f;
    }

    /// <summary>
    /// The level is part of the text key, so level 3 reads "Graphic_Level_3"; each level that can
    /// be stored needs such a text.
    /// </summary>
    private void ShowGraphicLevel() =>
        graphicLabel.Text = MyUtilty.GetLocalizeTextWithKey("Graphic_Level_" + UserMgr.Record.Config.GraphicLevel);

    /// <summary>
    /// The one place where the opt-in changes: it repaints the switch, sets the buff to 1 or 0 and
    /// starts the five-minute wait. The buff list is reloaded after the new value is set, so that
    /// it picks up the change.
    /// </summary>
    private void SetAdOptIn(bool on)
    {
        SetButtonInfo(AdInterstitialUI, on);
        MyUtilty.SetBuffTime("Buff_02", on ? 1 : 0);
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, on ? "Buff_Start_01" : "Buff_End_01",
            MyUtilty.GetLocalizeTextWithKey("BuffInfo/Buff_02_Name"));
        SimpleScript.SaveActionTime("ChangeInterstitial");
        MyBuffMgr.Instance?.ReloadBuffList();
        MyAudioMgr.Play("OPEN_UI");
    }

    /// <summary>
    /// Read again each second, because the id can change while the window is open, for instance
    /// after a sign-in from the cloud tile. Without an id the line stays blank.
    /// </summary>
    private IEnumerator<Wait> IE_ShowUid()
    {
        while (true)
        {
            uidLabel.Text = Platform.Account.PlayerId ?? "";
            yield return Wait.Seconds(1);
        }
    }
}
