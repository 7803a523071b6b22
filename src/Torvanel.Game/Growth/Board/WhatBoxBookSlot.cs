namespace Torvanel.Game;

/// <summary>Says what a mystery box can hold, beside a button for the full odds.</summary>
public sealed class WhatBoxBookSlot : MyClass
{
    private readonly Label infoLabel = Value("", TextStyle.Quiet).Left().Wrapping();

    public static string Info => WhatBoxOdds.BestStep is var best and > 1
        ? MyUtilty.GetLocalizeTextWithKey("WhatBox_Info_01", $"{best}")
        : MyUtilty.GetLocalizeTextWithKey("WhatBox_Info_02");

    public static void ShowWhatBoxBookUI() => OpenWindow("UI/WhatBoxBookUI/WhatBoxBookUI");

    public void ShowInfoLabel() => infoLabel.Text = Info;

    /// <summary>To be called when the upgrade has been bought.</summary>
    public void TouchBtn() => ShowInfoLabel();

    protected override void OnStart() => ShowInfoLabel();

    protected override Node Layout() =>
        Row(infoLabel.Grow(), IconButton("Odds", Icons.Search, ShowWhatBoxBookUI, Tone.Quiet)).Named("WhatBoxBookSlot");
}
