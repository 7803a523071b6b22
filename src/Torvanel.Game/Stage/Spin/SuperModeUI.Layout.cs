/*
 * Draws and places the dial of the super-mode timing game. DrawDial paints the track and the lit
 * zones into one picture, and Layout lays the turning ball, the hint and the two verdicts over it.
 * Picture and ball take their angles from the same Sweep and zones and share one centre and
 * radius, so what lights up is what TouchBtn counts. A press anywhere on the Boost layer goes
 * through OnScreenPressed to TouchBtn.
 */
namespace Torvanel.Game;

public sealed partial class SuperModeUI
{
    private const float DialRadius = 250;

    /// <summary>Over the middle of the dial, clear of the hero's button at the right.</summary>
    private const float VerdictHeight = 100;

    /// <summary>The needle's angle when it points straight up.</summary>
    private static readonly float Upright = (Sweep.From + Sweep.To) / 2;

    /// <summary>
    /// Drawn once and shared. It must stay below Upright, which DrawDial reads, as static fields
    /// are set in the order they are written.
    /// </summary>
    private static readonly Picture Dial = DrawDial();

    private Node handleObj = null!;
    private Sprite ballSprite = null!;
    private Node boostUI = null!;
    private Node perfectObj = null!;
    private Node goodObj = null!;

    /// <summary>
    /// The pivot lies at the arc's centre: 30 - 250 = -220 from the dial's middle, just as DrawDial
    /// puts it at 40 + 250 = 290 in a picture whose middle is 70. The ball starts at the right of
    /// the pivot, so the turn of 90 - Upright brings it to the top when the needle angle equals
    /// Upright.
    /// </summary>
    protected override Node Layout() => Layer("SuperModeUI",
        Layer("Boost").With(new Button { Pressed = OnScreenPressed }),
        boostUI = Stack(
            new Sprite(Dial).Sized(Dial.Size.X, Dial.Size.Y),
            new Node("Pivot", handleObj = new Node("Handle", Ball().At(DialRadius, 0)))
                .At(0, 30 - DialRadius).Turned(0, 0, 90 - Upright),
            Text("Hud_BoostHint", TextStyle.Small).Wide(280).At(0, -38),
            perfectObj = Verdict("Hud_Perfect", Palette.Light, Effects.StarBurst(Palette.Light, 300, 14)),
            goodObj = Verdict("Hud_Good", Palette.Confirm.Lighter(0.4f), Effects.Sparks(Palette.Confirm, 240)))
        .Named("Dial").Pinned(Anchor.Bottom, 0, MainSceneUI.GaugeBottom + 72).PopsIn());

    /// <summary>
    /// Only the top disc is kept in a field; SetHold dims it while taps do not count.
    /// </summary>
    private Node Ball() => new("Ball",
        Effects.Glow(Color.White, 96), Icon(Skin.Disc, 46).Tinted(Palette.Ink), ballSprite = Icon(Skin.Disc, 36));

    /// <summary>
    /// The text fades out 0.5 + 0.2 = 0.7 seconds after it appears, just before HoldSeconds lets
    /// the next tap count.
    /// </summary>
    private static Node Verdict(string key, Color color, Node? burst) =>
        new Node(key, burst, Text(key, TextStyle.Title with { Size = 38, Color = color, Outline = 4 }).PopsIn()
            .With(new AlphaTween(1, 0, 0.2f) { Delay = 0.5f })).At(0, VerdictHeight).Hidden();

    /// <summary>
    /// Needle angles grow anticlockwise, so the helpers below draw at Upright - angle; From and To
    /// change places to keep the smaller angle first.
    /// </summary>
    private static Picture DrawDial()
    {
        const float Width = 440, Height = 140, ArcTop = Height / 2 - 30;
        return new Picture(Width, Height)
            .Stroke(Arc(Sweep), Palette.Ink, 46).Stroke(Arc(Sweep), Palette.PanelRim, 40).Stroke(Arc(Sweep), Palette.Inset, 33)
            .Fill(Sector(GoodZone), Palette.Confirm).Fill(Sector(PerfectZone), Palette.Light)
            .Place(Icons.Star, Mid(PerfectZone).X, Mid(PerfectZone).Y, 0.42f);

        static string Arc((float From, float To) zone) =>
            Paths.Arc(Width / 2, ArcTop + DialRadius, DialRadius, Upright - zone.To, Upright - zone.From);

        static Vector2 Point(float angle, float outwards) =>
            Paths.Around(Width / 2, ArcTop + DialRadius, DialRadius + outwards, Upright - angle);

        static Vector2 Mid((float From, float To) zone) => Point((zone.From + zone.To) / 2, 0);

        // Square ends, so that the zones are drawn exactly as wide as they count.
        static string Sector((float From, float To) zone)
        {
            // Nine points along the outer edge and the same nine backwards along the inner one
            // close a band 32 wide; without the reversal its outline would cross itself.
            var angles = Enumerable.Range(0, 9).Select(i => float.Lerp(zone.From, zone.To, i / 8f));
            var outer = angles.Select(angle => Point(angle, 16));
            return Paths.Polygon(outer.Concat(angles.Reverse().Select(angle => Point(angle, -16))));
        }
    }

    /// <summary>
    /// A hold stops the presses here, just as it stops the time in RunSuperModeTime.
    /// </summary>
    private void OnScreenPressed(bool isDown)
    {
        if (isDown && !SpinPowerBtn.Current.isHold)
            TouchBtn();
    }
}
