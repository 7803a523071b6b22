/*
 * Keeps a name plate over a top on the screen. SetMyUnitData comes first, as it ties the plate to
 * a node and keeps the data that the other two methods read; it leaves the HP bar alone, so
 * ReloadHpUI must be called to fill it.
 */
namespace Torvanel.Game;

/// <summary>The name, attribute and HP that float over a top, in its side's colour.</summary>
[Template(Path)]
public sealed class BattleKomaHpUI : MyClass
{
    public const string Path = "UI/PvpStage/BattleKomaHpUI";

    private readonly SetWorldPosToScreenPos worldPosToScreenPos = new() { autoSetPosition = true };
    private readonly Label nickLabel = Value("", TextStyle.Small with { Size = 18 }).Verbatim();
    private readonly ProgressBar hpProgress = Bar(Color.White, 16);
    private readonly Node attributeIcon = AttributeIcons(30);

    private MyUnitData myUnitData = new();

    public void SetMyUnitData(MyUnitData unitData, Node target, MyPVPTeam team)
    {
        myUnitData = unitData;
        worldPosToScreenPos.SetTarget(target);
        nickLabel.Text = unitData.Nick;
        hpProgress.Foreground.Color = team.Color;
        ShowAttributeIcon();
    }

    public void ShowAttributeIcon() => attributeIcon.ShowOnly($"{myUnitData.statData.attribute}");

    /// <summary>
    /// The cast keeps the fraction: 30 HP of 40 gives 0.75, where whole-number division would give
    /// 0.
    /// </summary>
    public void ReloadHpUI() => hpProgress.Value = (float)myUnitData.statData.HP / myUnitData.statData.MaxHP;

    protected override Node Layout() =>
        Column(nickLabel, Stack(hpProgress.Wide(96), attributeIcon.Pinned(Anchor.Left, -22))).Spaced(0).With(worldPosToScreenPos);
}
