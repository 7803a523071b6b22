namespace Torvanel.Game;

/// <summary>The number of one hit.</summary>
[Template("UI/DamageUI")]
public sealed class DamageUI : FloatingLabel
{
    private const int Scatter = 40;

    /// <summary>Long numbers shrink to this, so that late stages show as much of the fight as early ones.</summary>
    private const float MaxWidth = 124;

    /// <summary>A number starts over its unit and leaves up and to the right, away from the top.</summary>
    private static readonly Vector3 Lift = new(0, 48, 0), Glide = new(72, 96, 0);

    private Label normalObj = null!;
    private Label criticalLabel = null!;
    private Node criticalObj = null!;

    public void SetMyDamageDataWithTarget(MyKomaUnit? komaUnit, MyDamageData sender, Node target)
    {
        (normalObj.Node.Active, criticalObj.Active) = (!sender.isCritical, sender.isCritical);
        normalObj.Color = sender.damageColor;
        (sender.isCritical ? criticalLabel : normalObj).Text = sender.damage.ToString("n0");
        Pin.AddPos = Lift + new Vector3(Rng.Cosmetic.Range(-Scatter, Scatter), Rng.Cosmetic.Range(-Scatter, Scatter), 0);
        Join(komaUnit, target);
    }

    protected override Node Layout()
    {
        criticalLabel = FightLettering.Number(32, Palette.Light).Wide(MaxWidth);
        criticalLabel.FootTint = Color.Hex(0xFFB070);
        return Floating(1, Glide,
            normalObj = FightLettering.Number(27, Color.White).Wide(MaxWidth),
            criticalObj = new Node("Critical",
                new Sprite(EffectPictures.Impact).Sized(96, 76).Tinted(Palette.Fire), criticalLabel));
    }
}
