/*
 * Treats IsOn as a target: each late update eases one position towards it and draws the knob,
 * check mark and track colour from that.
 */
namespace Torvanel.Game;

/// <summary>A switch whose knob slides to the right when it is on.</summary>
public sealed class Toggle(Action onTap) : Button(onTap)
{
    private const float Travel = 24;
    /// <summary>
    /// Share of the remaining way covered per update: switching on goes 0, 0.45, 0.6975.
    /// </summary>
    private const float Slide = 0.45f;

    private static readonly Color OffColor = Color.Hex(0x3A4268);

    private readonly Sprite track = new(Skin.Pill);
    private readonly Sprite knob = Icon(Skin.Disc, 40);
    /// <summary>
    /// Null until the first update, which then starts at the wanted end without a slide.
    /// </summary>
    private float? position;

    public bool IsOn { get; set; }

    protected override Node Layout() => Stack(
        new Sprite(Skin.Pill).Tinted(Palette.Ink).Sized(104, 56),
        track.Sized(98, 50),
        knob.Holding(Icon(Icons.Check, 26).Tinted(Palette.Confirm))).Sized(104, TouchSize);

    protected override void OnLateUpdate()
    {
        float wanted = IsOn ? 1 : 0;
        float shown = float.Lerp(position ?? wanted, wanted, Slide);
        position = shown;
        // Maps 0..1 to -24..24, so 0.45 gives -2.4.
        knob.Node.LocalPosition = new Vector3(Travel * (2 * shown - 1), 0, 0);
        knob.Node.Children[0].Alpha = shown;
        track.Color = Color.Lerp(OffColor, Palette.Confirm, shown);
    }
}
