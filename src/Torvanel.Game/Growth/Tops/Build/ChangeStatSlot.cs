/*
 * Shows one stat change as an arrow, a name and a figure that slides in from the left and removes
 * itself after two seconds. The direction is read from the text alone, so callers must leave the
 * minus sign in it.
 */
namespace Torvanel.Game;

/// <summary>Tells for a moment how far one stat rose or fell.</summary>
[Template("UI/KomaBuildUI/ChangeStatSlot")]
public sealed class ChangeStatSlot : MyClass
{
    private const float Life = 2;

    public static readonly Color LossColor = new(1, 0, 0);

    private Label valueStatLabel = null!, statNameLabel = null!;
    private Node UPIconObj = null!, DownIconObj = null!;

    public void SetStatSlot(string statType, string text)
    {
        // For example, "-12" gives the down arrow and a red "12", while "12" or "0" counts as a
        // rise.
        bool isLoss = text.Contains('-');
        (UPIconObj.Active, DownIconObj.Active) = (!isLoss, isLoss);
        valueStatLabel.Color = isLoss ? LossColor : Palette.Confirm.Lighter(0.3f);
        valueStatLabel.Text = text.Replace("-", "");
        statNameLabel.Text = MyUtilty.GetStatTypeName(statType);
        After(Life, Node.Destroy);
    }

    protected override Node Layout() =>
        Glass(
            statNameLabel = Value("", TextStyle.Small),
            UPIconObj = Icon(Icons.ArrowUp, 22).Tinted(Palette.Confirm),
            DownIconObj = Icon(Icons.ArrowDown, 22).Tinted(LossColor),
            valueStatLabel = Value())
        .Flowing(Flow.Row).Padded(12, 0).High(38).With(new PositionTween(new(-240, 0, 0), default, 0.3f) { Ease = Ease.OutBack });
}
