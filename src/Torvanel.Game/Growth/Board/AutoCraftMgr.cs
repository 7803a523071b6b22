/*
 * Two routines run side by side: IE_CheckTime takes a second off the record in real time, and
 * IE_AutoCraft fills the ring and buys a part at each full turn. CheckTime starts whichever is not
 * running, guarded by isCounting and isCrafting, so call it after adding time. Owning the package
 * holds the time at a fixed value above zero, which keeps both routines going.
 */
namespace Torvanel.Game;

/// <summary>Buys parts behind the stage for as long as its time lasts, and presses auto merge after every second one.</summary>
public sealed partial class AutoCraftMgr : MyClass
{
    public const string PackageId = "package_102";

    private const int SecondsPerAd = 600;
    private const int MaxSeconds = 3600;
    private const int EndlessSeconds = 10;
    private const int CraftsPerMerge = 2;
    private const float duration = 2;

    private static readonly PerGame<bool> Paused = new();

    private bool isCounting;
    private bool isCrafting;

    public static AutoCraftMgr? Intance => Singleton<AutoCraftMgr>.Instance;

    /// <summary>Crafting is paused. Its time runs down all the same.</summary>
    public static ref bool isStop => ref Paused.Value;

    public bool isGetPackage { get; private set; }

    /// <summary>
    /// A reference into the player's record, so an assignment here changes the record itself.
    /// </summary>
    private static ref int SecondsLeft => ref UserMgr.Record.AutoCraftTime;

    /// <summary>There is crafting time left to run or to pause.</summary>
    public static bool HasTime => SecondsLeft > 0;

    private static bool IsStageOver => MainSceneMgr.Instance is { isStageClear: true };

    public static int GetAutoCraftAddTime() => SecondsPerAd;

    /// <summary>
    /// Clamping first leaves room for the full 600: 3300 seconds becomes 3000 and then 3600, and
    /// 100 becomes 700. The total cannot pass an hour.
    /// </summary>
    public static void AddTime() => SecondsLeft = Math.Clamp(SecondsLeft, 0, MaxSeconds - SecondsPerAd) + SecondsPerAd;

    /// <summary>The time left, in words. A full hour reads "60:00".</summary>
    public string TimeText => isGetPackage ? MyUtilty.GetLocalizeTextWithKey("AutoCraft_Endless")
        : SecondsLeft >= MaxSeconds ? "60:00"
        : SimpleScript.ConvertToTime(SecondsLeft);

    public void CheckGetPackage()
    {
        // The answer is kept in isGetPackage, which the countdown and TimeText read, so this must
        // be called again once the package is bought.
        isGetPackage = MyUtilty.CheckBuyPackage(PackageId);
        if (isGetPackage)
            SecondsLeft = EndlessSeconds;
    }

    public void CheckTime()
    {
        timeLabel.Node.Active = progressRing.Node.Active = SecondsLeft > 0;
        idleLabel.Node.Active = SecondsLeft <= 0;
        // Without the two flags, a second call would start a second routine, and time or crafting
        // would run at double speed.
        if (SecondsLeft > 0 && !isCrafting)
            StartRoutine(IE_AutoCraft());
        if (SecondsLeft > 0 && !isCounting)
            StartRoutine(IE_CheckTime());
    }

    public void ReloadTime() => timeLabel.Text = TimeText;

    public void TouchBtn() => OpenWindow("UI/AutoCraftUI");

    protected override void OnCreate() => Singleton<AutoCraftMgr>.Instance = this;

    protected override void OnStart()
    {
        CheckGetPackage();
        CheckTime();
        ReloadTime();
    }

    private IEnumerator<Wait> IE_CheckTime()
    {
        isCounting = true;
        while (true)
        {
            // Time stands still once the stage is cleared. For package owners it is set back to 10
            // each round, so the loop does not reach its exit.
            if (!IsStageOver)
                SecondsLeft = isGetPackage ? EndlessSeconds : SecondsLeft - 1;

            ReloadTime();
            if (SecondsLeft <= 0)
                break;

            yield return Wait.RealSeconds(1);
        }

        // Cleared before CheckTime, which may then start a new countdown if time has been added,
        // or else shows the idle caption.
        isCounting = false;
        CheckTime();
    }

    private IEnumerator<Wait> IE_AutoCraft()
    {
        isCrafting = true;
        for (int attempt = 1; ; attempt++)
        {
            // A pause freezes the ring where it is. A pause or a cleared stage also keeps the loop
            // turning even at full duration, so no part is bought meanwhile.
            for (float elapsed = 0; elapsed < duration || isStop || IsStageOver; elapsed += isStop ? 0 : Time.Delta)
            {
                progressRing.Fill = elapsed / duration;
                yield return Wait.Frame;
            }

            // Looked at only after a full turn. Time added before that point is picked up by this
            // same loop, and a turn that ends with no time left buys nothing.
            if (SecondsLeft <= 0)
                break;

            PartsMergeUI.Current.AutoCraft_NewParts();
            effectObj.Replay();
            // Attempts 1 and 3 go straight to the next turn, while 2 and 4 go on to the merge.
            if (attempt % CraftsPerMerge != 0)
                continue;

            yield return Wait.Frame;
            if (AutoPartsMerge.IsOwned)
                AutoPartsMerge.Current.TouchAutoMergeBtn();
        }

        isCrafting = false;
    }
}
