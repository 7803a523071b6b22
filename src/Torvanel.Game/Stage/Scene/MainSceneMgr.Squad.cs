namespace Torvanel.Game;

public sealed partial class MainSceneMgr
{
    private const float SubTopArrivalSeconds = 0.75f;
    private const float SpawnEffectScale = 1.2f;

    /// <summary>The tops on the field in order of arrival, the main top first.</summary>
    public List<MyKomaUnit> myKomaList { get; } = [];

    public MyKomaUnit? MainTop => myKomaList is [var main, ..] ? main : null;

    public void AllKomaStop() => myKomaList.ForEach(top => top.isStop = true);

    public void AllKomaPlay() => myKomaList.ForEach(top => top.isStop = false);

    public void SetAllInvincible() => myKomaList.ForEach(top => top.isInvincible = true);

    public void SetAllUnInvincible() => myKomaList.ForEach(top => top.isInvincible = false);

    /// <summary>Brings an owned top onto the field: the main top at once, any other after its lane has lit up.</summary>
    public void MakeMyKomaUnit(string komaCode)
    {
        int index = UserMgr.Record.KomaList.FindIndex(koma => koma.code == komaCode);
        if (index < 0)
            return;

        var data = UserMgr.Record.KomaList[index];
        var place = new Vector3(-2, 0, (index + 1) / 2 * (index % 2 == 1 ? 7 : -7));
        if (index == 0)
        {
            var top = PlaceTop(data, MyUnitType.Player, place);
            if (SimpleScript.ResourcesLoad("Effect/KomaSpawnEffect_01") is { } arrival)
                SimpleScript.MakeObjectWithParent(arrival, top).Scaled(SpawnEffectScale);
            return;
        }

        MyAudioMgr.Play("KOMASPAWN");
        var lane = hud.targetCam.Node.AddChild(Templates.Find("Effect/LineEffect_01")?.Build() ?? new Node("Lane")).At(place);
        After(SubTopArrivalSeconds, () => PlaceTop(data, MyUnitType.SubPlayer, lane.Position));
    }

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
            hud.targetCam.Target = top;

        top.ShowEquipParts();
        top.ShowAttributeColor();
        top.SetFullHP();
        return top;
    }
}
