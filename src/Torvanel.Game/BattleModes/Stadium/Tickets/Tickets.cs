namespace Torvanel.Game;

/// <summary>The rules of the tickets that stadium matches cost. Only the free ones stop at the cap.</summary>
public static class Tickets
{
    public static int MatchCost => MyUtilty.GetPvpConfig("NeedBattleCoin").GetInt();
    public static int Cap => MyUtilty.GetPvpConfig("MaxBattle_Coin").GetInt();
    public static int SecondsEach => MyUtilty.GetPvpConfig("AutoGetBattleCoin_Time").GetInt();
    public static bool AreFull => UserMgr.Record.BattleCoin >= Cap;

    /// <summary>How long the next free ticket has been under way. It is negative after the clock was set back.</summary>
    public static long SecondsWaited => (long)(MyUtilty.GetCurrentTime() - WaitStart).TotalSeconds;

    private static DateTime WaitStart
    {
        get => DateText.Read(UserMgr.Record.TimeContentsData.LastAutoGetBattleCoin_Time) ?? DateTime.MinValue;
        set => UserMgr.Record.TimeContentsData.LastAutoGetBattleCoin_Time = DateText.Write(value);
    }

    public static string Price(int count) => "[icon=BattleCoin] " + MyUtilty.GetLocalizeTextWithKey("CountType_01", $"{count}");

    /// <summary>Whether the player has so many. If not, it says so.</summary>
    public static bool Check(int count)
    {
        bool hasEnough = UserMgr.Record.BattleCoin >= count;
        if (!hasEnough)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "No_BC_01");

        return hasEnough;
    }

    public static void Spend(int count)
    {
        // Time spent at the cap earns nothing.
        if (AreFull)
            RestartWait();

        Add(-count);
    }

    public static void Add(int count)
    {
        UserMgr.Record.BattleCoin = Saturate.Add(UserMgr.Record.BattleCoin, count);
        TopUI.Instance?.ReloadLabel();
    }

    public static void RestartWait() => WaitStart = MyUtilty.GetCurrentTime();

    /// <summary>Pays the free tickets that fell due while nobody was counting. The time left over counts on.</summary>
    public static void CatchUp()
    {
        if (UserMgr.Record.TimeContentsData.LastAutoGetBattleCoin_Time.Length == 0)
            RestartWait();

        long due = SecondsWaited / SecondsEach;
        if (due <= 0 || AreFull)
            return;

        Add((int)Math.Min(due, Cap - UserMgr.Record.BattleCoin));
        WaitStart = WaitStart.AddSeconds(due * SecondsEach);
        UserMgr.Current.SaveUserData();
    }
}
