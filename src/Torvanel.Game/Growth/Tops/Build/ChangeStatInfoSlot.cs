/*
 * Shows one stat name with its gain, rising 35 units in 1.5 seconds of real time, so it comes to
 * rest before the ChangeStatInfoUI that holds it starts to fade at 2 seconds.
 */
namespace Torvanel.Game;

/// <summary>One rising line of a <see cref="ChangeStatInfoUI"/>.</summary>
[Template("UI/ChangeStatInfoSlot")]
public sealed class ChangeStatInfoSlot : MyClass
{
    private Label statTypeLabel = null!, statValueLabel = null!;
    private Node ui = null!;

    public void SetStatSlot(string statType, string text)
    {
        statTypeLabel.Text = MyUtilty.GetStatTypeName(statType);
        statValueLabel.Text = "+ " + text;
        ui.MoveLocalTo(new Vector3(0, 35, 0), 1.5f).InRealTime();
    }

    protected override Node Layout() =>
        Stack(ui = Row(statTypeLabel = Value(), statValueLabel = Value("", TextStyle.Prize with { Size = 30 })).PopsIn());
}
