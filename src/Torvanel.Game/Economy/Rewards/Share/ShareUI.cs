namespace Torvanel.Game;

/// <summary>
/// A share button for a screen. It takes a picture of the screen without the screen's controls and offers it, and pays
/// Gems once, the first time the player stays in the share sheet long enough to have shared it.
/// </summary>
/// <param name="needLv">The main top's level from which the reward is offered.</param>
/// <param name="checkEventCode">The one-time flag that marks the reward as taken.</param>
/// <param name="reward">The Gems that it pays.</param>
public sealed class ShareUI(int needLv, string checkEventCode, int reward) : MyClass
{
    public const string FileName = "Torvanel";

    /// <summary>A quicker return means the sheet was closed without sharing.</summary>
    private const double LeastShareSeconds = 8;

    private const float SettleSeconds = 0.1f;

    private Node alertIcon = null!;
    private DateTime checkTime;
    private bool shareStart;

    /// <summary>What the picture leaves out. The button itself shrinks away instead of being hidden.</summary>
    public List<Node> hideObj { get; } = [];

    /// <summary>Shown only while the picture is taken.</summary>
    public Node? logo { get; set; }

    public bool IsRewardOffered => alertIcon.Active;

    /// <summary>What goes with the picture: where to get the game, or with no address set, only the game's name.</summary>
    public static string Message =>
        Platform.Settings.DownloadLink.Length > 0 ? "download : " + Platform.Settings.DownloadLink : FileName;

    public void TouchShareBtn()
    {
        if (shareStart)
            return;

        MyAudioMgr.Play("OPEN_UI");
        shareStart = true;
        checkTime = MyUtilty.GetCurrentTime();
        StartRoutine(IE_Share());
    }

    protected override Node Layout() =>
        IconButton("Share", Icons.Share, TouchShareBtn, Tone.Confirm)
            .Holding(alertIcon = Badge(Value($"[icon=Cash_A] {reward:n0}", TextStyle.Small), Palette.Warn)
                .Pinned(Anchor.Top, 0, 22).AtDepth(2).Pulsing().Hidden());

    protected override void OnCreate() =>
        alertIcon.Active = MyUtilty.GetMasterLevel() >= needLv && !MyUtilty.CheckEventCode(checkEventCode);

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused && shareStart)
            OnReturn();
    }

    private IEnumerator<Wait> IE_Share()
    {
        SetCaptureLook(true);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.EndOfFrame;

        MyAudioMgr.Play("CAMERA_SHUTTER");
        Platform.Sharing.ShareScreenshot(FileName, Message);
        SetCaptureLook(false);
    }

    private void SetCaptureLook(bool isCapturing)
    {
        logo?.Active = isCapturing;
        foreach (var hidden in hideObj)
        {
            if (hidden == Node)
                hidden.LocalScale = new Vector3(isCapturing ? 0 : 1);
            else
                hidden.Active = !isCapturing;
        }
    }

    private void OnReturn()
    {
        shareStart = false;
        if (!alertIcon.Active)
            return;

        if ((MyUtilty.GetCurrentTime() - checkTime).TotalSeconds < LeastShareSeconds)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "err_share_01");
            return;
        }

        if (MyUtilty.CheckEventCode(checkEventCode))
            return;

        UserMgr.Current.AddCash_A(reward);
        MyUtilty.AddEventCode(checkEventCode);
        UserMgr.Current.SaveUserData();
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "RewardedAd_Info_02", $"{reward}");
        alertIcon.Active = false;
    }
}
