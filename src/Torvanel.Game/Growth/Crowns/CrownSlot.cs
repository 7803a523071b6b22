/*
 * Shows one crown in the list of CrownPartsUI and opens that screen's wearing dialog for it.
 * ShowInfo fills the slot from the record when it starts, and ReloadSlot repeats that only when
 * the owned count has changed. The count field remembers what was last drawn and is what the
 * comparison rests on.
 */
namespace Torvanel.Game;

/// <summary>One kind of crown: how many are owned, what they give, and the way to put one on.</summary>
public sealed class CrownSlot(CrownPartsUI screen, string crownCode) : MyClass
{
    private Label countLabel = null!, nameLabel = null!, statTypeLabel = null!, valueLabel = null!;
    private Node equipBtn = null!, noneBtn = null!;
    private PartsAtlasUVCoordinate PAUVC = null!;
    /// <summary>
    /// The count last drawn; -1 until OnStart has filled the slot.
    /// </summary>
    private int count = -1;

    public string crownCode { get; } = crownCode;

    public void ShowInfo()
    {
        count = MyUtilty.GetCrownCount(crownCode);
        int cap = MyUtilty.GetCrownPartsMaxCount(crownCode);
        PAUVC.partsCode = crownCode;
        // Draw reads the count field, so the field has to be set before this.
        Draw(cap);
        countLabel.Node.Alpha = count <= 0 ? 0.35f : 1;
        // The check for more than 0 keeps a crown that is not owned white even if its cap is 0.
        countLabel.Tinted(count >= cap && count > 0 ? Palette.Warn : Color.White);
        PAUVC.uiTexture.Color = count <= 0 ? Color.Black.WithAlpha(0.6f) : Color.White;
    }

    public void ReloadSlot()
    {
        // An unchanged count leaves the slot as it is, which spares most slots a redraw after a
        // single draw.
        if (MyUtilty.GetCrownCount(crownCode) == count)
            return;

        ShowInfo();
    }

    public void TouchEquipBtn() => screen.ShowEquipCrownPartsUI(crownCode);

    protected override void OnStart() => ShowInfo();

    protected override Node Layout() =>
        Card(
            Inset(Icon((Texture?)null, 84).With(PAUVC = new PartsAtlasUVCoordinate())).Padded(4),
            Column(
                Row(nameLabel = Value("", TextStyle.Heading).Left().Grow(), countLabel = Value("", TextStyle.Body)).Grow(),
                statTypeLabel = Value("", TextStyle.Quiet with { Size = 19 }).Left().Grow(),
                valueLabel = Value("", TextStyle.Body with { Size = 26 }).Tinted(Palette.Confirm.Lighter(0.3f)).Left().Grow())
            .Spaced(0).Grow(),
            Stack(
                equipBtn = TextButton("Crown_Wear", TouchEquipBtn, Tone.Confirm).Named("Equip").Grow(),
                noneBtn = Text("Crown_NotOwned", TextStyle.Quiet).Hidden())
            .Sized(130, 72))
        .Flowing(Flow.Row).Spaced(12).Padded(12).Named(crownCode).Sized(Length.Fill, 124);

    /// <summary>
    /// The button and the not-owned text share one place, and exactly one of them is active: a
    /// count of 1 shows the button, 0 the text.
    /// </summary>
    private void Draw(int cap)
    {
        countLabel.Text = CrownPartsUI.CountText(count, cap);
        nameLabel.Text = MyUtilty.GetPartsName(crownCode);
        statTypeLabel.Text = MyUtilty.GetCrownStatTypeName(crownCode);
        valueLabel.Text = MyUtilty.GetCrownValueStr(crownCode);
        equipBtn.Active = count > 0;
        noneBtn.Active = count <= 0;
    }
}
