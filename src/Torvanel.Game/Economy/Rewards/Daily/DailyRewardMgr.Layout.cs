/*
 * Builds the scene of the daily run and moves its scenery. Layout makes the land, the track and
 * the panels, and stores the nodes that OnStart and Run work with, so it has to come first.
 * ScrollBackdrop shifts the land while the track stays put, which makes the top seem to race. The
 * effects of blows and breaks go into effectPool and remove themselves.
 */
namespace Torvanel.Game;

public sealed partial class DailyRewardMgr
{
    /// <summary>Units a second that the land runs past the top.</summary>
    private const float bgSpeed = 20;

    private const float BackdropX = -50, BackdropEnd = -100;
    /// <summary>
    /// The length of the whole belt of segments: one moved on by this much lands behind the last.
    /// </summary>
    private const float BackdropLength = StageBackdrop.SegmentCount * StageBackdrop.SegmentLength;

    /// <summary>Where a box waits for the top, and how far the top reaches to hit it.</summary>
    private const float BoxContactX = 7.5f, DashReach = 3.6f, BoxStartX = 45;

    private const float TopScale = 1.5f, EffectSeconds = 2;

    private readonly MyKomaUnit myKomaUnit = MyKomaUnit.ForShow();
    private readonly List<RewardBox> boxes = [];
    private Node[] bgObj = [];
    private Node targetCam = null!, shakeCam = null!, dash = null!, effectPool = null!;
    private Node mainUI = null!, rewardGridUI = null!, doneUI = null!, noRewardUI = null!, stopObj = null!;
    private Node whiteEffectObj = null!, blackEffectObj = null!, blackBgObj = null!;
    /// <summary>
    /// Set when the trap first springs, so that later bounces do not open its panel again.
    /// </summary>
    private bool trapSprung;

    protected override Node Layout()
    {
        var land = Templates.Get(StageBackdrop.PathOf("Stage_1")).Build().At(BackdropX, 0, 0);
        bgObj = [.. land.Children.Take(StageBackdrop.SegmentCount)];
        var view = new StageView();
        targetCam = view.Rig;
        shakeCam = view.Shake;
        // Run takes the boxes in this order. OnStart removes the trap if its flag is set, and
        // breaking the last box brings up doneUI.
        boxes.AddRange(
        [
            new RewardBox("Normal", RewardBoxModel.Gift),
            new RewardBox("Normal", RewardBoxModel.Gift),
            new RewardBox(Bundles.DailyPass, RewardBoxModel.Trap, isTrap: true, checkEventCode: "buy_" + Bundles.DailyPass),
            new RewardBox(Bundles.DailyPass, RewardBoxModel.Gems, isLastReward: true),
        ]);
        return new Node(SceneName,
            land,
            new Node("Track",
                view.Rig,
                new Node("Run", dash = new Node("Dash", myKomaUnit.Scaled(TopScale))),
                new Node("Boxes").Holding(boxes.Select(box => box.At(BoxStartX, 0, 0).Hidden())),
                effectPool = new Node("EffectPool")).At(BackdropX + 50, 0, 0),
            SceneCanvas(mainUI = Layer("DailyRewardUI",
                blackBgObj = Wash(Palette.Dark.Darker(0.6f).WithAlpha(0.55f)).Hidden(),
                Column(
                    Ribbon(Text("DailyReward_Title", TextStyle.Title), Skin.GoldRibbon),
                    rewardGridUI = Grid(2).Named("RewardGrid").Spaced(8))
                .Spaced(Margin).Pinned(Anchor.Top, 0, -Margin),
                TextButton("DailyReward_Leave", GoToMainScene, Tone.Quiet, Icons.Home).Named("Leave")
                    .Wide(220).Pinned(Anchor.BottomRight, -Margin, Margin),
                stopObj = new Node("Stop"),
                doneUI = DonePanel().Hidden(),
                noRewardUI = TrapPanel().Hidden(),
                whiteEffectObj = Wash(Color.White).With(new AlphaTween(0.9f, 0, 0.4f)).Hidden(),
                blackEffectObj = Wash(Palette.Ink).With(new Touchable(), new AlphaTween(0, 1, LeaveSeconds)).Hidden())))
            .With(new BackButtonEvent(GoToMainScene));
    }

    private Widget DonePanel() =>
        Dialog(Ribbon(Text("DailyReward_DoneTitle", TextStyle.Title), Skin.GoldRibbon), GoToMainScene,
            Stack(Celebration.Halo(Palette.Light, 280), Icon(Icons.Calendar, 140)),
            Paragraph("DailyReward_Done", TextStyle.Body),
            TextButton("DailyReward_Back", GoToMainScene, Tone.Confirm, Icons.Play))
        .Named("DoneUI");

    /// <summary>
    /// A purchase calls OnPassBought, which closes this panel and turns stopObj off; Run sees that
    /// after a blow and removes the trap.
    /// </summary>
    private Widget TrapPanel() =>
        Dialog(Ribbon(Text("DailyReward_TrapTitle", TextStyle.Title), Skin.RedRibbon), GoToMainScene,
            Paragraph("DailyReward_Trap", TextStyle.Body),
            new PackageSlot(Bundles.DailyPass, OnPassBought),
            TextButton("DailyReward_Back", GoToMainScene, Tone.Quiet))
        .Named("NoRewardUI");

    private void ScrollBackdrop()
    {
        // The land slows from 20 to 10 while the top lunges or bounces back; the margin of 0.01
        // lets a nearly finished bounce count as home.
        float speed = dash.LocalPosition.X < 0.01f ? bgSpeed : bgSpeed / 2;
        foreach (var segment in bgObj)
        {
            // Adding the belt's length, not setting a fixed place, keeps the overshoot and so
            // leaves no gap: a step from -99.8 to -100.2 ends at -100.2 + BackdropLength.
            var place = segment.Position - speed * Time.Delta * Vector3.UnitX;
            segment.Position = place.X <= BackdropEnd ? place + BackdropLength * Vector3.UnitX : place;
        }
    }

    /// <summary>
    /// Called at the end of a dash, with the top near X 3.6, so the flash shows at about 6, short
    /// of the box at 7.5. Under effectPool it does not follow the top back.
    /// </summary>
    private void HitEffect() => Effects.Hit(Palette.Light, 4).With(new AutoDestroy(EffectSeconds))
        .At(dash.Position + new Vector3(2.4f, 1.2f, 0)).SetParent(effectPool, keepWorldPose: true);

    private void Burst(Vector3 place)
    {
        var burst = new Node("Burst", Effects.Explosion(Palette.Light, 6), Effects.Confetti(8))
            .With(new AutoDestroy(EffectSeconds)).At(place + Vector3.UnitY * 1.5f);
        // The pool is the parent because Break destroys the box right after this.
        burst.SetParent(effectPool, keepWorldPose: true);
    }
}
