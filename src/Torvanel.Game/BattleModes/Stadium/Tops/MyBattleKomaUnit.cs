/*
 * Holds a top's fighting state, from the record bound to it until its wreck takes its place. Bind
 * comes first, as attack, defence, HP and colour are read through the bound record. In a clash
 * AttackTarget calls SetPVPDamage on the opponent, which lowers its HP, credits the attacker and
 * calls Die at zero. The phase routine shares the record's attack and the isDie flag, so death
 * also ends its cycle.
 */
namespace Torvanel.Game;

/// <summary>The fighter inside a stadium top. It works on a copy of the top's record, which lasts for one match.</summary>
public sealed partial class MyBattleKomaUnit : MyUnit
{
    /// <summary>
    /// OnUpdate wraps the angle to one turn: after 1 real second 1200 % 360 leaves 120 degrees.
    /// </summary>
    private const float SpinDegreesPerSecond = 1200;
    private const float FlashSeconds = 0.2f;

    /// <summary>From the crown of a top down to below its foot, in canvas units: where the player's wounds show.</summary>
    private const float WoundsBelow = -150;

    private MyServerUnitData myServerUnitData = new();
    private int unitDataIndex;
    /// <summary>
    /// Null means that nothing has been saved, in which case SetNormalATK leaves the attack as it
    /// is.
    /// </summary>
    private long? saveATK;
    private long? saveDEF;
    private OutlineGlow? komaRTT;
    private PvpUnitStateUI? unitStateUI;
    private BattleKomaHpUI? battleKomaHpUI;

    public MyPVPTeam teamCode => myServerUnitData.team;
    public Color AttributeColor => MyUtilty.GetAttributeTypeColor(Stats.attribute);

    private static PvpStageMgr Stadium => PvpStageMgr.Current;
    private MyUnitStatData Stats => myUnitData.statData;

    /// <summary>A fighter that is never seen, and only lends its attack to a hero's strikes.</summary>
    public static MyBattleKomaUnit Attacker(long attack) => new() { myUnitData = { statData = { ATK = attack } } };

    /// <summary>
    /// The index must lie within the side's unit list, and is kept because Die uses it to blacken
    /// the matching entry of the info display.
    /// </summary>
    public void Bind(MyServerUnitData side, int index)
    {
        (myUnitType, myServerUnitData, unitDataIndex, myUnitData) = (MyUnitType.PVPUnit, side, index, side.myUnitDataList[index]);
        // Has to follow the assignment above, since Stats reads whichever record myUnitData holds
        // at that moment.
        Stats.HP = Stats.MaxHP;
        ShowEquipParts();
    }

    public void ShowEquipParts()
    {
        outfit.Show(myUnitData.equipPartsData);
        SetUnitMaterials();
    }

    public void SetDummyKomaParts(int group)
    {
        // Appended after whatever the record lists already, with types counted from 1. The wreck
        // looks up the last code of a slot, so these win there over earlier ones.
        myUnitData.equipPartsData.AddRange(Enumerable.Range(1, MyUtilty.PartsPerGroup)
            .Select(type => MyUtilty.GetPartsCode(group, type)));
        ShowEquipParts();
    }

    /// <summary>Gives the top its side's super-mode bar as well as an HP bar.</summary>
    public void MakeUnitInfoUI()
    {
        unitStateUI = SimpleScript.MakeObjectWithParent(PvpUnitStateUI.PathOf(teamCode), Stadium.komaNickUI)
            .Get<PvpUnitStateUI>();
        MakeStateUI();
    }

    public void MakeStateUI()
    {
        battleKomaHpUI = SimpleScript.MakeObjectWithParent(BattleKomaHpUI.Path, Stadium.komaNickUI).Get<BattleKomaHpUI>();
        battleKomaHpUI.SetMyUnitData(myUnitData, hpPos, teamCode);
    }

    /// <summary>
    /// Has to run before OnStart, which makes the ordinary glow if it finds none.
    /// </summary>
    public void MakeLeagueKomaRTT() => MakeGlow(LeagueBossKomaRTT.Path);

    public void SetNormalATK() => Stats.ATK = saveATK ?? Stats.ATK;

    public void SetNormalDEF() => Stats.DEF = saveDEF ?? Stats.DEF;

    /// <summary>
    /// The right-hand side is read first, so a DEF of 300 is saved before it becomes 0. Call it
    /// once per match: a second call would save the 0 as the normal defence.
    /// </summary>
    public void SetSuddenDeathMode() => (saveDEF, Stats.DEF) = (Stats.DEF, 0);

    public void AttackTarget(MyBattleKomaUnit target)
    {
        target.SetPVPDamage(this, teamCode.IsPlayer ? "White" : "Red", showsNumber: true);
        // The blow has landed by now, so this check chooses only the sound and the sweep, even if
        // the target has just broken.
        if (MyUtilty.CheckAttribute(Stats.attribute, target.Stats.attribute))
        {
            MyAudioMgr.Play("KOMA_HIT_PVP_02");
            var sweep = Stadium.UIPool_3D.Spawn<AttributeAttackEffect>("Effect/AttributeAttackEffect_02", Node.Position);
            sweep.Scaled(Node.LocalScale.X).SetTarget(Node, Stats);
        }
        else
        {
            MyAudioMgr.Play("KOMA_HIT_PVP_01");
        }

        MyAudioMgr.Play("KOMASPAWN_GO_PVP_02");
    }

    public void SetPVPDamage(MyBattleKomaUnit attacker, string colorName, bool showsNumber)
    {
        // Without this a broken top could still add to the attacker's total and die a second time.
        if (isDie)
            return;

        var hit = MyUtilty.GetDamage(attacker.Stats, Stats);
        // Restarted rather than started, so that an earlier flash can't turn the top black in the
        // middle of a new one.
        RestartRoutine(IE_DamageColor());
        if (showsNumber)
        {
            // The two numbers of a clash would cover each other: the player's wounds show below the top, the opponent's above.
            Stadium.UIPool.Spawn(PvpDamageUI.Path).Get<PvpDamageUI>()
                .SetDamageUI($"{hit.damage}", hit.isCritical, NumberColor(colorName), damageUIPos, teamCode.IsPlayer ? WoundsBelow : 0);
        }

        // The whole blow is credited, not just the HP it removed: a hit of 250 on a top with 100
        // left adds 250. The clamp then makes HP exactly 0, which the test for death relies on.
        attacker.AddTotalDamage(hit.damage);
        Stats.HP = Math.Max(0, Stats.HP - hit.damage);
        battleKomaHpUI?.ReloadHpUI();
        if (Stats.HP == 0)
            Die();
    }

    /// <summary>
    /// A record with no entry yet counts as 0, so the first hit needs no setup.
    /// </summary>
    public void AddTotalDamage(long damage) =>
        Stadium.totalDamageDic[myUnitData] = Saturate.Add(Stadium.totalDamageDic.GetValueOrDefault(myUnitData), damage);

    /// <summary>
    /// The flag is set first, because the phase routine stops on it and later hits are refused by
    /// it. The bars go before the anchor they follow.
    /// </summary>
    public override void Die()
    {
        (isDie, komaState) = (true, MyKomaState.Normal);
        unitStateUI?.Node.Destroy();
        battleKomaHpUI?.Node.Destroy();
        hpPos.Destroy();
        MyAudioMgr.Play("KOMA_DIE_PVP");
        Stadium.CurrentKomaInfoUI.SetBlackColor(teamCode, unitDataIndex);

        string wreck = Stadium.isLeagueBossStage && !teamCode.IsPlayer ? PvpDestroyKoma.BossPath : PvpDestroyKoma.Path;
        // The wreck takes the top's place in the bowl, so it must be made before the controller's
        // Die, which moves the body down to Y -100.
        SimpleScript.MakeObjectWithParent(wreck, Node.Position).Get<PvpDestroyKoma>().SetMyUnitData(myUnitData);
        Stadium.OnTopBroken(myServerUnitData);
        Node.GetAbove<BattleKomaController>().Die();
    }

    protected override void OnStart()
    {
        if (komaRTT is null)
            MakeGlow("Unit/KomaRTT");
        // A top without an attribute has no cycle, so its attack is never boosted or saved.
        if (Stats.attribute != MyAttribute.None)
            StartRoutine(IE_StartSuperMode());
    }

    // Slow motion does not slow the spin.
    protected override void OnUpdate() =>
        masterObj.Turned(0, (float)(Time.RealNow * SpinDegreesPerSecond % 360), 0);

    /// <summary>
    /// Reads the attribute colour just once, so the record has to be bound by then.
    /// </summary>
    private void MakeGlow(string template)
    {
        komaRTT = SimpleScript.MakeObjectWithParent(template, Node).Scaled(1.1f).Get<OutlineGlow>();
        komaRTT.SetGlowColor(AttributeColor);
    }

    private IEnumerator<Wait> IE_DamageColor()
    {
        SetUnitColor(new Color(0.5f, 0.5f, 0.5f));
        yield return Wait.Seconds(FlashSeconds);
        SetUnitColor(Color.Black);
    }
}
