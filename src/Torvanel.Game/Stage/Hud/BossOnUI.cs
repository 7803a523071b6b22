/*
 * Shows a pulsing red frame and a banner with the boss's name between two moving hazard stripes,
 * then removes itself. Layout reads the name from the current stage, so monsterCode must be set
 * before this is made. OnStart books the fade and the removal, and OnUpdate keeps the stripes
 * moving until then.
 */
namespace Torvanel.Game;

/// <summary>The warning that crosses the screen before the stage boss comes.</summary>
[Template("UI/BossOnUI")]
public sealed class BossOnUI : MyClass
{
    private const float ShowSeconds = 2.6f;
    private const float StripesAcross = 14;

    private readonly Sprite[] stripes = [Stripe(), Stripe()];

    private static string BossName => MyUtilty.GetMonsterName(MainSceneMgr.Current.monsterCode);

    protected override Node Layout() => Layer("BossOnUI",
        new Sprite(HudSkin.Vignette).Tinted(Palette.Warn).Filling()
            .With(new AlphaTween(0.2f, 0.9f, 0.4f) { Repeat = Repeat.PingPong }),
        Column(
            stripes[0],
            Plate(Sprite.Solid,
                Row(Sign(), Text("Hud_BossWarning", TextStyle.Banner with { Size = 68 }), Sign()).Spaced(Margin).Pulsing(),
                Value(MyUtilty.GetLocalizeTextWithKey("Hud_BossComing", BossName)))
                .Tinted(Palette.Warn.Darker(0.35f).WithAlpha(0.92f)).Spaced(0).Wide(Length.Fill),
            stripes[1])
        .Spaced(0).Wide(Length.Fill).At(0, 216)
        .With(new ScaleTween(new Vector3(1, 0, 1), Vector3.One, 0.25f) { Ease = Ease.OutBack }));

    /// <summary>
    /// Destroying waits for the fade, so the warning is gone after 2.6 + 0.4 = 3 s.
    /// </summary>
    protected override void OnStart() => Node.FadeTo(0, 0.4f).Delayed(ShowSeconds).Then(Node.Destroy);

    protected override void OnUpdate()
    {
        // Runs from 0 to 1 twice a second. The stripes repeat with every whole unit, so the step
        // back to 0 does not show.
        float shift = (float)(Time.Now * 2 % 1);
        stripes[0].Uv = Rect.Between(new Vector2(shift, 0), new Vector2(shift + StripesAcross, 1));
        // Runs against the upper stripe: at a shift of 0.6 that one covers 0.6 to 14.6, this one
        // -0.6 to 13.4.
        stripes[1].Uv = Rect.Between(new Vector2(-shift, 0), new Vector2(StripesAcross - shift, 1));
    }

    private static Sprite Sign() => Icon(Icons.Warning, 72);

    private static Sprite Stripe() => new Sprite(HudSkin.Hazard).Sized(Length.Fill, 24);
}
