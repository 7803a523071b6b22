/*
 * Builds one slot per step from 1 to WhatBoxOdds.BestStep, each of which fills itself in from its
 * index.
 */
namespace Torvanel.Game;

/// <summary>Lists the parts that a mystery box can hold, with their chances.</summary>
[Template("UI/WhatBoxBookUI/WhatBoxBookUI")]
public sealed class WhatBoxBookUI : MyClass
{
    private const int Columns = 4;
    private const int RowsThatFit = 4;

    private readonly Widget grid = Grid(Columns);

    public void TouchDestroyUI() => Node.Destroy();

    protected override void OnStart() => ShowPartsList();

    protected override Node Layout()
    {
        var about = Row(Icon(Icons.WhatBox, 64), Value(WhatBoxBookSlot.Info).Wrapping().Left().Grow()).Spaced(12);
        // Four columns by four rows show 16 parts, so a best step of 16 still gets the plain
        // dialog and 17 gets the scrolling one.
        return WhatBoxOdds.BestStep > Columns * RowsThatFit
            ? TallDialog("WhatBox_Title", TouchDestroyUI, about, ScrollOf(grid))
            : Dialog("WhatBox_Title", TouchDestroyUI, about, grid);
    }

    private void ShowPartsList()
    {
        // The index counts from 0 and the slot adds one, so the last index gives BestStep itself.
        for (int index = 0; index < WhatBoxOdds.BestStep; index++)
            SimpleScript.MakeObjectWithParent("UI/WhatboxBookUI/WhatBoxSlot", grid.Node).Get<WhatBoxBookUISlot>().SetIndex(index);
    }
}
