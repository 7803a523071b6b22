namespace Torvanel.Game;

public sealed partial class MainSceneMgr
{
    private const float SubTopArrivalSeconds = 0.75f;
    private const float SpawnEffectScale = 1.2f;

    /// <summary>The camera looks across the lanes at a slant, so a far lane starts this much further on, clear of the left column of buttons.</summary>
    private const float LeadPerDepth = 0.6f;

    private readonly HashSet<string> arrivingTops = [];

    /// <summary>The tops on the field in order of arrival, the main top first.</summary>
    public List<MyKomaUnit> myKomaList { get; } = [];

    /// <summary>The heroes on the field.</summary>
    public List<HeroUnit> heroList { get; } = [];

    public MyKomaUnit? MainTop => myKomaList is [var main, ..] ? main : null;

    public void AllKomaStop() => myKomaList.ForEach(top => top.isStop = true);

    public void AllKomaPlay() => myKomaList.ForEach(top => top.isStop = false);

    public void SetAllInvincible() => myKomaList.ForEach(top => top.isInvincible = true);

    public void SetAllUnInvincible() => myKomaList.ForEach(top => top.isInvincible = false);

    /// <summary>Brings an owned top onto the field: the main top at once, any other after its lane has lit up.</summary>
    public void MakeMyKomaUnit(string komaCode)
    {
        int index = UserMgr.Record.KomaList.FindIndex(koma => koma.code == komaCode);
        if (index < 0 || IsOnTheField(komaCode))
            return;

        var data = UserMgr.Record.KomaList[index];
        var place = MyUtilty.GetStartLinePosition(MyStageType.Stage, index);
        if (index == 0)
        {
            var top = PlaceTop(data, MyUnitType.Player, place);
            SimpleScript.MakeObjectWithParent("Effect/KomaSpawnEffect_01", top).Scaled(SpawnEffectScale);
            return;
        }

        MyAudioMgr.Play("KOMASPAWN");
        place.X += Math.Max(place.Z, 0) * LeadPerDepth;
        var lane = SimpleScript.MakeObjectWithParent("Effect/LineEffect_01", hud.targetCam).At(place);
        arrivingTops.Add(komaCode);
        After(SubTopArrivalSeconds, () =>
        {
            arrivingTops.Remove(komaCode);
            var top = PlaceTop(data, MyUnitType.SubPlayer, lane.Position);

            // It may arrive behind a window that has stopped the others.
            (top.isStop, top.isInvincible) = (myKomaList[0].isStop, myKomaList[0].isInvincible);
        });
    }

    // A quick repair can bring a top on before the squad's own arrival has come to it.
    private bool IsOnTheField(string komaCode) =>
        arrivingTops.Contains(komaCode) || myKomaList.Exists(top => !top.isDie && top.myUnitData.code == komaCode);

    private IEnumerator<Wait> MakeKoma()
    {
        var owned = UserMgr.Record.KomaList;
        for (int i = 0; i < owned.Count; i++)
        {
            if (MyUtilty.GetRepairKomaData(i) is null)
                MakeMyKomaUnit(owned[i].code);

            yield return Wait.Seconds(Rng.Game.Range(0.2f, 0.5f));
        }
    }

    private IEnumerator<Wait> CheckAutoRepairKomaSpawn()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (bossAppear)
                yield break;

            var record = UserMgr.Record;
            if (record.BuffList.Buff_03 > 0 && record.RepairKomaDataList.Find(MyUtilty.CheckKomaRepairDone) is { } repair)
            {
                MakeMyKomaUnit(repair.code);
                record.RepairKomaDataList.Remove(repair);
                record.QuestList.MakeSubKoma.CurrentValue++;
            }
        }
    }

    private MyKomaUnit PlaceTop(MyUnitData data, MyUnitType role, Vector3 position)
    {
        var top = SimpleScript.MakeObjectWithParent("Unit/KomaUnit", position).Get<MyKomaUnit>();
        hud.ShakeCam(1.5f, 0.25f);
        myKomaList.Add(top);
        top.myUnitType = role;
        top.myUnitData = data;
        if (role == MyUnitType.Player)
            top.SetTargetCam();

        top.ShowEquipParts();
        top.ShowAttributeColor();
        top.MakeMonsterMaker();
        top.SetFullHP();
        top.MakeHpUI();
        return top;
    }
}
