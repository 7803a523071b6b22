namespace Torvanel.Driver;

// What a player's hand does on the merge board.
public sealed partial class Play
{
    public PartsMergeUI Board => Read(() => PartsMergeUI.Current);

    /// <summary>The steps of the parts on the board, lowest first.</summary>
    public int[] BoardSteps =>
        [.. Record.CurrentPartsList.Select(part => MyUtilty.GetStepNumberWithPartsCode(part.code)).Order()];

    /// <summary>Goes from the stage through the build screen to the board.</summary>
    public Play OpenBoard() => WaitForStart().Tap("Hud_Build").Tap("Build_Merge");

    /// <summary>Carries a part of a step straight onto its twin, too quickly to shove anything between them.</summary>
    public Play DragTogether(int step)
    {
        var twins = Board.myPartsIconList.FindAll(icon => icon.Code == MyUtilty.GetPartsCodeWithStepNumber(step));
        return Drag(twins[0].Node, twins[1].Node, frames: 1);
    }
}
