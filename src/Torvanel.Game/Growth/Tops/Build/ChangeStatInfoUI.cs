namespace Torvanel.Game;

/// <summary>Floats over the main top on the stage, to tell what it gained from the tops that merged into it.</summary>
[Template("UI/ChangeStatInfoUI")]
public sealed class ChangeStatInfoUI : MyClass
{
    private const float ShownSeconds = 2, FadeSeconds = 0.4f;

    private readonly SetWorldPosToScreenPos worldPosToScreenPos = new() { autoSetPosition = true, AddPos = new(0, 170, 0) };

    public void SetBeforeStatData(MyUnitStatData beforeStatData)
    {
        if (MainSceneMgr.Instance?.MainTop is not { } top)
            return;

        worldPosToScreenPos.SetTarget(top);
        foreach (var (statType, change) in top.myUnitData.statData.WholeChangesSince(beforeStatData))
            SimpleScript.MakeObjectWithParent("UI/ChangeStatInfoSlot", Node).Get<ChangeStatInfoSlot>()
                .SetStatSlot(statType, $"{change}");
    }

    protected override Node Layout() => Column().Named("ChangeStatInfoUI").Spaced(0)
        .With(worldPosToScreenPos, new AlphaTween(1, 0, FadeSeconds) { Delay = ShownSeconds, OnFinished = () => Node.Destroy() });
}
