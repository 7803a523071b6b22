/*
 * Makes new parts for the board, on the player's press through MakeNewParts or quietly through
 * AutoCraft_NewParts. Both check the board and the money, then hand over to Produce, which counts
 * the part, renews the price and places a part drawn by GetNewPartsCode. Both charge newPartsCost
 * as it stands, so SetNewPartsCost has to run before the first of them; OnStart sees to that. The
 * two routines for the lucky effect and the full-board notice each hold a flag while they run, so
 * a second start ends at once.
 */
namespace Torvanel.Game;

public sealed partial class PartsMergeUI
{
    public const string FirstPartsCode = "Parts_01_01";

    private const string FirstMakeFlag = "FirstMakeKomaParts";
    private const int FirstPartWeight = 100;
    private const float PassiveEffectPause = 0.7f;
    private const float FullNoticeSeconds = 2;

    private static readonly int[] ProductionSteps = [3, 5, 7, 9, 11, 13, 15, 17, 19, 21];

    private bool passiveEffectOn;
    private bool alert_A_check;

    public long newPartsCost { get; private set; }

    /// <summary>The upgrade that lets the part of a step be made outright. Not every step has one.</summary>
    public static string ProductionUpgradeOf(int step) => $"MakeParts_Step{step}_Level";

    public static string GetNewPartsCode()
    {
        // A bag of lots: 100 for step 1, plus as many for each listed step as its upgrade value.
        // With step 3 at 5 and the others at 0 there are 105 lots, so step 3 comes up 5 times in
        // 105, about 4.8%.
        var lots = Enumerable.Repeat(1, FirstPartWeight).Concat(ProductionSteps.SelectMany(step =>
            Enumerable.Repeat(step, SimpleScript.ConvertInt((float)MyUtilty.GetMyUpgradeListValue(ProductionUpgradeOf(step))))));
        return MyUtilty.GetPartsCodeWithStepNumber(Rng.Game.Pick([.. lots]));
    }

    public void SetNewPartsCost()
    {
        newPartsCost = MyUtilty.GetNewPartsCostWithCrownValue(true);
        newPartsCostLabel.Text = Amount("Money", newPartsCost);
    }

    public void MakeNewParts()
    {
        if (RefusesInDeleteMode() || HasFight)
            return;

        // Read before the flag is set, because the answer is needed again once the part is made.
        bool isFirstEver = !MyUtilty.CheckEventCode(FirstMakeFlag);
        if (isFirstEver)
            MyUtilty.AddEventCode(FirstMakeFlag);

        firstMakePartsObj.Active = false;
        if (IsFull)
        {
            StartRoutine(IE_ShowAlert_A());
            return;
        }

        if (!UserMgr.Current.SubLongMoney(newPartsCost))
            return;

        var icon = Produce();
        bool isLucky = icon.Code != FirstPartsCode;
        icon.MakeAni(showEffect: isLucky);
        if (isLucky)
        {
            StartRoutine(ShowPassiveEffect());
            MyAudioMgr.Play("USE_PASSIVESKILL");
        }

        // The pattern matches a list of exactly two, so the merge hint needs one part already
        // there before this one.
        if (isFirstEver && myPartsIconList is [var first, var second])
            mergeTutoralObj.SetPartsObj(first, second);
    }

    /// <summary>Makes a part if it can, without a word if it cannot. The Gold does not count as the player's spending.</summary>
    public void AutoCraft_NewParts()
    {
        if (isDeleteMode || HasFight || IsFull || UserMgr.Record.Money < newPartsCost)
            return;

        UserMgr.Record.Money -= newPartsCost;
        TopUI.Instance?.ReloadLabel();
        Produce().MakeAni(showEffect: false);
    }

    public void HideMergeHint() => mergeTutoralObj.Node.Active = false;

    private PartsIconObj Produce()
    {
        UserMgr.Record.MakePartsCount++;
        UserMgr.Record.StatisticList.MakePartsCount++;
        // The caller has already paid the old price, so this one applies to the next part.
        SetNewPartsCost();
        return AddNewParts(GetNewPartsCode());
    }

    private IEnumerator<Wait> ShowPassiveEffect()
    {
        if (passiveEffectOn)
            yield break;

        passiveEffectOn = true;
        ShowEffect("NewPartsEffect_01");
        yield return Wait.Seconds(PassiveEffectPause);
        passiveEffectOn = false;
    }

    /// <summary>The full-board notice lies over the bonus box, whose red mark would otherwise peek out beside it.</summary>
    private bool FullNoticeShown
    {
        get => alert_A.Active;
        set => (alert_A.Active, bonusDot.Node.Active) = (value, !value);
    }

    private IEnumerator<Wait> IE_ShowAlert_A()
    {
        if (alert_A_check)
            yield break;

        alert_A_check = FullNoticeShown = true;
        MyAudioMgr.Play("ALERT_02");
        // A shake cut short could leave the notice off its place, so it is stopped and centred
        // before the new one.
        alert_A.KillTweens();
        alert_A.LocalPosition = Vector3.Zero;
        alert_A.ShakePosition(1, strength: 10, vibrato: 50);
        yield return Wait.Seconds(FullNoticeSeconds);
        alert_A_check = FullNoticeShown = false;
    }
}
