/*
 * Lays out the nickname form with its two overlays, the confirmation and the warning, all three
 * hidden at first. The form waits for IE_Intro, the confirmation for a name that passes the
 * checks, and the warning for ShowAlert. Closing either overlay leads back to the form through
 * BackToForm.
 */
namespace Torvanel.Game;

public sealed partial class SetNickUI
{
    /// <summary>More than any nickname may have, so that one that is too long can be typed and answered.</summary>
    private const int FieldLength = 20;

    private TextInput nickLabel = null!;
    private Label checkedNick = null!, alertLabel = null!;
    private Node ui = null!, checkNickUI = null!, alertUI = null!;

    /// <summary>
    /// The rule text shows TooLong - 1 because the second configured number is the first length
    /// refused: 2 and 9 would read as 2 to 8. The field and the confirm button both call CheckNick,
    /// so either way of finishing passes the same checks. The warning closes from its backdrop, its
    /// panel or the back button.
    /// </summary>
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
        // Told as the game's other warnings are.
        alertUI = Layer("Alert", Scrim(HideAlertUI).Named("Dismiss"),
            Panel(Ribbon(Text("Alert_WarningTitle", TextStyle.Title), Skin.RedRibbon), HideAlertUI,
                    Row(Icon(Icons.Warning, 56), alertLabel = Value("", TextStyle.Heading).Wrapping().Grow(), Space(56))
                        .Named("Red").Spaced(12),
                    Text("Alert_TapToClose", TextStyle.Quiet))
                .Spaced(Gap).With(new ScaleTween(Vector3.UnitX, Vector3.One, 0.25f) { Ease = Ease.OutQuad }))
            .With(new BackButtonEvent(HideAlertUI)).Hidden());
}
