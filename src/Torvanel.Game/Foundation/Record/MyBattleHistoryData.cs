namespace Torvanel.Game;

/// <summary>The rows of the PvP history. They are never saved.</summary>
public sealed class MyBattleHistoryData
{
    public List<MyBattleHistoryInfo> list = [];

    /// <summary>One battle: for each side its nickname and "WIN" or "LOSE".</summary>
    public sealed class MyBattleHistoryInfo
    {
        public long Num = 1;
        public string[] A_TeamNick_Result = ["", ""];
        public string[] B_TeamNick_Result = ["", ""];
        public bool isDraw;
    }
}
