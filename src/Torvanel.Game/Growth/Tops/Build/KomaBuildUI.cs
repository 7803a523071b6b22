namespace Torvanel.Game;

/// <summary>The screen where the player looks after one top at a time. The stage stands still behind it.</summary>
[Template("UI/KomaBuildUI/KomaBuildUI")]
public sealed partial class KomaBuildUI : MyClass
{
    private const float QuietMusic = 0.2f;
    private const float StageFarPlane = 200, HiddenStageFarPlane = 1;

    private static readonly PerGame<bool> Open = new();
    private static readonly PerGame<int> Selected = new();

    private float? saveBGMVol;

    public static KomaBuildUI? Instance => Singleton<KomaBuildUI>.Instance;

    public static ref bool UIOn => ref Open.Value;

    /// <summary>The place in the squad of the top on show. It is kept from one opening to the next.</summary>
    public static ref int selectIndex => ref Selected.Value;

    /// <summary>The record's own entry of the top on show.</summary>
    public MyUnitData myUnitData { get; private set; } = new();

    /// <summary>The top wears a tip that has no attribute yet.</summary>
    public bool LacksAttribute => noAttributeInfo.Active || noAttributeInfoSubKoma.Active;

    private static bool IsMainTop => selectIndex == 0;

    public void SetKomaIndex(int index)
    {
        selectIndex = index;
        myUnitData = UserMgr.Record.KomaList[index];
        RestartRoutine(MakeMyKoma());
        ShowEquipParts();
        ShowStatInfo();
        ShowBgColor();
        StopRoutine(nameof(CountAttackPoint));
        SaveAttackPoint = MyUtilty.GetAttackPoint(myUnitData.statData);
        CheckLineOut();
    }

    public void DestroyUI()
    {
        if (LacksAttribute)
        {
            MyUtilty.ShowQuestionUIWithLocalizeKey("No_Attribute_Info_01", Close);
            return;
        }

        MyAdMgr.Instance?.ShowInterstitialAd();
        Close();
    }

    protected override void OnCreate() => Singleton<KomaBuildUI>.Instance = this;

    protected override void OnStart()
    {
        UIOn = true;
        MyUtilty.AddEventCode("EnterKomaBuildUI");
        StartRoutine(CheckEquipInfo());
        if (MyAudioMgr.CheckPlayingMusic(MyAudioMgr.GetCurrentPlayingMusicCode()))
            (saveBGMVol, Platform.Sound.MusicVolume) = (Platform.Sound.MusicVolume, QuietMusic);

        SpinPowerBtn.Instance?.HideSparkEffect();
        MainSceneMgr.Instance?.AllKomaStop();
        MainSceneMgr.Instance?.SetAllInvincible();
        SetMainTexture();

        // A downloaded record can have fewer tops than the one that was last on show.
        SetKomaIndex(Math.Clamp(selectIndex, 0, UserMgr.Record.KomaList.Count - 1));
        if (IsMainTop)
            CheckDieKoma();

        ShowSelectKomaBtn();
        MainSceneUI.Instance?.mainCam.Far = HiddenStageFarPlane;
        CheckReboot();
    }

    // The board hides the whole screen, and the preview is costly to film.
    protected override void OnUpdate() => cam.Enabled = completeEffectCam.Enabled = PartsMergeUI.Instance is not { uiOn: true };

    protected override void OnDestroy()
    {
        UIOn = false;
        partsInfoUI.OrNull()?.Node.Destroy();
        if (saveBGMVol is { } volume)
            Platform.Sound.MusicVolume = volume;

        MainSceneUI.Instance?.mainCam.Far = StageFarPlane;
        MainSceneMgr.Instance?.AllKomaPlay();
        MainSceneMgr.Instance?.SetAllUnInvincible();
        UserMgr.Instance?.SaveUserData();
        if (MainSceneUI.Instance is { Node.IsActiveInScene: true } hud)
            hud.SetLockBuildUI();
    }

    private void Close()
    {
        MainSceneUI.Instance?.gameOverUI?.Active = true;
        MyUtilty.AllReloadKomaStat();
        Node.Destroy();
    }
}
