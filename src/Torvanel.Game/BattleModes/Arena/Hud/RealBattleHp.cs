/*
 * Builds a plate from a name label, a health bar and an attribute icon, and fills it from a stat
 * record that it keeps a reference to. SetMyUnitStatData has to come before ReloadHP, which reads
 * that record. Nothing here polls, so a change of health shows only once ReloadHP is called.
 */
namespace Torvanel.Game;

/// <summary>The name and the health that float over a fighter.</summary>
[Template("UI/RealBattleScene/RealBattleHP")]
public sealed class RealBattleHp : MyClass
{
    private MyUnitStatData myUnitStatData = null!;
    private ProgressBar progressBar = null!;
    private Label hpLabel = null!;
    private Label nickLabel = null!;
    private Node attributeIcon = null!;

    public void SetMyUnitStatData(MyUnitStatData StatData, RealBattleType unitType, string nick)
    {
        bool isPlayer = unitType == RealBattleType.Player;
        myUnitStatData = StatData;
        progressBar.Foreground.Color = isPlayer ? Palette.Confirm : Palette.Warn;
        (nickLabel.Text, nickLabel.Color) = (nick, isPlayer ? Palette.Light : Palette.Text);
        Node.Depth = isPlayer ? 1 : 0;
        ReloadHP();
        attributeIcon.ShowOnly(StatData.attribute.ToString());
    }

    public void ReloadHP()
    {
        hpLabel.Text = myUnitStatData.HP.ToString();
        // The cast keeps the division from cutting down to a whole number: 225 of 450 gives 0.5. A
        // MaxHP of 0 divides by 1 instead.
        progressBar.Value = (float)myUnitStatData.HP / Math.Max(myUnitStatData.MaxHP, 1);
    }

    public void DestroyUI() => Node.Destroy();

    protected override Node Layout() =>
        new Node("RealBattleHP",
                Column(
                    nickLabel = FightLettering.Number(18, Palette.Text).Verbatim(),
                    progressBar = Bar(Palette.Warn, 24, hpLabel = FightLettering.Number(18, Palette.Text)).Wide(100)
                        .Holding(attributeIcon = AttributeIcons(30).Pinned(Anchor.Left, -22)))
                .Spaced(0).At(0, 20))
            .With(new SetWorldPosToScreenPos { autoSetPosition = true });
}
