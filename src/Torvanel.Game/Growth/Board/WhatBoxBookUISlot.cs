/*
 * Shows the picture, step and chance of one part, all filled in by SetIndex, which WhatBoxBookUI
 * calls right after making the slot.
 */
namespace Torvanel.Game;

/// <summary>One part in the list of a mystery box's odds.</summary>
[Template("UI/WhatboxBookUI/WhatBoxSlot")]
public sealed class WhatBoxBookUISlot : MyClass
{
    private readonly PartsAtlasUVCoordinate PAUC = PartPicture(88);
    private readonly Label stepLabel = Value("", TextStyle.Quiet);
    private readonly Label percentLabel = Value().Tinted(Palette.Light);

    public void SetIndex(int index)
    {
        int step = index + 1;
        PAUC.partsCode = MyUtilty.GetPartsCodeWithStepNumber(step);
        stepLabel.Text = MyUtilty.GetLocalizeTextWithKey("NumParts", $"{step}");
        // With a best step of 3 there are 6 lots, so steps 1 to 3 read 50.0%, 33.3% and 16.7%.
        percentLabel.Text = $"{WhatBoxOdds.PercentOf(step):0.0}%";
    }

    protected override Node Layout() => Card(stepLabel, PAUC, percentLabel).Spaced(0).Padded(Gap);
}
