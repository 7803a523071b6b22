namespace Torvanel.Game;

/// <summary>The number of one hit.</summary>
[Template("UI/DamageUI")]
public sealed class DamageUI : FloatingLabel
{
    private const int Scatter = 40;

    private Label normalObj = null!;
    private Label criticalLabel = null!;
    private Node criticalObj = null!;

    public void SetMyDamageDataWithTarget(MyKomaUnit? komaUnit, MyDamageData sender, Node target)
    {
        (normalObj.Node.Active, criticalObj.Active) = (!sender.isCritical, sender.isCritical);
        normalObj.Color = sender.damageColor;
        (sender.isCritical ? criticalLabel : normalObj).Text = sender.damage.ToString("n0");
        Pin.AddPos = new Vector3(Rng.Cosmetic.Range(-Scatter, Scatter), Rng.Cosmetic.Range(-Scatter, Scatter), 0);
        Join(komaUnit, target);
    }

    protected override Node Layout()
    {
        criticalLabel = FightLettering.Number(38, Palette.Light);
        criticalLabel.FootTint = Color.Hex(0xFFB070);
        return Floating(1, new Vector3(48, 110, 0),
            normalObj = FightLettering.Number(30, Color.White),
            criticalObj = new Node("Critical", new Sprite(EffectPictures.Impact).Sized(128, 96).Tinted(Palette.Fire), criticalLabel));
    }
}
