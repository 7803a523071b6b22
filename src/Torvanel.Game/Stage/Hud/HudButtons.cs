namespace Torvanel.Game;

/// <summary>The three shapes of button on the stage HUD.</summary>
public static class HudButtons
{
    public const float Size = 72;

    /// <summary>From the screen's edge to a side button, so that the caption under it, a little wider, keeps the 16 px margin.</summary>
    public const float Inset = 22;

    /// <summary>How far a caption may reach past the sides of its socket.</summary>
    private const float CaptionOverhang = 6;

    /// <summary>A picture in a round socket.</summary>
    public static Sprite Round(string name, SceneObject picture, Action onTap) =>
        new Sprite(HudSkin.Socket).Named(name).Sized(Size).Holding(picture).OnTap(onTap);

    /// <summary>For a side column: a socket with the text of a key across its foot, and named after that.</summary>
    public static Sprite Side(string key, Picture icon, Action onTap) =>
        Round(key, Icon(icon, 56).At(0, 3), onTap).Holding(Caption(Text(key, TextStyle.Small with { Size = 19, Outline = 3 })));

    /// <summary>Lays a label across the foot of a socket.</summary>
    public static Label Caption(Label label) => label.Wide(Size + 2 * CaptionOverhang).Pinned(Anchor.Bottom, 0, -8);

    /// <summary>For the bottom bar, named after its key. The leading button is wider and stands out of the bar.</summary>
    public static FatButton Bottom(string key, Picture icon, Action onTap, bool leads = false)
    {
        var picture = Icon(icon, leads ? 76 : 60).Pinned(Anchor.Top, 0, leads ? 12 : 8);
        var caption = Text(key, leads ? TextStyle.Body : TextStyle.Small).Wide(Length.Fill).Pinned(Anchor.Bottom, 0, 2);
        return new FatButton(onTap, leads ? Tone.Buy : Tone.Quiet, picture, caption)
            .Named(key).Grow(leads ? 1.35f : 1).High(leads ? 100 : 84);
    }
}
