namespace Torvanel.Game;

/// <summary>What the windows at the end of a fight have in common.</summary>
internal static class ResultPieces
{
    private const float TitleY = 420;

    public static Widget Title(Label title, Color light) => Title(title, light, out _);

    /// <summary>The title, and the band behind its words.</summary>
    public static Widget Title(Label title, Color light, out Sprite band) =>
        Stack(
            Celebration.Halo(light, 700),
            band = new Sprite(Skin.Band).Named("Band").Tinted(Palette.Ink.WithAlpha(0.6f)).Sized(Screen.Width * 1.3f, 112),
            title.Wide(Screen.Width - Margin * 3).Stamped(),
            Celebration.Burst(light, 640).StartingAfter(0.15f))
        .Named("Title").Pinned(Anchor.Centre, 0, TitleY);

    /// <summary>The panel under the title.</summary>
    public static Sprite Prizes(Widget heading, params IEnumerable<PrizeTile> tiles) =>
        Plate(Skin.Panel, heading, Row(tiles).Spaced(12)).Named("Prizes").Wide(Screen.Width).Padded(44, 36).Spaced(12)
            .Pinned(Anchor.Top, 0, TitleY - 56 - Screen.Height / 2f);

    /// <summary>The buttons at the foot of the screen.</summary>
    public static Widget Choices(params IEnumerable<SceneObject?> rows) =>
        Column(rows).Named("Choices").Spaced(12).Wide(Screen.Width - Margin * 4).Pinned(Anchor.Bottom, 0, 40);

    /// <summary>The main button, with the seconds until it presses itself.</summary>
    public static FatButton CountButton(string key, Action onTap, out Label count) =>
        new FatButton(onTap, Tone.Confirm,
                Text(key, TextStyle.Title),
                Glass(count = Value("-", TextStyle.Heading).Filling()).Padded(6, 0).Sized(76, 56).Pinned(Anchor.Right, -Margin))
            .Named(key).High(100);
}
