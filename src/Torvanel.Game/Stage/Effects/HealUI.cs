/*
 * Shows a repaired amount as a rising label, with FloatingLabel handling its placement, fade and
 * return.
 */
namespace Torvanel.Game;

/// <summary>What a repair gave back, shown over the top.</summary>
[Template("UI/HealUI")]
public sealed class HealUI : FloatingLabel
{
    private Label textLabel = null!;

    /// <summary>
    /// With no owner passed, the label gets no sub top scaling, and all heal labels share one limit
    /// on how many show at once.
    /// </summary>
    public void SetTarget(Node target) => Follow(null, target);

    public void SetHealValue(long value) => textLabel.Text = $"+ {value:n0}";

    protected override Node Layout() =>
        Floating(1.4f, new Vector3(0, 64, 0), textLabel = FightLettering.Number(38, Palette.Leaf.Lighter(0.3f)));
}
