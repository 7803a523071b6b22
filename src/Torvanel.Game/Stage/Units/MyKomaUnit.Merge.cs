namespace Torvanel.Game;

public sealed partial class MyKomaUnit
{
    private const float MergeJumpHeight = 7.5f, MergeJumpSeconds = 0.7f;

    /// <summary>The body of the first top to land grows this much, and of the second, which stands on it, more.</summary>
    private const float FirstRiderScale = 1.5f, SecondRiderScale = 2, SecondCrackSize = 1.5f;

    /// <summary>The place in the squad at which this top merged.</summary>
    public int mergeIndex { get; private set; }

    /// <summary>What this top's body rides on once it has merged.</summary>
    public Node? mergePoint { get; private set; }

    /// <summary>The main top's stats before this top added to them.</summary>
    public MyUnitStatData? beforeStatData { get; private set; }

    /// <summary>The main top fights with a copy of its record, so that what it took from the others never reaches a save.</summary>
    public bool isCloneStat { get; private set; }

    /// <summary>This sub top jumps onto the top in front of it in the stack, and hands the main top its strength.</summary>
    public void StartKomaMerge(int index)
    {
        var stage = Stage;
        var main = stage.MainTop!;
        mergeIndex = index;
        if (index == 1)
        {
            main.SetGoldMode();
            main.HideAttributeColor();
        }

        speedBody.LocalRotation = Quaternion.Identity;
        HideUnitHpUI();
        // Only a flash: the keys are locked by now, and a click on an open window must still reach it.
        SimpleScript.MakeObjectWithParent("UI/WhiteEffectUI_02", stage.mainUI).Get<WhiteEffectUI>().SetTouchMode(false);
        isMergeMode = true;
        speedBody.KillTweens();
        ani?.Restart("KomaMerge_Ani_01");
        col?.Enabled = false;
        attackTrigger?.Active = false;
        HideEffect();
        HideAttributeColor();

        var below = stage.myKomaList[index - 1];
        mergePoint = (index == 1 ? main : below).komaMergePoint;
        beforeStatData = main.myUnitData.statData.Clone();
        bodyObj.KillTweens();
        bodyObj.JumpTo(mergePoint.Position, MergeJumpHeight, 1, MergeJumpSeconds).Eased(Ease.Linear).Then(FinishMerge);
        ShowJumpEffect();
        MyAudioMgr.Play("KOMA_JUMP");
        main.AddMergeStat(myUnitData.statData);
    }

    /// <summary>Takes half the attack and defence and all the health of a top that merges.</summary>
    public void AddMergeStat(MyUnitStatData sub)
    {
        if (!isCloneStat)
        {
            myUnitData = myUnitData.Clone();
            unitHP?.SetMyUnitData(myUnitData);
            isCloneStat = true;
        }

        var stats = myUnitData.statData;
        stats.ATK = Saturate.Add(stats.ATK, SimpleScript.ConvertLong(sub.ATK * 0.5));
        stats.DEF = Saturate.Add(stats.DEF, SimpleScript.ConvertLong(sub.DEF * 0.5));
        stats.HP = Saturate.Add(stats.HP, sub.HP);
        stats.MaxHP = Saturate.Add(stats.MaxHP, sub.MaxHP);
    }

    public void FinishMerge()
    {
        var stage = Stage;
        var main = stage.MainTop!;
        HideEffect();
        var crack = SimpleScript.MakeObjectWithParent("Effect/KomaMerge_Effect_01", main.Node.Position).Get<KomaMergeEffect>();
        if (mergeIndex == 1)
        {
            bodyObj.Scaled(FirstRiderScale);
        }
        else if (mergeIndex == 2)
        {
            crack.SetCrackSize(SecondCrackSize);
            crack.ShowStoneObjB();
            bodyObj.Scaled(SecondRiderScale);
        }

        Hud.RundConverging(0.5f);
        Hud.ShakeCam(5, 0.5f);
        SetGoldMode();
        ModeEffectDespawn();
        if (mergePoint is not null)
            (bodyObj.TryGet<AutoTargetPosition>() ?? bodyObj.Add(new AutoTargetPosition())).SetTarget(mergePoint);

        speedLevel = main.speedLevel;
        foreach (var shown in stage.mainUI.GetAll<ChangeStatInfoUI>().ToList())
            shown.Node.Destroy();

        if (beforeStatData is not null)
            SimpleScript.MakeObjectWithParent("UI/ChangeStatInfoUI", stage.mainUI).Get<ChangeStatInfoUI>()
                .SetBeforeStatData(beforeStatData);

        MyAudioMgr.Play("KOMA_MERGE_DONE");
    }

    /// <summary>The aura of a main top that carries one merged top, or more.</summary>
    public void ShowMergeEffect(int MergeKomaCount)
    {
        mergeModeEffect?.Destroy();
        mergeModeEffect = SimpleScript.MakeObjectWithParent(
            MergeKomaCount == 1 ? "Effect/KomaMerge_Effect_02" : "Effect/KomaMerge_Effect_03", speedBody);
    }
}
