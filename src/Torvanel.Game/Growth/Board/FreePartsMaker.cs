/*
 * Uses the GeneratorTile clock to hand out gift boxes: a tap on a full tile empties the clock and
 * has the board make a box.
 */
namespace Torvanel.Game;

/// <summary>The parts workshop, which puts a box of free parts on the board every few minutes.</summary>
public sealed class FreePartsMaker() : GeneratorTile("FreeParts_Level", "Hud_FreeParts", Icons.Gift, Palette.Confirm, Unripe)
{
    private static readonly PerGame<float> Clock = new();
    private static readonly Color Unripe = new(0.5f, 0.5f, 0.5f, 1);

    public static FreePartsMaker? Instance => Singleton<FreePartsMaker>.Instance;

    public static ref float currentTime => ref Clock.Value;

    protected override ref float Filled => ref currentTime;

    /// <summary>
    /// The count runs on past maxTime, but the surplus buys nothing extra: with a fill of 300
    /// seconds, 450 still gives one box and returns to 0.
    /// </summary>
    protected override bool StopsWhenFull => false;

    public void TouchBtn()
    {
        var board = PartsMergeUI.Current;
        // Tested before the clock is emptied, so a refused tap costs the player no waiting time.
        if (board.isDeleteMode || !IsFull || PartsMergeUI.RefusesMoreBoxes(MyGiftBoxType.FreeParts))
            return;

        StartNextFill();
        board.MakeGiftBox();
    }

    protected override void Collect() => TouchBtn();

    protected override void OnCreate()
    {
        Singleton<FreePartsMaker>.Instance = this;
        // The configured value is in minutes: 5 becomes 300 seconds.
        maxTime = MyUtilty.GetConfigDBValue("FreeParts_Level_Time").GetInt() * 60;
    }
}
