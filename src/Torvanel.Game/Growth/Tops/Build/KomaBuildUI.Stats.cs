/*
 * Writes the stats of the top on show into the labels and animates its attack power after a
 * change. ShowStatInfo fills the labels at once. StartAniAttackPointLabel compares the present
 * power with SaveAttackPoint and, when they differ, runs CountAttackPoint, which rewrites the
 * power label in steps and then stores the end value. SetKomaIndex sets SaveAttackPoint itself, so
 * moving to another top does not count as a gain or loss.
 */
namespace Torvanel.Game;

public sealed partial class KomaBuildUI
{
    private const int CountSteps = 10;

    /// <summary>The power that the next count starts from.</summary>
    private long SaveAttackPoint;

    public void ShowStatInfo()
    {
        var stats = myUnitData.statData;
        // The cast to long drops the fraction: with Min_Damage at 80 and ATK at 1,999, 1,599.2
        // becomes 1,599.
        long weakestHit = (long)(MyUtilty.GetConfigDBValue("Min_Damage").GetInt() * (decimal)stats.ATK / 100);
        nickLabel.Text = MyUtilty.GetKomaName(myUnitData);
        attributeIcon.ShowOnly($"{stats.attribute}");
        LevelLabel.Text = $"Lv.{myUnitData.level:n0}";
        ATKLabel.Text = $"{weakestHit:n0} ~ {stats.ATK:n0}";
        HPLabel.Text = $"{stats.HP:n0}/{stats.MaxHP:n0}";
        DEFLabel.Text = $"{stats.DEF:n0}";
        CriticalLabel.Text = $"{stats.Critical:0.0} %";
        Critical_DamageLabel.Text = $"{stats.Critical_Damage:0.0} %";
        SuperModeTimeLabel.Text = $"{MyUtilty.GetSuperModeTime():0.0}s";
        SuperModeDamageLabel.Text = $"{MyUtilty.GetSuperModeDamage():0.0}%";
        TotalAttackPointLabel.Text = $"{MyUtilty.GetAttackPoint(stats):n0}";
        ReloadAttributeColor();
        CheckNoneAttribute();

        var worn = myUnitData.equipPartsData;
        CompletePartsValueObj.Active = myUnitData.isCompleteParts;
        noCompletePartsObj.Active = !myUnitData.isCompleteParts;
        if (myUnitData.isCompleteParts)
            completeValueLabel.Text = $"{MyUtilty.GetCompletePartsStatTypeName(worn)} : {MyUtilty.GetCompletePartsValue(worn)}%";
    }

    /// <summary>Lists, for a moment, each stat that is not what it was.</summary>
    public void ShowChangeStat(MyUnitStatData beforeStatData)
    {
        // The caller must pass stats kept from before the change, since a reference to the live
        // stats would give no differences.
        var (now, before) = (myUnitData.statData, beforeStatData);
        changeStatGrid.DestroyChildren();
        foreach (var (statType, change) in now.WholeChangesSince(before))
            AddRow(statType, $"{change}");

        // The critical stats are compared apart because their changes need one decimal and a
        // percent sign.
        if (now.Critical != before.Critical)
            AddRow("Critical", $"{now.Critical - before.Critical:0.0}%");
        if (now.Critical_Damage != before.Critical_Damage)
            AddRow("Critical_Damage", $"{now.Critical_Damage - before.Critical_Damage:0.0}%");

        void AddRow(string statType, string text) => SimpleScript
            .MakeObjectWithParent("UI/KomaBuildUI/ChangeStatSlot", changeStatGrid).Get<ChangeStatSlot>()
            .SetStatSlot(statType, text);
    }

    public void StartAniAttackPointLabel()
    {
        long power = MyUtilty.GetAttackPoint(myUnitData.statData);
        if (power != SaveAttackPoint)
            StartRoutine(CountAttackPoint(SaveAttackPoint, power));
    }

    private IEnumerator<Wait> CountAttackPoint(long from, long to)
    {
        long change = to - from;
        attackPointSubLabel.Text = change >= 0 ? $"+{change:n0}" : $"{change:n0}";
        attackPointSubLabel.Color = change >= 0 ? Color.White : ChangeStatSlot.LossColor;
        attackPointAni.Restart(PowerClip);
        // The divisor falls from 10 to 1, so the count speeds up: a change of 100 shows +10, +11,
        // +12, +14, +16, +20, +25, +33, +50, +100. Dividing by 1 last makes it land exactly on the
        // target.
        for (int i = CountSteps; i >= 1; i--)
        {
            TotalAttackPointLabel.Text = $"{from + change / i:n0}";
            yield return Wait.Seconds(0.01f);
        }

        SaveAttackPoint = to;
    }
}
