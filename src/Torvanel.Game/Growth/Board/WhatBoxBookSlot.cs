/*
 * Puts a one-line summary of the mystery box next to a button that opens WhatBoxBookUI, which
 * shows the same summary through Info.
 */
namespace Torvanel.Game;

/// <summary>Says what a mystery box can hold, beside a button for the full odds.</summary>
public sealed class WhatBoxBookSlot : MyClass
{
    private readonly Label infoLabel = Value("", TextStyle.Quiet).Left().Wrapping();

    /// <summary>
    /// BestStep is at least 1. A best step of 5 puts 5 into the first text; at 1 the second text is
    /// used, without a number.
    /// </summary>
    public static string Info => WhatBoxOdds.BestStep is var best and > 1
        ? MyUtilty.GetLocalizeTextWithKey("WhatBox_Info_01", $"{best}")
        : MyUtilty.GetLocalizeTextWithKey("WhatBox_Info_02");

    public static void ShowWhatBoxBookUI() => OpenWindow("UI/WhatBoxBookUI/WhatBoxBookUI");

    public void ShowInfoLabel() => infoLabel.Text = Info;

    protected override void OnStart() => ShowInfoLabel();

    protected override Node Layout() =>
        Inset(infoLabel.Grow(), TextButton("Board_Odds", ShowWhatBoxBookUI, Tone.Quiet).Sized(160, TouchSize))
            .Named("WhatBoxBookSlot").Flowing(Flow.Row).Padded(12, Gap).Grow();
}
