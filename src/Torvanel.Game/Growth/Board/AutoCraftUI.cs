/*
 * Connects the window's buttons to AutoCraftMgr, which owns the time and the pause flag; the
 * window keeps no copy of either. It reads both again on each update, so the countdown and the
 * buttons follow changes made elsewhere.
 */
namespace Torvanel.Game;

/// <summary>Gives auto-craft time for an advertisement, and pauses or resumes the crafting.</summary>
[Template("UI/AutoCraftUI")]
public sealed partial class AutoCraftUI : MyClass
{
    public static AutoCraftUI? Instance => Singleton<AutoCraftUI>.Instance;

    public void TouchBtn() => MyAdMgr.Instance?.ShowRewardedAd(() =>
    {
        // The time must be added before CheckTime, which starts the routines only when seconds are
        // left.
        AutoCraftMgr.AddTime();
        AutoCraftMgr.Intance?.CheckTime();
        AutoCraftMgr.Intance?.ReloadTime();
        MyAudioMgr.Play("UI_LEVELUP");
        DestroyUI();
    });

    public void TouchStartBtn() => SetPaused(false);

    public void TouchStopBtn() => SetPaused(true);

    public void DestroyUI() => Node.Destroy();

    protected override void OnCreate() => Singleton<AutoCraftUI>.Instance = this;

    protected override void OnStart()
    {
        MyAudioMgr.Play("OPEN_UI");
        // Package owners have their time held in place, so more of it would gain them nothing.
        adBtn.Active = !MyUtilty.CheckBuyPackage(AutoCraftMgr.PackageId);
        CheckStartStopBtn();
    }

    protected override void OnUpdate()
    {
        // Without a crafting manager the label is blank.
        timeLabel.Text = AutoCraftMgr.Intance?.TimeText ?? "";
        CheckStartStopBtn();
    }

    private void SetPaused(bool isPaused)
    {
        MyAudioMgr.Play("OPEN_UI");
        AutoCraftMgr.isStop = isPaused;
        CheckStartStopBtn();
    }

    private void CheckStartStopBtn() => (startBtn.Active, stopBtn.Active) = (AutoCraftMgr.isStop, !AutoCraftMgr.isStop);
}
