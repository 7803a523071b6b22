/*
 * Builds the alert's tree with the lock scrim, the toast and the question all hidden and the back
 * key off. The layout fills the fields as it goes, and ShowAlertUI or ShowQuestionUI then switches
 * on the pieces it needs. Closing taps and the back key lead to DestroyUI, which ignores them
 * until check is set.
 */
namespace Torvanel.Game;

public sealed partial class SystemAlertUI
{
    protected override Node Layout() =>
        Layer("Alert",
            lockObj = Scrim(DestroyUI, darkness: 0.5f).Named("Dismiss").Hidden(),
            UI = Toast().Hidden(),
            questionUI = Question().Hidden())
        .With(backKey = new BackButtonEvent(DestroyUI) { Enabled = false })
        .AtDepth(AlertDepth);

    private Sprite Toast() =>
        Panel(toastRibbon = Ribbon(toastTitleLabel = Value("", TextStyle.Title)), DestroyUI,
            Message(Icons.Warning, out redTextLabel),
            Message(Icons.Info, out whiteTextLabel),
            DestroyInfoObj = Text("Alert_TapToClose", TextStyle.Quiet),
            Layer("Toast").Pinned(Anchor.Centre).With(new Button(DestroyUI)))
        .Spaced(Gap);

    /// <summary>
    /// No goes straight to DestroyUI and leaves the stored action uncalled, while Yes goes through
    /// TouchYes, which runs it first.
    /// </summary>
    private Widget Question() =>
        Layer("Question",
            Scrim(),
            Panel(Ribbon(Text("Alert_QuestionTitle", TextStyle.Title)), DestroyUI,
                questionTitleLabel = Value("", TextStyle.Heading).Wrapping(),
                Space(0),
                ButtonRow(TextButton("No", DestroyUI, Tone.Quiet), TextButton("Yes", TouchYes, Tone.Confirm))));

    // As wide a space after the text as the icon before it, so that the text lines up with the hint under it.
    private static Widget Message(Picture icon, out Label label) =>
        Row(Icon(icon, 56), label = Value().Wrapping().Grow(), Space(56)).Spaced(12).Hidden();
}
