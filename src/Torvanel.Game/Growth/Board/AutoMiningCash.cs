/*
 * Supplies the fill time, the clock and the payout for a GeneratorTile, whose update loop does the
 * counting and whose button calls Collect. The clock is kept per game rather than per tile, so a
 * new tile goes on from where the last one stopped.
 */
namespace Torvanel.Game;

/// <summary>The gem mine, which pays a few Gems every few minutes, and with luck five times as many.</summary>
public sealed class AutoMiningCash() : GeneratorTile(Upgrade, "Hud_Mine", Icons.Mine, Palette.Gem, Unripe)
{
    private const string Upgrade = "AutoMining_Cash_Level";
    private const int LuckyFactor = 5;

    private static readonly PerGame<float> Clock = new();
    private static readonly Color Unripe = new(0.2f, 0.2f, 0.2f, 1);

    public static AutoMiningCash? Instance => Singleton<AutoMiningCash>.Instance;

    public static ref float currentTime => ref Clock.Value;

    protected override ref float Filled => ref currentTime;

    /// <summary>
    /// The fill time is copied from the upgrade, so call this again after the upgrade's level
    /// changes, or the old time stays in force.
    /// </summary>
    public void SetMakeTime() => maxTime = (float)MyUtilty.GetMyUpgradeListValue(Upgrade);

    public void TouchIcon()
    {
        if (!IsFull)
            return;

        bool isLucky = SimpleScript.CheckProbability(SimpleScript.ConvertInt(MyUtilty.GetCrownValue("Crown_09")));
        int gems = MyUtilty.GetConfigDBValue("AutoMining_Cash_Reward").GetInt();
        // With a reward of 3, a lucky draw pays 15 and any other pays 3.
        MyUtilty.GetCash_A(Node.Position, gems * (isLucky ? LuckyFactor : 1));
        StartNextFill();
        UserMgr.Current.SaveUserData();
    }

    protected override void Collect() => TouchIcon();

    protected override void OnCreate()
    {
        Singleton<AutoMiningCash>.Instance = this;
        SetMakeTime();
    }
}
