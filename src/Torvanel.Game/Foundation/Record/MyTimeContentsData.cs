namespace Torvanel.Game;

/// <summary>The seconds since each timed reward was last taken.</summary>
public sealed class MyTimeContentsData
{
    public int WhatBox_GetCount;
    public int WhatBox_Time;
    public int FreeCashShop_Time;
    public int FreeBuff_Time;
    public int AdBattleCoin_Time;

    /// <summary>The date and time of the last free ticket.</summary>
    public string LastAutoGetBattleCoin_Time = "";
}
