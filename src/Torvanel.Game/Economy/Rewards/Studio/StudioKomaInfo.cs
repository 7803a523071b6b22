namespace Torvanel.Game;

/// <summary>The floating label of a top in photo mode: its name, or its attack power, or nothing.</summary>
[Template("UI/StudioKomaInfo")]
public sealed class StudioKomaInfo : MyClass
{
    private const float AboveTop = 110;

    private Node nameObj = null!, attackPointObj = null!;
    private Label nameLabel = null!, attackPointLabel = null!;
    private readonly SetWorldPosToScreenPos pin = new() { autoSetPosition = true, AddPos = new Vector3(0, AboveTop, 0) };

    public void SetTarget(Node top) => pin.SetTarget(top);

    public void SetNameText(string text) => nameLabel.Text = text;

    public void SetAttackPoint(long value) => attackPointLabel.Text = $"{value:n0}";

    public void ShowName() => (nameObj.Active, attackPointObj.Active) = (true, false);

    public void ShowAttackPoint() => (nameObj.Active, attackPointObj.Active) = (false, true);

    public void AllHide() => (nameObj.Active, attackPointObj.Active) = (false, false);

    protected override Node Layout() => Stack(
            nameObj = Glass(nameLabel = Value("", TextStyle.Heading).Verbatim()).Padded(Margin, 4),
            attackPointObj = Glass(Icon(Icons.Power, 36), attackPointLabel = Value("", TextStyle.Heading))
                .Flowing(Flow.Row).Spaced(6).Padded(Margin, 4).Hidden())
        .Named("StudioKomaInfo").With(pin);
}
