/*
 * Builds the widgets for a full card that closes on request, a card that must be watched for a set
 * time, and a bottom strip. Both cards share Face, which draws a tip and appends the footer it is
 * given. The watched card hands its bar and label to a Watch component, which updates them and
 * reports the end through the same callback that skipping uses.
 */
namespace Torvanel.Desktop;

/// <summary>The cards and the strip that stand where a phone shows advertisements.</summary>
internal static class TipCard
{
    private const float RewardSeconds = 5;
    private const float StripHeight = 56;

    public static Widget Interstitial(Action close) =>
        Face(close, Text("Ad_TapToClose", TextStyle.Heading).Pulsing())
            .Holding(Layer("CloseAd").Pinned(Anchor.Centre).With(new Button(close)));

    /// <summary><paramref name="end"/> hears whether the card was watched to its end.</summary>
    public static Widget Rewarded(Action<bool> end)
    {
        // The label sits inside the bar and starts empty; Watch fills it at its first update.
        var left = Value("", TextStyle.Small);
        var bar = Bar(Palette.Confirm, 36, left);
        // Going back counts as skipping, just like the button: both report false, and only Watch
        // reports true.
        return Face(() => end(false), bar, TextButton("Ad_Skip", () => end(false), Tone.Quiet))
            .With(new Watch(bar, left, () => end(true)));
    }

    public static Sprite Strip()
    {
        // One tip is picked for both icon and text, so that they match.
        var tip = GameTip.Any();
        return Plate(Sprite.Solid, Icon(tip.Icon, 44), Paragraph(tip.Key, TextStyle.Quiet with { Size = 18 }).Left().Grow())
            .Named("Banner").Tinted(Palette.Inset).Flowing(Flow.Row).Padded(Margin, 2).Sized(Length.Fill, StripHeight)
            .Pinned(Anchor.Bottom).With(new Touchable());
    }

    private static Widget Face(Action onBack, params IEnumerable<SceneObject?> footer)
    {
        var tip = GameTip.Any();
        return Layer("TipCard", Scrim(darkness: 0.88f),
            Panel(Ribbon(Text("Ad_Title", TextStyle.Title), Skin.GoldRibbon), null,
            [
                Stack(Effects.Rays(Palette.Gold, 340).OnRealClock(), Icon(tip.Icon, 176).Pulsing()).High(250),
                Paragraph(tip.Key, TextStyle.Heading),
                Divider(),
                Paragraph("Ad_Note", TextStyle.Quiet),
                .. footer,
            ]).PopsIn()).With(new BackButtonEvent(onBack));
    }

    /// <summary>Counts on the real clock, because the game may have stopped its own.</summary>
    private sealed class Watch(ProgressBar bar, Label left, Action onWatched) : Component
    {
        private float watched;

        protected override void OnUpdate()
        {
            watched += Time.RealDelta;
            bar.Value = watched / RewardSeconds;
            // Rounded up, so the count shows whole seconds still to go: after 1.2 seconds the bar
            // is at 0.24 and the label says 4.
            left.Text = MyUtilty.GetLocalizeTextWithKey("Ad_RewardIn", $"{MathF.Ceiling(RewardSeconds - watched):0}");
            // Nothing here stops the count, so the callback has to take the card away, or a later
            // update would call it again.
            if (watched >= RewardSeconds)
                onWatched();
        }
    }
}
