namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    private const float ShakeDegreesPerPower = 1.8f;
    private const float ZoomSeconds = 0.1f;
    private const float HeroViewSeconds = 0.5f;

    /// <summary>Up from the usual view, so that a stack of merged tops stays clear of the title bar. Straight up only: what
    /// the fight takes to be on the screen is measured across it, and must not change.</summary>
    private static readonly Vector3 MergedStackView = new(0, 0, 2.2f);

    private readonly StageView view;

    public MainSceneUI(StageView view)
    {
        this.view = view;
        targetCam = view.Rig.Add(new FollowRig());
    }

    public FollowRig targetCam { get; }

    public Node playerCam => view.Player;

    public Node heroCam => view.Hero;

    public Node zoomCam => view.Zoom;

    public Node shakeCam => view.Shake;

    public Camera mainCam => view.Camera;

    /// <summary>A new shake replaces the running one.</summary>
    public void ShakeCam(float powerLevel, float shakeTime)
    {
        shakeCam.KillTweens();
        shakeCam.LocalEuler = Vector3.Zero;
        shakeCam.ShakeRotation(shakeTime, powerLevel * ShakeDegreesPerPower, vibrato: 20);
    }

    /// <summary>Only a lone top is zoomed in on: a squad would not fit.</summary>
    public void SuperModeZoomInCam()
    {
        if (Stage.myKomaList.Count > 1)
            return;

        zoomCam.MoveLocalTo(new Vector3(0, -10, 1.5f), ZoomSeconds);
        if (MyUtilty.CheckHeroInScene())
            SetHeroDefaultCam();
    }

    public void SetDefaultMainCam()
    {
        zoomCam.MoveLocalTo(Vector3.Zero, ZoomSeconds);
        if (!MainSceneMgr.IsBattleBoss && MyUtilty.CheckHeroInScene())
            SetHeroCam();
    }

    public void SetHeroCam() => PoseHeroCam(new Vector3(0, 1.1f, 1.1f), new Vector3(10, 0, 0));

    public void SetHeroDefaultCam() => PoseHeroCam(Vector3.Zero, Vector3.Zero);

    /// <summary>Makes room for the stack once the sub tops have merged, keeping the hero's view if one fights.</summary>
    public void SetMergeCam()
    {
        if (!MainSceneMgr.IsBattleBoss && MyUtilty.CheckHeroInScene())
            SetHeroCam();
        else
            SetHeroDefaultCam();
    }

    private void PoseHeroCam(Vector3 position, Vector3 degrees)
    {
        bool isStacked = MainSceneMgr.Instance is { isStageClear: false, MainTop.isMergeMode: true };
        heroCam.KillTweens();
        heroCam.MoveLocalTo(isStacked ? position + MergedStackView : position, HeroViewSeconds);
        heroCam.RotateLocalTo(degrees, HeroViewSeconds);
    }
}
