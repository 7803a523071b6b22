namespace Torvanel.Game;

/// <summary>A number that rises from a fighter when it is hit or healed.</summary>
public sealed class RealDamageUI(Color ownColor, float driftX) : MyClass
{
    private const float LifeSeconds = 1;

    private readonly SetWorldPosToScreenPos SWPTS = new() { autoSetPosition = true };
    private Label damageUI = null!;
    private Node critObj = null!;

    public void SetDamage(Node Target, long DamageValue, bool isCritical, Color color)
    {
        // The player's own losses stand out from the blows that rivals trade.
        bool isPlain = color == Color.White;
        (damageUI.Color, damageUI.OutlineColor, damageUI.FontSize) = isPlain ? (color, Palette.Ink, 23) : (color, Color.White, 32);
        critObj.Active = isCritical;
        Show(Target, $"{DamageValue:n0}");
    }

    public void SetHeal(Node Target, long Value) => Show(Target, $"+{Value:n0}");

    protected override Node Layout() =>
        new Node("Number",
                Row(critObj = Icon(Icons.Critical, 32).Hidden(), damageUI = FightLettering.Number(30, ownColor)).Spaced(0).With(
                    new PositionTween(new(0, 56, 0), new(driftX, 110, 0), LifeSeconds) { Ease = Ease.OutCubic },
                    new ScaleTween(1.6f, 1, 0.15f),
                    new AlphaTween(1, 0, 0.3f) { Delay = LifeSeconds - 0.5f }))
            .With(SWPTS);

    private void Show(Node target, string text)
    {
        SWPTS.SetTarget(target);
        damageUI.Text = text;
        StartRoutine(IE_AutoDespawn());
    }

    private IEnumerator<Wait> IE_AutoDespawn()
    {
        yield return Wait.Seconds(LifeSeconds);
        Node.ReturnToPool();
    }

    [Template("UI/RealBattleScene/RealDamageUI")]
    private static RealDamageUI Damage() => new(Palette.Text, driftX: 20);

    // A knockout brings a blow and a heal together, so they part ways.
    [Template("UI/RealBattleScene/RealHealUI")]
    private static RealDamageUI Heal() => new(Palette.Confirm.Lighter(0.2f), driftX: -80);
}
