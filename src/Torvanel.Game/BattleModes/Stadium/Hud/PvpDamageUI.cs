namespace Torvanel.Game;

/// <summary>The number that jumps off a top when it is hit.</summary>
[Template(Path)]
public sealed class PvpDamageUI : MyClass
{
    public const string Path = "UI/PVPStage/PvpDamageUI";

    private const float Seconds = 0.8f;
    private const float WorldUnitsPerPoint = 0.05f;

    private readonly Label normal = FightLettering.Number(40, Color.White);
    private readonly Label critical = Value("", TextStyle.Prize with { Size = 50, Outline = 5 });

    public void SetDamageUI(string value, bool isCritical, Color color)
    {
        (normal.Node.Active, critical.Node.Active) = (!isCritical, isCritical);
        (normal.Text, normal.Color, critical.Text) = (value, color, value + "!");
    }

    protected override Node Layout() => new Node("Damage",
            new Node("Points", Stack(normal, critical).Sized(400, 80)
                    .With(new ScaleTween(1.4f, 1, 0.15f) { IsRealTime = false })
                    .With(new PositionTween(default, Vector3.UnitY * 50, Seconds) { Ease = Ease.OutQuad, IsRealTime = false })
                    .With(new AlphaTween(1, 0, 0.25f) { Delay = Seconds - 0.25f, IsRealTime = false }))
                .Scaled(WorldUnitsPerPoint).At(0, 0, -7))
        .With(new CameraFacing { reverseFace = true }, new AutoDespawn(Seconds));
}
