namespace Torvanel.Game;

/// <summary>The stadium: its lobby, the search for an opponent, and the course of one match.</summary>
[Scene(SceneName)]
public sealed partial class PvpStageMgr : MyClass
{
    public const string SceneName = "PVPStage";

    /// <summary>Bodies are pressed down so hard that a match at full speed would be too quick to follow.</summary>
    public const float timeScaleValue = 0.8f;

    private const float PowerGameWindowSeconds = 5;

    private float time;

    /// <summary>True in the lobby, and again once a match is decided.</summary>
    public bool isGameOver = true;

    public bool isLeagueBossStage;

    /// <summary>What the loss that is booked in advance took, so that the result can give it back.</summary>
    public int saveLoseBP;

    public int saveContinuityWin;

    /// <summary>The nickname of the first opponent that the matching screen showed.</summary>
    public string saveFirstEnemyNick = "";

    public static PvpStageMgr? Instance => Singleton<PvpStageMgr>.Instance;
    public static PvpStageMgr Current => Instance ?? throw new InvalidOperationException("The stadium is not loaded.");

    /// <summary>The player's side, then the opponent's.</summary>
    public List<MyServerUnitData> serverUnitDataList { get; } = [];

    /// <summary>Every top that has entered, in order, the broken ones too.</summary>
    public List<BattleKomaController> battleKomaControllerList { get; } = [];

    public Dictionary<MyUnitData, long> totalDamageDic { get; } = [];

    /// <summary>Whether a hard clash would lock the two tops together now, and for how long.</summary>
    public bool isPowerGameMode { get; private set; }

    public float isPowerGameTime { get; private set; }

    /// <summary>Counts the match as lost before it begins, so that walking out of it is no way to keep a streak.</summary>
    public void BookLossInAdvance(int bp)
    {
        var results = UserMgr.Record.PvpResultData;
        (saveLoseBP, saveContinuityWin) = (bp, results.WinningStreak);
        UserMgr.Record.BP -= bp;
        results.LOSE++;
        results.WinningStreak = 0;
        UserMgr.Current.SaveUserData();
    }

    public void UndoAdvanceLoss()
    {
        var results = UserMgr.Record.PvpResultData;
        UserMgr.Record.BP += saveLoseBP;
        results.LOSE--;
        results.WinningStreak = saveContinuityWin;
    }

    public void TouchExitBtn()
    {
        MyAudioMgr.Play("OPEN_UI");
        if (isGameOver)
            SimpleScript.LoadScene("TitleScene");
        else
            MyUtilty.ShowQuestionUIWithLocalizeKey("Pvp_End_01", ReturnToLobby);
    }

    public void ReturnToLobby()
    {
        MyUtilty.ShowLoadingUI(true);
        After(Wait.Frame, ResetPVPScene);
    }

    public void ResetPVPScene()
    {
        serverUnitDataList.Clear();
        EmptySceneMgr.isPVPMode = true;
        SimpleScript.LoadScene("EmptyScene");
    }

    protected override void OnCreate()
    {
        Singleton<PvpStageMgr>.Instance = this;
        Physics.SetLayersMeet(StadiumLayers.Parts, StadiumLayers.Tops, false);
        Physics.SetLayersMeet(StadiumLayers.Parts, StadiumLayers.Parts, false);
        SetLighting();
    }

    protected override void OnStart()
    {
        UserMgr.Current.MaxExp = MyUtilty.GetMaxKomaExp(MyUtilty.GetMasterLevel());
        MyAudioMgr.Play("Stadium_01");
        MyAudioMgr.Play("Stadium_02");
        MyAudioMgr.Play("FIREWORKS_01");
        MyAudioMgr.PlayMusic("PVP_BATTLE");
        SetFirstCam();
        StartRoutine(IE_RunPowerGameMode());
        ShowMyInfo();
        ReloadEmblemIcon();
        TopUI.Instance?.ReloadExp();
        TopUI.Instance?.ReloadLabel();
        MyAdMgr.Current.ShowInterstitialAd();
        After(1, () => MyUtilty.CheckUIHelper("Helper_MultyPlay_01"));
    }

    protected override void OnUpdate()
    {
        if ((time += Time.Delta) < 1)
            return;

        time = 0;
        MyUtilty.CountContentSecond();
    }

    protected override void OnDestroy()
    {
        Time.Scale = 1;
        foreach (string lasting in (string[])["Stadium_01", "Stadium_02", "FIREWORKS_01", "POWERGAME_PVP_01"])
            MyAudioMgr.Stop(lasting);
    }

    private IEnumerator<Wait> IE_RunPowerGameMode()
    {
        while (true)
        {
            (isPowerGameMode, isPowerGameTime) = (true, Rng.Game.Range(1f, 2.2f));
            yield return Wait.Seconds(PowerGameWindowSeconds);
            isPowerGameMode = false;
            yield return Wait.Seconds(PowerGameWindowSeconds);
        }
    }
}
