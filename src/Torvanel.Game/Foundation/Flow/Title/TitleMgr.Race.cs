namespace Torvanel.Game;

// The tops race on the spot while the land runs past them, so the title can stay up for ever.
public sealed partial class TitleMgr
{
    /// <summary>
    /// Units in a physics step: a segment's length is a whole number of steps, and every place on the way is exact, so a
    /// segment meets the end line exactly and comes back in with no seam.
    /// </summary>
    private const float bgSpeed = 0.390625f;

    private const float BackdropEnd = -100;

    /// <summary>Where the land never runs out, whichever segment has just gone round.</summary>
    private const float RaceX = -50;

    private const float EndlessShake = 3600, RattleDamping = 0.25f;
    private const int RaceSpeedLevel = 4;

    private static readonly Vector3 Headwind = new(-bgSpeed / Time.PhysicsStep, 0, 0);

    private readonly MyKomaUnit[] myKomaUnit = [MyKomaUnit.ForShow(), MyKomaUnit.ForShow(), MyKomaUnit.ForShow()];
    private Node[] bgObj = [];
    private Vector3 firstBGPosition;
    private Node komaParent = null!;
    private Node BGCam = null!, KomaCam = null!, farBGCam = null!;
    private AutoTargetPosition cam_ATP = null!;
    private PositionTween cam_TP = null!;
    private TitleCam titleCam = null!;

    public static void SetDummyKomaParts(MyKomaUnit komaUnit, int partsTypeCode, bool isGoldMode)
    {
        komaUnit.WearSet(partsTypeCode);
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
        new(Vector3.Zero, 2 * reach * Vector3.UnitX, seconds) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine };

    /// <summary>A top in a wind of its own colour. The stage's speed effects would hide it at this size.</summary>
    private static Node Racer(MyKomaUnit top, Color wind, float scale)
    {
        var wake = top.Node.Find("Body/JumpEffect").GetAll<Trail>(includeInactive: true)[0];
        (wake.StartColor, wake.EndColor, wake.StartWidth) = (wind.WithAlpha(0.8f), wind.WithAlpha(0), 1.5f);
        top.speedBody.Holding(Effects.Swirl(wind, 4.9f, 2.4f).At(0, TopModel.BladeHeight - 0.3f, 0));
        return top.Scaled(scale).Holding(
            Effects.Decal(EffectPictures.Glow, wind.WithAlpha(0.55f), 5.5f),
            Effects.Trail(wind.Lighter(0.5f), 0.35f, 0.5f).At(0, 0.1f, 0),
            Effects.Streaks(Color.White.WithAlpha(0.6f), 3, rate: 10).At(-2, TopModel.BladeHeight, 1),
            Effects.Sparks(Palette.Light, 1.8f, 3).RepeatingEvery(0.1f).At(-0.2f, 0.15f, 0));
    }

    private static Node Lane(Node racer, float x, float z, PositionTween surge) =>
        new Node("Lane", new Node("Surge", racer).With(surge)).At(x, 0, z);

    private Node RaceLayout()
    {
        var land = Templates.Get(StageBackdrop.PathOf("Stage_6")).Build().At(RaceX, 0, 0);
        // The front segment goes first: where it starts is where a segment that has gone past comes back in.
        var segments = land.Children.Take(StageBackdrop.SegmentCount).ToArray();
        bgObj = [segments[^1], .. segments[..^1]];

        var pace = new Node("Pace").With(Surge(0.5f, 4));
        var view = new StageView();
        view.Rig.With(cam_ATP = new AutoTargetPosition { Target = pace, Enabled = false });
        cam_TP = new PositionTween(Vector3.Zero, -1.5f * Vector3.UnitY, 2.5f) { Ease = Ease.InOutSine, Enabled = false };
        view.Zoom.With(cam_TP);
        view.Camera.With(titleCam = new TitleCam(view.Camera)).Holding(
            BGCam = new Node("Wind", titleBG = Effects.Streaks(Color.White.WithAlpha(0.5f), 9, rate: 14).At(0, -0.5f, 16)
                .Hidden()));
        farBGCam = view.Shake;

        // Scaled down, so that its shake is a rattle and does not sink the tops into the road.
        KomaCam = new Node("Rattle");
        komaParent = new Node("Tops", new Node("Damper", KomaCam.Scaled(1 / RattleDamping).Holding(
                Lane(Racer(myKomaUnit[0], Palette.Fire, scale: 1.7f), x: 2.4f, z: -2, Surge(0.9f, 2.3f)),
                Lane(Racer(myKomaUnit[1], Palette.Water, scale: 1.65f), x: 2.9f, z: 7.5f, Surge(-1, 1.9f)),
                Lane(Racer(myKomaUnit[2], Palette.Gem, scale: 1.55f), x: 11.4f, z: 9.5f, Surge(1.2f, 2.9f))))
                    .Scaled(RattleDamping))
            .With(new PositionTween(-26 * Vector3.UnitX, Vector3.Zero, 1.4f) { Ease = Ease.OutQuad }).Hidden();
        return new Node("Race", land, new Node("Track", view.Rig, pace, komaParent).At(RaceX, 0, 0));
    }

    private void StartRace()
    {
        firstBGPosition = bgObj[0].Position;
        BGCam.ShakeRotation(EndlessShake, 2.7f, vibrato: 2).Loop();
        KomaCam.ShakePosition(EndlessShake, 0.2f, vibrato: 20).Loop();
        farBGCam.ShakeRotation(EndlessShake, 0.2f, vibrato: 2).Loop();
    }

    private void ScrollBackdrop()
    {
        foreach (var segment in bgObj)
        {
            var place = segment.Position - bgSpeed * Vector3.UnitX;
            segment.Position = place.X <= BackdropEnd ? firstBGPosition : place;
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
