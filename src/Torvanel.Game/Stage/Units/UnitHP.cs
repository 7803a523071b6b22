/*
 * Shows the HP of one bound record. SetMyUnitData binds it and must come first; after that a
 * change in the record appears when ReloadHpValue is called. ShowValue moves the front at once,
 * and OnLateUpdate lets the trail catch up over the next frames.
 */
namespace Torvanel.Game;

/// <summary>A unit's HP bar, with a pale trail that follows each loss.</summary>
public sealed partial class UnitHP : MyClass
{
    private const int TrailFrames = 7;

    private MyUnitData? myUnitData;
    private MyKomaUnit? myKomaUnit;
    private int trailFrame;

    private Node? UI => field ??= Node.TryFind("Widget/UI");

    public void SetMyUnitData(MyUnitData data)
    {
        myUnitData = data;
        trailFrame = 0;
        uiProgressB.Value = 1;
        // ReloadHpValue shrinks the bar to nothing at 0 HP, so a bar bound again must get its size
        // back.
        Node.LocalScale = Vector3.One;
        ShowAttributeIcon();
        ShowValue(data.statData);
    }

    /// <summary>Shows the bound record's HP, unless the bar's face is switched off.</summary>
    public void ReloadHpValue()
    {
        if (myUnitData is null || UI is { Active: false })
            return;

        ShowValue(myUnitData.statData);
        if (myUnitData.statData.HP <= 0)
            Node.LocalScale = Vector3.Zero;
    }

    public void ShowAttributeIcon() => attributeIcon?.Show("Attribute_" + myUnitData?.statData.attribute);

    public void SetName(string nameCode) => nameLabel?.Text = MyUtilty.GetMonsterName(nameCode);

    public void SetNameWithLevel(string nameCode) =>
        nameLabel?.Text = $"Lv.{myUnitData?.level} {MyUtilty.GetMonsterName(nameCode)}";

    public void SetPosition(Node target) => Node.Get<AutoTargetPosition>().SetTarget(target);

    public void SetMyKomaUnit(MyKomaUnit top) => myKomaUnit = top;

    /// <summary>A sub top's bar leans as its top does.</summary>
    public void SetRotate()
    {
        if (myKomaUnit is not null)
            Node.Turned(0, 0, myKomaUnit.Tilt);
    }

    /// <summary>
    /// Each of seven frames closes a seventh of the gap that remains, and the eighth closes the
    /// rest. After a drop from 1 to 0.5 the trail goes to about 0.93 first, stands near 0.67 after
    /// seven frames, then jumps to 0.5.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (uiProgressA.Value == uiProgressB.Value)
            trailFrame = 0;
        else if (trailFrame++ < TrailFrames)
            uiProgressB.Value -= (uiProgressB.Value - uiProgressA.Value) / TrailFrames;
        else
            (uiProgressB.Value, trailFrame) = (uiProgressA.Value, 0);
    }

    private void ShowValue(MyUnitStatData stats)
    {
        valueLabel?.Text = $"{stats.HP:n0}";
        // The cast keeps the fraction: 250 of 1000 gives 0.25. MaxHP must be above zero.
        uiProgressA.Value = (float)stats.HP / stats.MaxHP;
    }
}
