/*
 * Builds the row of one top and keeps the widgets that the rest of the class fills in. Texts start
 * empty, because the top is known only once SetIndex has run. Taps on the card go to
 * TouchSelectBtn, and those on the edit button to TouchEditNick.
 */
namespace Torvanel.Game;

public sealed partial class SelectKomaSlot
{
    private Sprite iconTex = null!;
    private Label NameLabel = null!, LvLabel = null!, attackPointLabel = null!, AttributeLabel = null!, HpLabel = null!;
    private Node AttributeIcon = null!, lockObj = null!, editNickBtn = null!;
    private ProgressBar progress = null!;

    /// <summary>
    /// The fields are assigned inside the expression, so they are null until the tree is built;
    /// ShowInfo and CheckCurrentKoma rely on them.
    /// </summary>
    protected override Node Layout() =>
        Card(
            Inset(iconTex = new Sprite().Sized(112)).Padded(4),
            Column(
                Row(NameLabel = Value("", TextStyle.Heading).Verbatim().Left().Grow(),
                    LvLabel = Value().Tinted(Palette.Light)).Grow(),
                Row(
                    attackPointLabel = Value().Left().Grow(),
                    AttributeIcon = AttributeIcons(30),
                    AttributeLabel = Value("", TextStyle.Small)).Grow(),
                progress = Bar(Palette.Confirm, 28, HpLabel = Value("", TextStyle.Small with { Size = 18 }))).Grow(),
            editNickBtn = IconButton("EditNick", Icons.Edit, TouchEditNick, Tone.Confirm),
            lockObj = new Sprite(Skin.Outline).Tinted(Palette.Buy).Filling().Pinned(Anchor.Centre)
                .Holding(Badge(Icons.Check).Pinned(Anchor.TopLeft, -4, 4)))
        .Flowing(Flow.Row).Spaced(12).Padded(12).Grow().OnTap(TouchSelectBtn);
}
