namespace Torvanel.Game;

public sealed partial class SetNickUI
{
    /// <summary>More than any nickname may have, so that one that is too long can be typed and answered.</summary>
    private const int FieldLength = 20;

    private TextInput nickLabel = null!;
    private Label checkedNick = null!, alertLabel = null!;
    private Node ui = null!, checkNickUI = null!, alertUI = null!;

    protected override Node Layout() => Layer("SetNick",
        Wash(Palette.Inset).With(new AlphaTween(1, 0, 0.4f)),
        ui = Panel(Ribbon(Text("Nick_Title", TextStyle.Title)), null,
                Paragraph("Nick_Question", TextStyle.Heading),
                nickLabel = Field("Nick", "Nick_Hint", FieldLength, CheckNick).Wide(Length.Fill),
                Value(MyUtilty.GetLocalizeTextWithKey("Nick_Rule", $"{Lengths.Least}", $"{Lengths.TooLong - 1}"),
                    TextStyle.Quiet),
                ButtonRow(TextButton("Nick_Confirm", CheckNick, Tone.Confirm)))
            .Pinned(Anchor.Bottom, 0, 32).PopsIn().Hidden(),
        checkNickUI = Dialog("Nick_Title", HideCheckNickUI,
            Inset(checkedNick = Value("", TextStyle.Prize).Verbatim()).Padded(Margin, 24).Wide(Length.Fill),
            Paragraph("Nick_Check"),
            ButtonRow(TextButton("No", HideCheckNickUI, Tone.Quiet), TextButton("Yes", SaveNick, Tone.Confirm))).Hidden(),
        alertUI = Layer("Alert", Scrim(HideAlertUI).Named("Dismiss"),
            Plate(Skin.Rounded, Icon(Icons.Warning, 72), alertLabel = Value("", TextStyle.Heading).Wrapping(),
                Text("Alert_TapToClose", TextStyle.Small))
                .Named("Red").Tinted(Palette.Warn.Darker(0.2f)).Padded(24).Wide(Screen.Width - 4 * Margin)
                .With(new ScaleTween(Vector3.UnitX, Vector3.One, 0.25f) { Ease = Ease.OutQuad }))
            .With(new BackButtonEvent(HideAlertUI)).Hidden());
}
