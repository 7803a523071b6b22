namespace Torvanel.Game;

// The tops race on the spot while the land runs past them, so the title can stay up for ever.
public sealed partial class TitleMgr
{
    /// <summary>Units in a physics step.</summary>
    private const float bgSpeed = 0.4f;

    private const float BackdropEnd = -100;
    private const float BackdropLength = StageBackdrop.SegmentCount * StageBackdrop.SegmentLength;

    /// <summary>Where the land never runs out, whichever segment has just gone round.</summary>
    private const float RaceX = -50;

    private const float EndlessShake = 3600, RattleDamping = 0.25f;
    private const int RaceSpeedLevel = 4;

    private static readonly Vector3 Headwind = new(-bgSpeed / Time.PhysicsStep, 0, 0);

    private readonly MyKomaUnit[] myKomaUnit = [MyKomaUnit.ForShow(), MyKomaUnit.ForShow(), MyKomaUnit.ForShow()];
    private Node[] bgObj = [];
    private Node komaParent = null!;
    private Node BGCam = null!, KomaCam = null!, farBGCam = null!;
    private AutoTargetPosition cam_ATP = null!;
    private PositionTween cam_TP = null!;
    private TitleCam titleCam = null!;

    public static void SetDummyKomaParts(MyKomaUnit komaUnit, int partsTypeCode, bool isGoldMode)
    {
        komaUnit.WearSet(partsTypeCode);
        komaUnit.SetSpeedLevelEffectList();
        komaUnit.SpinAt(RaceSpeedLevel);
        komaUnit.Node.Find("Body/JumpEffect").Active = true;
        foreach (var trail in komaUnit.Node.GetAll<Trail>(includeInactive: true))
            trail.Drift = Headwind;

        foreach (var part in komaUnit.masterObj.GetAll<MeshRenderer>())
        {
            part.Material.SetKeyword(MaterialProperty.UseGold, isGoldMode);
            part.Material.SetFloat(MaterialProperty.OnGold, isGoldMode ? 1 : 0);
        }
    }

    private static PositionTween Surge(float reach, float seconds) =>
        new(-reach * Vector3.UnitX, reach * Vector3.UnitX, seconds) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine };

    private static Node Lane(MyKomaUnit top, float x, float z, float scale, PositionTween surge) =>
        new Node("Lane", new Node("Surge", top.Scaled(scale)).With(surge)).At(x, 0, z);

    private Node RaceLayout()
    {
        var land = Templates.Get(StageBackdrop.PathOf("Stage_6")).Build().At(RaceX, 0, 0);
        bgObj = [.. land.Children.Take(StageBackdrop.SegmentCount)];

        var pace = new Node("Pace").With(new PositionTween(Vector3.Zero, Vector3.UnitX, 4) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });
        var view = new StageView();
        view.Rig.With(cam_ATP = new AutoTargetPosition { Target = pace, Enabled = false });
        view.Zoom.With(cam_TP = new PositionTween(Vector3.Zero, -1.5f * Vector3.UnitY, 2.5f) { Ease = Ease.InOutSine, Enabled = false });
        view.Camera.With(titleCam = new TitleCam(view.Camera)).Holding(
            BGCam = new Node("Wind", titleBG = Effects.Streaks(Color.White.WithAlpha(0.5f), 9, rate: 14).At(0, -0.5f, 16).Hidden()));
        farBGCam = view.Shake;

        // Scaled down, so that its shake is a rattle and does not sink the tops into the road.
        KomaCam = new Node("Rattle");
        komaParent = new Node("Tops", new Node("Damper", KomaCam.Scaled(1 / RattleDamping).Holding(
                Lane(myKomaUnit[0], x: 2.6f, z: -3, scale: 1.7f, Surge(0.9f, 2.3f)),
                Lane(myKomaUnit[1], x: 2, z: 7.5f, scale: 1.65f, Surge(-1, 1.9f)),
                Lane(myKomaUnit[2], x: 12.6f, z: 9.5f, scale: 1.55f, Surge(1.2f, 2.9f)))).Scaled(RattleDamping))
            .With(new PositionTween(-26 * Vector3.UnitX, Vector3.Zero, 1.4f) { Ease = Ease.OutQuad }).Hidden();
        return new Node("Race", land, new Node("Track", view.Rig, pace, komaParent).At(RaceX, 0, 0));
    }

    private void StartRace()
    {
        BGCam.ShakeRotation(EndlessShake, 2.7f, vibrato: 2).Loop();
        KomaCam.ShakePosition(EndlessShake, 0.2f, vibrato: 20).Loop();
        farBGCam.ShakeRotation(EndlessShake, 0.2f, vibrato: 2).Loop();
    }

    // By the frame rather than by the physics step, which would judder: the two run at different rates.
    private void ScrollBackdrop()
    {
        foreach (var segment in bgObj)
        {
            var place = segment.Position + Headwind * Time.Delta;
            segment.Position = place.X <= BackdropEnd ? place + BackdropLength * Vector3.UnitX : place;
        }
    }

    private IEnumerator<Wait> IE_ShowDummyKoma()
    {
        yield return Wait.Seconds(0.5f);
        komaParent.Active = cam_ATP.Enabled = cam_TP.Enabled = true;

        yield return Wait.Frame;
        SetDummyKomaParts(myKomaUnit[0], 9, isGoldMode: false);
        SetDummyKomaParts(myKomaUnit[1], 8, isGoldMode: false);
        SetDummyKomaParts(myKomaUnit[2], 3, isGoldMode: true);
    }
}
