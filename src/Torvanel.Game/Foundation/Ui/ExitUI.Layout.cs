namespace Torvanel.Game;

public sealed partial class ExitUI
{
    protected override Node Layout() =>
        Dialog("Exit_Title", DestroyUI,
            Icon(Icons.Exit, 112),
            // Before a new player has a name there is nothing to keep, and the window must not promise otherwise.
            Paragraph(UserMgr.Instance?.HasSavedPlayer == false ? "Exit_Question_FirstRun" : "Exit_Question", TextStyle.Heading),
            ButtonRow(TextButton("Exit_Stay", DestroyUI), TextButton("Exit_Quit", TouchExitBtn, Tone.Warn)))
        .AtDepth(OverlayDepth + 1);
}
