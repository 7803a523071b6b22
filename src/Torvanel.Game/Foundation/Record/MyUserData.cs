namespace Torvanel.Game;

/// <summary>The player's whole progress. The names and order of its fields, at every depth, are the save format.</summary>
public sealed class MyUserData
{
    public MyConfigData Config = new();
    public string selectLanguage = "";
    public string LastConnectDateTime = "";
    public string CountryCode = "";
    public string CurrentBattleBossCode = "";

    /// <summary>The stage that the main scene builds.</summary>
    public int CurrentStage;

    /// <summary>The highest stage cleared.</summary>
    public int LastStage = -1;

    /// <summary>The highest master level ever reached.</summary>
    public int LastMasterLv;

    public int MakePartsCount;
    public long Exp;
    public long Money;
    public int Cash_A;
    public int Cash_B;
    public int Cash_C;
    public int Cash_D;
    public int RebootCount;
    public int BP;
    public int BattleCoin;
    public MyPvpResultData PvpResultData = new();
    public List<MyHeroData> HeroDataList = [];
    public List<MyBattleBossData> BattleBossDataList = [];

    /// <summary>The collection: one entry for every part discovered.</summary>
    public List<MyOriginPartsData> OriginPartsList = [];

    /// <summary>The parts that lie on the merge board.</summary>
    public List<MyPartsData> CurrentPartsList = [];

    public List<MyBoxData> CurrentBoxDataList = [];
    public MyUpgradeList UpgradeList = new();

    /// <summary>The first is the main top, whose level is the master level. Empty while there is no player yet.</summary>
    public List<MyUnitData> KomaList = [];

    public List<RepairKomaData> RepairKomaDataList = [];
    public MyBuffList BuffList = new();
    public MyQuestList QuestList = new();
    public MyStatistic StatisticList = new();
    public MyCrownPartsList CrownList = new();
    public List<MyCoolTimeData> CoolTimeMgr = [];
    public MyTimeContentsData TimeContentsData = new();
    public List<string> UserCouponCodeList = [];

    /// <summary>One-time flags, among them "buy_" and the store id of each bundle bought.</summary>
    public List<string> EventList = [];

    /// <summary>Seconds of auto craft left.</summary>
    public int AutoCraftTime;

    public MyRealBattleData RealBattleData = new();

    /// <summary>The <see cref="CurrentStage"/> of the tutorial yard.</summary>
    public const int TutorialStage = -1;
}
