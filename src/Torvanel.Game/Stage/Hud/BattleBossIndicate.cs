/*
 * Measures the way from the main top to a target and shows it in metres while the target is far
 * off. SetTarget starts the measuring and replaces any that still runs. The routine ends by itself
 * when the fight does, so a later target needs a new call.
 */
namespace Torvanel.Game;

/// <summary>A pointer at the right edge of the screen that tells how far ahead the battle boss is.</summary>
[Template("UI/BattleBossIndicate")]
public sealed class BattleBossIndicate : MyClass
{
    private const float InSightDistance = 12;

    private Node positionObj = null!;
    private Label distanceLabel = null!;

    public void SetTarget(Node target) => RestartRoutine(CheckDistance(target));

    protected override Node Layout() => new("BattleBossIndicate", new Canvas(order: -1).Holding(
        positionObj = Glass(
            Icon(Icons.Skull, 44),
            distanceLabel = Value().Wide(104),
            Icon(Icons.DoubleRight, 36).Tinted(Palette.Warn)
                .With(new PositionTween(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), 0.25f) { Repeat = Repeat.PingPong }))
        .Flowing(Flow.Row).Spaced(4).Padded(12, 6).Pinned(Anchor.Right, -Gap, 96).Hidden()));

    private IEnumerator<Wait> CheckDistance(Node target)
    {
        var stage = MainSceneMgr.Current;
        // Ends when the stage is cleared, the target is gone or there is no main top.
        while (!stage.isStageClear && target.Exists() && stage.MainTop is { } top)
        {
            float distance = SimpleScript.GetDistance(top, target);
            // Compared in world units, before distanceValue scales the figure for the label; at
            // exactly 12 the pointer stays hidden.
            positionObj.Active = distance > InSightDistance;
            if (positionObj.Active)
                distanceLabel.Text = $"{distance * ConfigScript.distanceValue:0.00}m";

            yield return Wait.Seconds(0.025f);
        }

        positionObj.Active = false;
    }
}
