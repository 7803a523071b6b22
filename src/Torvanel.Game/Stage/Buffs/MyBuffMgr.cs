namespace Torvanel.Game;

/// <summary>Spends the timed buffs while the stage is being played, and shows an icon for each that runs.</summary>
public sealed class MyBuffMgr : MyClass
{
    public static MyBuffMgr? Instance => Singleton<MyBuffMgr>.Instance;

    /// <summary>The buffs that run down. The first two of the record are switches.</summary>
    public static IReadOnlyList<string> TimedBuffs { get; } = [.. MyBuffList.Names.Skip(2)];

    private static Node buffGridUI => MainSceneUI.Current.buffGridUI;

    public void CheckCurrentBuff()
    {
        foreach (string code in TimedBuffs.Where(code => MyUtilty.GetBuffTime(code) > 0))
            MakeBuffIcon(code);
    }

    public void MakeBuffIcon(string buffCode)
    {
        if (!MyUtilty.IsTutorialStage)
            SimpleScript.MakeObjectWithParent("UI/BuffIcon", buffGridUI).Named(buffCode).Get<BuffIcon>().SetBuffCode(buffCode);
    }

    /// <summary>For whoever changes a buff's time.</summary>
    public void ReloadBuffList()
    {
        foreach (var icon in buffGridUI.Children.ToArray())
            icon.Destroy();

        CheckCurrentBuff();
        MyUtilty.AllReloadKomaStat();
    }

    protected override void OnCreate() => Singleton<MyBuffMgr>.Instance = this;

    protected override void OnStart()
    {
        if (MyUtilty.IsTutorialStage)
            return;

        CheckCurrentBuff();
        StartRoutine(RunBuffTime());
    }

    private IEnumerator<Wait> RunBuffTime()
    {
        while (true)
        {
            if (MainSceneMgr.Current.IsUnderWay)
                SpendSecond();

            yield return Wait.Seconds(1);
        }
    }

    private void SpendSecond()
    {
        var buffs = UserMgr.Record.BuffList;
        bool anyEnded = false;
        foreach (string code in TimedBuffs)
        {
            if (buffs[code] > 0 && --buffs[code] == 0)
                anyEnded = true;
        }

        if (anyEnded)
            ReloadBuffList();
    }
}
