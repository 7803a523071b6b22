namespace Torvanel.Game;

/// <summary>Owns the player's record: its currencies, experience, play time and saves. Only saving saves.</summary>
public sealed partial class UserMgr : MyClass
{
    private const float EffectsVolume = 0.6f;
    private const float SecondsPerMinute = 60;

    private float checkTime;

    /// <summary>Null only while the logo shows.</summary>
    public static UserMgr? Instance => Singleton<UserMgr>.Instance;

    /// <summary>The manager, for all that runs after the logo.</summary>
    public static UserMgr Current => Instance ?? throw new InvalidOperationException("The record's owner does not exist yet.");

    /// <summary>The live record. A first run and a download replace it, so never keep it or a piece of it.</summary>
    public static MyUserData Record => Current.UserData;

    public MyUserData UserData { get; set; } = new();

    /// <summary>The player's own best ranking rows of this run.</summary>
    public List<MyRankData> saveRankData { get; } = [];

    public void SetAudio()
    {
        Platform.Sound.SetCategoryVolume("BGM", UserData.Config.BGM ? 1 : 0);
        Platform.Sound.SetCategoryVolume("SFX", UserData.Config.SFX ? EffectsVolume : 0);
    }

    public void ResetDailyData()
    {
        UserData.QuestList.ResetDailyQuest();
        foreach (var boss in UserData.BattleBossDataList)
            (boss.level, boss.currentHP, boss.endCoolTime) = (1, 0, "");

        UserData.Config.SaveServerCount = 0;
        UserData.BattleCoin = Math.Max(UserData.BattleCoin, CSVReader.GetValue("Pvp_DB", "Config", "MaxBattle_Coin").GetInt());
        UserData.PvpResultData.BattleSaveNick.Clear();
        SaveUserData();
    }

    protected override void OnCreate() => Singleton<UserMgr>.Instance = this;

    protected override void OnStart()
    {
        LoadUserData();
        MyUtilty.CheckAllPartsBalance();
        CheckMaxLevel();
        MyUtilty.AllReloadKomaStat();

        // These two buffs last for one run of the game.
        UserData.BuffList.Buff_01 = 0;
        UserData.BuffList.Buff_02 = 0;
        SetAudio();
        StartRoutine(IE_TellNotices());
    }

    protected override void OnUpdate()
    {
        KeepSaved();
        if (Scenes.Current is not ("MainScene" or "PVPStage" or "DailyRewardScene" or "StudioScene"))
            return;

        checkTime += Time.Delta;
        if (checkTime >= SecondsPerMinute)
        {
            checkTime = 0;
            UserData.StatisticList.PlayTime = Saturate.Add(UserData.StatisticList.PlayTime, 1);
        }
    }
}
