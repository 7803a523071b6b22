namespace Torvanel.Game;

/// <summary>Photo mode: the player's squad on a showroom stage, for pictures. It changes nothing in the record.</summary>
[Scene(SceneName)]
public sealed partial class StudioMgr : MyClass
{
    public const string SceneName = "StudioScene";

    private const int ZoomedIn = 20, ZoomedOut = 35;
    private const float GlideSeconds = 1, TopScale = 1.3f, CameraDistance = 46;
    private const int ShowSpinLevel = 2;

    private int infoIndex;

    public static StudioMgr? Instance => Singleton<StudioMgr>.Instance;

    public bool isHideUIMode { get; private set; }

    public IReadOnlyList<StudioKomaInfo> komaInfoList => infos;

    public void TouchZoomIn() => Zoom(ZoomedIn);

    public void TouchZoomOut() => Zoom(ZoomedOut);

    /// <summary>Names, then attack power, then nothing, then names again.</summary>
    public void ChangeKomaInfo()
    {
        infoIndex++;
        foreach (var info in infos)
        {
            switch (infoIndex % 3)
            {
                case 0:
                    info.ShowName();
                    break;
                case 1:
                    info.ShowAttackPoint();
                    break;
                default:
                    info.AllHide();
                    break;
            }
        }
    }

    public void HideAttributeColor() => SetGlow(false);

    public void UnHideAttributeColor() => SetGlow(true);

    public void HideFog() => SetShown(FogObj, FogHideBtn, FogUnHideBtn, false);

    public void UnHideFog() => SetShown(FogObj, FogHideBtn, FogUnHideBtn, true);

    public void HideBlur() => SetShown(BlurObj, BlurHideBtn, BlurUnHideBtn, false);

    public void UnHideBlur() => SetShown(BlurObj, BlurHideBtn, BlurUnHideBtn, true);

    public void HideUI()
    {
        isHideUIMode = true;
        HideUIList.Active = shareBtn.Active = false;
        hideInfoLabel.Replay();
    }

    public void UnHideUI()
    {
        if (!isHideUIMode)
            return;

        isHideUIMode = false;
        HideUIList.Active = shareBtn.Active = true;
        hideInfoLabel.Active = false;
    }

    public void ChangeScene() => Scenes.Load("MainScene");

    protected override void OnCreate() => Singleton<StudioMgr>.Instance = this;

    protected override void OnStart()
    {
        MyUtilty.CheckUIHelper("Helper_Studio_01");
        StageClearUI.haveReplayCount = 0;
        dragonObj.Active = UserMgr.Record.UpgradeList.Skill_Dragon_Level > 0;
        swordObj.Active = UserMgr.Record.UpgradeList.Pet_2_Level > 0;
        TopUI.Instance?.ReloadLabel();
        TopUI.Instance?.ReloadExp();
        MainCamObj.LocalPosition = new Vector3(0, 0, -10);
        MainCamObj.MoveLocalTo(new Vector3(0, 0, -CameraDistance), GlideSeconds).Eased(Ease.OutQuad);
        MakeSquad();
    }

    private void MakeSquad()
    {
        var squad = UserMgr.Record.KomaList;
        for (int i = 0; i < squad.Count && i < KomaPosArr.Count; i++)
        {
            var data = squad[i];
            var top = MyKomaUnit.ForShow();
            KomaPosArr[i].AddChild(top.Scaled(TopScale));
            top.SetMyUnitData(data);
            top.ShowEquipParts();
            top.SpinAt(ShowSpinLevel);
            var glow = SimpleScript.MakeObjectWithParent("Unit/KomaRTT", top.Node).Get<KomaRTT>();
            glow.SetTextureSize(128);
            glow.SetGlowColor(data.statData.attribute == MyAttribute.None ? Color.Black : MyUtilty.GetKomaAttributeColor(data));
            glows.Add(glow);

            var info = SimpleScript.MakeObjectWithParent("UI/StudioKomaInfo", labels).Get<StudioKomaInfo>();
            info.SetTarget(top.Node);
            info.SetNameText(data.Nick.Length > 0 ? data.Nick : MyUtilty.GetLocalizeTextWithKey("Studio_NoName"));
            info.SetAttackPoint(MyUtilty.GetAttackPoint(data.statData));
            infos.Add(info);
        }
    }

    private void Zoom(int fieldOfView)
    {
        camera.FieldOfView = fieldOfView;
        (CamZoomInBtn.Active, CamZoomOutBtn.Active) = (fieldOfView != ZoomedIn, fieldOfView == ZoomedIn);
    }

    private void SetGlow(bool isOn)
    {
        foreach (var glow in glows)
            glow.Node.Active = isOn;

        (AttributeHideBtn.Active, AttributeUnHideBtn.Active) = (isOn, !isOn);
    }

    private static void SetShown(Node effect, Node hideBtn, Node unHideBtn, bool isOn) =>
        (effect.Active, hideBtn.Active, unHideBtn.Active) = (isOn, isOn, !isOn);
}
