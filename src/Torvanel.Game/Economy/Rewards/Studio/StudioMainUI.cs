/*
 * Runs photo mode on the camera, fog node and spots that its creator passes in. OnStart pulls the
 * camera back and calls PlaceTop for each squad entry that has a spot; PlaceTop makes the unit,
 * its glow and its plate and keeps the last two in lists. The buttons then work on those lists or
 * on single nodes: ChangeKomaInfo cycles the plates, SetGlows switches the glows, Swap the fog and
 * blur, and Zoom the camera's angle. HideUI and UnHideUI switch the nodes of HideUIList, with
 * isHideUIMode as the guard between them.
 */
namespace Torvanel.Game;

/// <summary>
/// The controls of photo mode: zoom, the tops' plates, their glow, the fog and the soft focus, a picture mode without
/// controls, sharing, and the way out. It changes nothing in the record.
/// </summary>
public sealed partial class StudioMainUI(Node MainCamObj, Node FogObj, Node[] KomaPosArr) : MyClass
{
    public const float WideFieldOfView = 35, CloseFieldOfView = 20;

    private const float ZoomSeconds = 0.35f;
    /// <summary>
    /// Local z of the camera: it glides from 10 to 30 units behind its parent's origin, along the
    /// parent's own tilt.
    /// </summary>
    private const float DollyStart = -10, DollyEnd = -30, DollySeconds = 1;
    private const int GlowTextureSize = 128;

    private static readonly Color NoGlow = new(0, 0, 0, 1);

    /// <summary>What the label button says for each kind of plate, in the order of the cycle.</summary>
    private static readonly string[] PlateKeys = ["Studio_Labels", "Studio_LabelsPower", "Studio_LabelsOff"];

    private readonly List<KomaRTT> komaRttList = [];
    private readonly List<StudioKomaInfo> komaInfoList = [];
    /// <summary>
    /// Counts taps and is read modulo the three plate kinds: 0 is names, as PlaceTop leaves them,
    /// the first tap gives 1 for power, and the third gives 3 % 3 = 0, names again.
    /// </summary>
    private int infoIndex;

    public bool isHideUIMode { get; private set; }

    public IReadOnlyList<StudioKomaInfo> KomaInfos => komaInfoList;

    public IReadOnlyList<KomaRTT> KomaGlows => komaRttList;

    public Node Fog => FogObj;

    public Node Blur => BlurObj;

    private Camera MainCam => MainCamObj.Get<Camera>();

    /// <summary>
    /// The view is close afterwards, so the zoom-out button takes the place of the one just tapped.
    /// </summary>
    public void TouchZoomIn() => Zoom(CloseFieldOfView, CamZoomOutBtn, CamZoomInBtn);

    public void TouchZoomOut() => Zoom(WideFieldOfView, CamZoomInBtn, CamZoomOutBtn);

    /// <summary>Names, then power ratings, then nothing, then names again.</summary>
    public void ChangeKomaInfo()
    {
        MyAudioMgr.Play("BUTTON");
        infoIndex++;
        // The label node is found by the key the button was built with. That name stays the same
        // while the text changes, so this must match the key given in Dock.
        labelsBtn.Face.Node.Find("Studio_Labels").Get<Label>().Text = MyUtilty.GetLocalizeTextWithKey(PlateKeys[infoIndex % PlateKeys.Length]);
        foreach (var info in komaInfoList)
        {
            switch (infoIndex % PlateKeys.Length)
            {
                case 0: info.ShowName(); break;
                case 1: info.ShowAttackPoint(); break;
                default: info.AllHide(); break;
            }
        }
    }

    public void HideAttributeColor() => SetGlows(false);

    public void UnHideAttributeColor() => SetGlows(true);

    /// <summary>
    /// StudioMgr puts a StudioFog on this node, so hiding it ends the scene's distance fog together
    /// with the mist and smoke beneath it.
    /// </summary>
    public void HideFog() => Swap(FogObj, false, FogUnHideBtn, FogHideBtn);

    public void UnHideFog() => Swap(FogObj, true, FogHideBtn, FogUnHideBtn);

    public void HideBlur() => Swap(BlurObj, false, BlurUnHideBtn, BlurHideBtn);

    public void UnHideBlur() => Swap(BlurObj, true, BlurHideBtn, BlurUnHideBtn);

    public void HideUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        isHideUIMode = true;
        // The controls are switched as a whole, so each button pair inside keeps its own state for
        // the return.
        foreach (var control in HideUIList)
            control.Active = false;

        hideInfoLabel.Active = true;
        // The last fade ended at zero alpha; replaying it makes the hint readable each time
        // picture mode starts.
        hideInfoLabel.Get<AlphaTween>().Replay();
    }

    /// <summary>Only a tap in picture mode brings the controls back.</summary>
    public void UnHideUI()
    {
        // The tap catcher also calls this in normal mode, where switching the nodes on could bring
        // back something that was hidden for another reason.
        if (!isHideUIMode)
            return;

        isHideUIMode = false;
        foreach (var control in HideUIList)
            control.Active = true;

        hideInfoLabel.Active = false;
    }

    public void ChangeScene()
    {
        MyAudioMgr.Play("OPEN_UI");
        MyUtilty.ShowLoadingUI(true);
        SimpleScript.LoadScene("MainScene");
    }

    /// <summary>
    /// Layout leaves the fade hidden; switching it on here covers the scene and lets it clear in
    /// 0.8 seconds.
    /// </summary>
    protected override void OnCreate() => fifoObj.Active = true;

    protected override void OnStart()
    {
        TopUI.Instance?.ReloadLabel();
        TopUI.Instance?.ReloadExp();
        MainCamObj.LocalPosition = new Vector3(0, 0, DollyStart);
        MainCamObj.MoveLocalTo(new Vector3(0, 0, DollyEnd), DollySeconds).Eased(Ease.OutCubic);
        MainCam.FieldOfView = WideFieldOfView;

        var squad = UserMgr.Record.KomaList;
        // The shorter side sets the limit: six tops and four spots place the first four, two tops
        // leave two spots empty. Entry i stands on spot i, so the order of the spots decides who
        // stands where.
        for (int i = 0; i < squad.Count && i < KomaPosArr.Length; i++)
            PlaceTop(squad[i], KomaPosArr[i]);
    }

    private void PlaceTop(MyUnitData entry, Node spot)
    {
        var unit = SimpleScript.MakeObjectWithParent("Unit/KomaUnit", spot).Get<MyKomaUnit>();
        (unit.myUnitType, unit.isStop, unit.speedLevel) = (MyUnitType.Dummy, true, MyKomaUnit.DisplaySpinLevel);
        unit.SetMyUnitData(entry);
        unit.ShowEquipParts();
        unit.SpinAt(1);
        // Requires a PositionHereObj on each spot, which StudioMgr.Spot attaches.
        spot.Get<PositionHereObj>().SetMyKomaUnit(unit);

        // The glow hangs under the unit as a node of its own, so SetGlows can switch it off while
        // the top stays visible.
        var glow = SimpleScript.MakeObjectWithParent("Unit/KomaRTT", unit.Node).Get<KomaRTT>();
        glow.SetTextureSize(GlowTextureSize);
        glow.SetGlowColor(entry.statData.attribute != MyAttribute.None ? MyUtilty.GetKomaAttributeColor(entry) : NoGlow);
        komaRttList.Add(glow);

        var info = SimpleScript.MakeObjectWithParent(StudioKomaInfo.Path, unit.Node.Position).Get<StudioKomaInfo>();
        // A null nick and an empty one both give the localized text for a top without a name.
        info.SetNameText(entry.Nick is { Length: > 0 } nick ? nick : MyUtilty.GetLocalizeTextWithKey("Studio_NoName"));
        info.SetAttackPoint(MyUtilty.GetAttackPoint(entry.statData));
        info.targetCam = MainCamObj;
        info.ShowName();
        komaInfoList.Add(info);
    }

    private void Zoom(float fieldOfView, Node show, Node hide)
    {
        MyAudioMgr.Play("BUTTON");
        var camera = MainCam;
        // Starts from the present angle, not from a constant. The buttons change places at once,
        // while the angle takes 0.35 seconds to arrive.
        Node.TweenValue(camera.FieldOfView, fieldOfView, ZoomSeconds, angle => camera.FieldOfView = angle).Eased(Ease.OutCubic);
        (show.Active, hide.Active) = (true, false);
    }

    private void SetGlows(bool isOn)
    {
        foreach (var glow in komaRttList)
            glow.Node.Active = isOn;

        (AttributeHideBtn.Active, AttributeUnHideBtn.Active) = (isOn, !isOn);
        MyAudioMgr.Play("BUTTON");
    }

    /// <summary>
    /// The show argument is the button that undoes this change and hide is the one just tapped;
    /// passing them the wrong way round would leave a button that repeats the present state.
    /// </summary>
    private static void Swap(Node effect, bool isOn, Node show, Node hide)
    {
        effect.Active = isOn;
        (show.Active, hide.Active) = (true, false);
        MyAudioMgr.Play("BUTTON");
    }
}
