namespace Torvanel.Game;

/// <summary>A red dot for a button that leads to the ladder, shown while a rung's reward is waiting.</summary>
public sealed class CheckEmblemReward : MyClass
{
    private readonly Node alertIcon = RedDot();

    public static bool CheckNotGetReward() => Enumerable.Range(2, MyUtilty.GetBPLevel(UserMgr.Record.BP) - 1)
        .Any(level => !MyUtilty.CheckEventCode(EmblemSlotUI.RewardFlag(level)));

    protected override Node Layout() => Layer("EmblemAlert", alertIcon).Pinned(Anchor.Centre).AtDepth(2);

    protected override void OnEnable() => StartRoutine(IE_Watch());

    private IEnumerator<Wait> IE_Watch()
    {
        while (alertIcon.Active = CheckNotGetReward())
            yield return Wait.Seconds(1);
    }
}
