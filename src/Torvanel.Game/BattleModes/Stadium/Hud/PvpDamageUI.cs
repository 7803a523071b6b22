namespace Torvanel.Game;

/// <summary>The number that jumps off a top when it is hit. It floats on the screen over the top, where the names and the
/// other numbers are kept clear of it.</summary>
[Template(Path)]
public sealed class PvpDamageUI : MyClass
{
    public const string Path = "UI/PVPStage/PvpDamageUI";

    private const float Seconds = 0.8f;

    /// <summary>How far the number rises as it fades, in canvas units.</summary>
    private const float Rise = 56;

    private readonly SetWorldPosToScreenPos pin = new() { autoSetPosition = true };
    private readonly Label normal = FightLettering.Number(40, Color.White);
    private readonly Label critical = Value("", TextStyle.Prize with { Size = 50, Outline = 5 });
    private Node side = null!;

    /// <summary>Shows the number over a place on a top, that many canvas units above it, or below it when negative.</summary>
    public void SetDamageUI(string value, bool isCritical, Color color, Node target, float above)
    {
        (normal.Node.Active, critical.Node.Active) = (!isCritical, isCritical);
        (normal.Text, normal.Color, critical.Text) = (value, color, value + "!");
        side.LocalPosition = new Vector3(0, above, 0);
        pin.SetTarget(target);
    }

    protected override Node Layout() => new Node("Damage",
            side = new Node("Side", Stack(normal, critical)
                .With(new ScaleTween(1.4f, 1, 0.15f) { IsRealTime = false })
                .With(new PositionTween(default, Vector3.UnitY * Rise, Seconds) { Ease = Ease.OutQuad, IsRealTime = false })
                .With(new AlphaTween(1, 0, 0.25f) { Delay = Seconds - 0.25f, IsRealTime = false })))
        .With(pin, new AutoDespawn(Seconds));
}
