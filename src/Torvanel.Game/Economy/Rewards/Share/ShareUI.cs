namespace Torvanel.Game;

/// <summary>
/// Shares a picture of the screen without the game's controls, and pays a one-time reward to a player who stayed in the
/// share sheet long enough to have sent it.
/// </summary>
public sealed class ShareUI(int needLv, string checkEventCode, int reward) : MyClass
{
    /// <summary>The share button of the photo studio.</summary>
    public const int RewardLevel = 5, RewardGems = 30;

    public const string RewardFlag = "Share_Reward_01";

    private const float CaptureDelay = 0.1f;
    private static readonly TimeSpan LeastAway = TimeSpan.FromSeconds(8);

    private Func<IEnumerable<Node>> hideObj = () => [];
    private Node alertIcon = null!;
    private Node? logo;
    private DateTime checkTime;

    /// <summary>A share was started and the player has not come back from the sheet yet.</summary>
    public bool shareStart { get; private set; }

    /// <summary>What the picture leaves out. The button itself is always left out.</summary>
    public ShareUI Hiding(Func<IEnumerable<Node>> nodes)
    {
        hideObj = nodes;
        return this;
    }

    /// <summary>A logo that shows only in the picture.</summary>
    public ShareUI WithLogo(Node picture)
    {
        logo = picture;
        return this;
    }

    public void TouchShareBtn()
    {
        if (shareStart)
            return;

        shareStart = true;
        checkTime = MyUtilty.GetCurrentTime();
        StartRoutine(IE_Capture());
    }

    protected override void OnCreate() =>
        alertIcon.Active = MyUtilty.GetMasterLevel() >= needLv && !MyUtilty.CheckEventCode(checkEventCode);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused || !shareStart)
            return;

        shareStart = false;
        if (!alertIcon.Active)
            return;

        if (MyUtilty.GetCurrentTime() - checkTime < LeastAway)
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

    protected override Node Layout() =>
        TextButton("Share", TouchShareBtn, Tone.Confirm, Icons.Share).Named("Share").Holding(alertIcon = RedDot().Hidden());

    private IEnumerator<Wait> IE_Capture()
    {
        var hidden = hideObj().Where(node => node.Active).ToList();
        logo?.Active = true;
        hidden.ForEach(node => node.Active = false);
        Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(CaptureDelay);
        yield return Wait.EndOfFrame;

        // Without a download link set for the build there is nothing to point at but the name.
        string link = Platform.Settings.DownloadLink;
        Platform.Sharing.ShareScreenshot("Torvanel", link.Length > 0 ? "download : " + link : "Torvanel");
        hidden.ForEach(node => node.Active = true);
        Node.LocalScale = Vector3.One;
        logo?.Active = false;
    }
}
