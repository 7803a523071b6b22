namespace Torvanel.Game;

public sealed partial class ExitUI
{
    protected override Node Layout() =>
        Dialog("Exit_Title", DestroyUI,
            Icon(Icons.Exit, 112),
            Paragraph("Exit_Question", TextStyle.Heading),
            ButtonRow(TextButton("Exit_Stay", DestroyUI), TextButton("Exit_Quit", TouchExitBtn, Tone.Warn)))
        .AtDepth(OverlayDepth + 1);
}
