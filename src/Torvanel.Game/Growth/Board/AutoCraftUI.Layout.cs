/*
 * Builds the auto-craft window: an explanation, the time left, the pause, resume and advertisement
 * buttons, and the package offer. The label on the advertisement button comes from
 * GetAutoCraftAddTime, which returns the same constant that AddTime adds, so the two stay in step.
 */
namespace Torvanel.Game;

public sealed partial class AutoCraftUI
{
    private Label timeLabel = null!;
    private Node adBtn = null!;
    /// <summary>
    /// Resume and pause are both laid out in the row, and CheckStartStopBtn shows one at a time.
    /// </summary>
    private Node startBtn = null!;
    private Node stopBtn = null!;
    private PackageSlot packageUI = null!;

    protected override Node Layout() =>
        Dialog("AutoCraft_Title", DestroyUI,
            Row(Icon(Icons.AutoCraft, 112), Paragraph("AutoCraft_Info").Left().Grow()).Spaced(Margin),
            Inset(StatRow(Icons.Clock, "AutoCraft_TimeLeft", timeLabel = Value("", TextStyle.Prize with { Size = 34 })))
                .Padded(Margin, 12),
            ButtonRow(
                stopBtn = TextButton("AutoCraft_Pause", TouchStopBtn, Tone.Quiet, Icons.Pause),
                startBtn = TextButton("AutoCraft_Resume", TouchStartBtn, Tone.Plain, Icons.Play),
                adBtn = new FatButton(TouchBtn, Tone.Confirm,
                    Icon(Icons.Ad, 44),
                    Value("+ " + SimpleScript.ConvertToTime(AutoCraftMgr.GetAutoCraftAddTime()), TextStyle.Heading))
                .Named("AddTime")),
            packageUI = new PackageSlot(AutoCraftMgr.PackageId, () =>
            {
                // The thanks come first, as the next call closes this window.
                Bundles.ShowThanks();
                DestroyUI();
            }, hidesWhenOwned: true));
}
