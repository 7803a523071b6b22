using System.Text.RegularExpressions;

namespace Torvanel.Game;

/// <summary>
/// Other apps that the promotion server suggests. An app that the check finds on this machine pays Gems once, and its
/// install is reported, after which the list is fetched again.
/// </summary>
public sealed partial class CPI : MyClass
{
    public const string slotObj = "UI/ShopUI/TocSlot";
    public const string my_package_id = "com.mavrelo.torvanel";
    public const int rewardCash = 20;

    private const string PaidFlag = "cpi_";

    private readonly Widget grid = Column().Named("Grid").Spaced(8).Wide(Length.Fill);
    private Node thankyouObj = null!;
    private Node aboutObj = null!;

    public string cpi_id => Platform.Settings.PromotionAccount;

    public string user_id { get; private set; } = "";

    /// <summary>Whether a text is an app's package id, such as "com.example.game".</summary>
    public static bool IsPackageId(string text) => text.Length <= 255 && PackageId().IsMatch(text);

    public static bool IsAppInstalled(CPIData entry)
    {
        try
        {
            return Platform.Device.IsAppInstalled(entry.Package);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Debug("exception" + fault.Message);
            return false;
        }
    }

    public void CheckApp(CPIData entry)
    {
        if (!IsAppInstalled(entry))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Toc_Err_01");
            return;
        }

        // As the server may go on listing an app while its reports fail, the reward is remembered here.
        if (MyUtilty.CheckEventCode(PaidFlag + entry.Package))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Toc_Paid_01");
        }
        else
        {
            UserMgr.Current.AddCash_A(rewardCash);
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "RewardedAd_Info_02", $"{rewardCash}");
            MyAudioMgr.Play("GET_FREECASH");
            MyUtilty.AddEventCode(PaidFlag + entry.Package);
        }

        UserMgr.Current.SaveUserData();
        StartRoutine(IE_Report(entry));
    }

    public void TouchDownLoadBtn(CPIData entry) => Platform.Device.OpenAddress($"market://details?id={Uri.EscapeDataString(entry.Package)}");

    protected override void OnEnable()
    {
        user_id = MyUtilty.GetUniqueID();
        StartRoutine(IE_Fetch());
    }

    protected override Node Layout() => Column(
        // What a listed game pays, said only over a list that has one.
        aboutObj = Row(Icon(Icons.Gift, 56), Paragraph("Toc_About", TextStyle.Quiet with { Size = 22 }).Left().Grow())
            .Spaced(12).Wide(Length.Fill).Hidden(),
        Stack(ScrollOf(grid), thankyouObj = Thanks().Hidden()).Filling())
        .Named("CPI").Spaced(12).Filling();

    // With nothing to offer the tab thanks the player with the game's own picture, in a card that fills the tab's width.
    private static Sprite Thanks() =>
        Inset(Icon(Logo.AppIcon, 200), Paragraph("Toc_Thanks", TextStyle.Body with { Size = 28 }))
            .Named("Empty").Spaced(Margin).Padded(Margin * 2).Wide(Length.Fill).Pinned(Anchor.Centre);

    private IEnumerator<Wait> IE_Fetch()
    {
        grid.Node.DestroyChildren();
        thankyouObj.Active = aboutObj.Active = false;
        var request = Platform.Web.Get(WebServer.Promotion,
            $"GetList.php?Type=GetList_V2&ID={Escape(cpi_id)}&User={Escape(user_id)}&MyPackage={Escape(my_package_id)}");
        yield return Wait.Until(() => request.IsCompleted);

        var reply = request.Result;
        var apps = reply.IsSuccess ? CPIList.Read(reply.Body)?.list ?? [] : [];
        foreach (var entry in apps.Where(entry => entry is { Result: not 0 } && IsPackageId(entry.Package)))
            SimpleScript.MakeObjectWithParent(slotObj, grid.Node).Get<TocSlot>().SetCPIData(this, entry, rewardCash);

        thankyouObj.Active = grid.Node.Children.Count == 0;
        aboutObj.Active = !thankyouObj.Active;
    }

    private IEnumerator<Wait> IE_Report(CPIData entry)
    {
        var report = Platform.Web.Get(WebServer.Promotion,
            $"GetList.php?Type=SetPoint&ID={Escape(cpi_id)}&MyPackage={Escape(my_package_id)}&User={Escape(user_id)}&Package={Escape(entry.Package)}");
        yield return Wait.Until(() => report.IsCompleted);

        StartRoutine(IE_Fetch());
    }

    private static string Escape(string value) => Uri.EscapeDataString(value);

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
