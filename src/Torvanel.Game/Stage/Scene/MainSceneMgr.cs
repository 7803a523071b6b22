namespace Torvanel.Game;

/// <summary>Runs one attempt at a stage. Every attempt has a new one; only the statics carry over.</summary>
[Scene("MainScene")]
public sealed partial class MainSceneMgr : MyClass
{
    public const int NoMusicBlock = -1;

    private const int StagesPerMusicBlock = 10;
    private const int StageTracks = 3;
    private const int MasterLevelForAllTracks = 4;
    private const int GraphicLevelWithShadows = 3;

    private static readonly PerGame<MyStageType> Kind = new();
    private static readonly PerGame<bool> LostToBoss = new();
    private static readonly PerGame<int> MusicBlock = new(() => NoMusicBlock);

    public static MainSceneMgr? Instance => Singleton<MainSceneMgr>.Instance;

    /// <summary>For code that only ever runs on a stage.</summary>
    public static MainSceneMgr Current => Instance ?? throw new InvalidOperationException("No stage is loaded.");

    public static ref MyStageType StageType => ref Kind.Value;

    public static bool IsBattleBoss => StageType == MyStageType.BattleBoss;

    /// <summary>The last attempt at this stage was lost with the boss on the field.</summary>
    public static ref bool isDieStage => ref LostToBoss.Value;

    /// <summary>The block of ten stages whose music is playing.</summary>
    public static ref int bgmIndex => ref MusicBlock.Value;

    /// <summary>The main top was in super mode when the boss fell.</summary>
    public bool isSuperClear { get; set; }

    public bool isStageClear { get; set; }

    /// <summary>The main top is alive and not stopped, and the stage is not won yet.</summary>
    public bool IsUnderWay => !isStageClear && MainTop is { isStop: false, isDie: false };

    /// <summary>The chest picked up after the clear; empty for none.</summary>
    public string getChestType { get; set; } = "";

    /// <summary>The way to the next stage has been chosen, and the screen is fading.</summary>
    public bool IsLeaving { get; set; }

    public void TouchStart()
    {
        SpinPowerBtn.Current.isHold = false;
        if (IsBattleBoss)
            OfferMerge();
    }

    public void CheckTutorialDone() => Open(MyUtilty.CheckEventCode(TutorialUI.DoneFlag) ? "UI/TutorialDoneUI" : "UI/TutorialUI");

    public void CheckRealTimeShadow() => shadowMgr.Active = UserMgr.Record.Config.GraphicLevel >= GraphicLevelWithShadows;

    public void PlayBGM()
    {
        int block = UserMgr.Record.CurrentStage / StagesPerMusicBlock;
        if (IsBattleBoss || MyUtilty.IsTutorialStage)
        {
            MyAudioMgr.PlayMusic(IsBattleBoss ? "STAGE_BOSS" : "TUTORIAL_BGM");
            bgmIndex = NoMusicBlock;
        }
        else if (block != bgmIndex)
        {
            bgmIndex = block;
            MyAudioMgr.PlayMusic(DrawStageTrack());
        }
    }

    /// <summary>Opens a window over the stage.</summary>
    public Node? Open(string path) =>
        SimpleScript.ResourcesLoad(path) is { } template ? SimpleScript.MakeObjectWithParent(template, mainUI) : null;

    public void IE_ShowBuyPleaseUI(string code) => After(1, () => OpenOverNoAdvertisement("UI/" + code));

    /// <summary>Opens a window once no advertisement covers the screen, so that the window is not hidden behind one.</summary>
    private void OpenOverNoAdvertisement(string path) => After(Wait.Until(() => !Platform.Ads.IsShowing), () => Open(path));

    protected override void OnCreate() => Singleton<MainSceneMgr>.Instance = this;

    protected override void OnStart()
    {
        if (ConfigScript.isBlock)
            Scenes.Load("ErrServerScene");

        Time.Scale = 1;
        UserMgr.Current.MaxExp = MyUtilty.GetMaxKomaExp(MyUtilty.GetMasterLevel());
        SpinPowerBtn.Current.isHold = true;
        MyUtilty.StartFadeIn(false, 1);
        LoadStageData();
        MyUtilty.AllReloadKomaStat();
        StartRoutine(MakeKoma());
        FirstDummyKoma();

        // Asking uses the change up, so a boss fight leaves it for the stage after it.
        bool dayChanged = !IsBattleBoss && MyUtilty.CheckChangeDay();
        if (MyUtilty.IsTutorialStage)
            CheckTutorialDone();
        else if (IsBattleBoss)
            BeginBattleBossFight();
        else
            BeginStage();

        SimpleScript.MakeObjectWithParent("UI/MapCount", UIPool_3D);

        CheckRealTimeShadow();
        if (dayChanged)
            OpenOverNoAdvertisement("NewDayUI");
        else if (StageType == MyStageType.Stage && !MyUtilty.IsTutorialStage && BuyPleaseUI.Choose(dayChanged) is { } offer)
        {
            BuyPleaseUI.MarkShown(offer);
            IE_ShowBuyPleaseUI(offer);
        }

        PlayBGM();
    }

    protected override void OnUpdate() => CheckAllContantsTime();

    protected override void OnDestroy() => UserMgr.Instance?.DeliverAllCash();

    private static string DrawStageTrack()
    {
        int tracks = MyUtilty.GetMasterLevel() < MasterLevelForAllTracks ? StageTracks - 1 : StageTracks;
        var codes = Enumerable.Range(1, tracks).Select(track => $"STAGE_BGM_{track:00}");
        return Rng.Game.Pick([.. codes.Where(code => code != MyAudioMgr.GetCurrentPlayingMusicCode())]);
    }

    private static void BeginBattleBossFight()
    {
        MyAdMgr.Instance?.ShowInterstitialAd();
        StageClearUI.haveReplayCount = 0;
        TopUI.Instance?.ShowCash_C();
        UserMgr.Record.StatisticList.BattleBossCount++;

        // Stored as lost from the start, so that closing the game is no way round the cool-down.
        MyUtilty.SetCurrentBattleBossData(false);
        UserMgr.Current.SaveUserData();
    }

    private void BeginStage()
    {
        StartRoutine(CheckAutoRepairKomaSpawn());
        var results = UserMgr.Record.PvpResultData;
        results.BestAttackPoint = Math.Max(results.BestAttackPoint, MyUtilty.GetAllKomaAttackPoint());
    }

    private void OfferMerge()
    {
        if (myKomaList.Count > 1)
            Open("UI/KomaMergeUI");
    }
}
