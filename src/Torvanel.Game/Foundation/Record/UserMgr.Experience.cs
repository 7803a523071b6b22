namespace Torvanel.Game;

public sealed partial class UserMgr
{
    /// <summary>The experience that the next master level needs. The stage and the stadium set it as they start.</summary>
    public long MaxExp { get; set; } = 1;

    /// <summary>Read from the record each time, so that it holds after a reboot or a download.</summary>
    public bool isMaxLevel => UserData.KomaList is [var main, ..] && main.level >= MaxLevel;

    private static int MaxLevel => CSVReader.GetValue("Koma_DB", MyUtilty.MainKomaCode, "MaxLevel").GetInt();

    public void CheckMaxLevel()
    {
        if (isMaxLevel)
            MyUtilty.SetMasterLevel(MaxLevel);
    }

    /// <summary>Raises at most one level: what is left over is dropped.</summary>
    public void AddExp(long amount)
    {
        if (isMaxLevel)
            return;

        UserData.Exp = Saturate.Add(UserData.Exp, amount);
        if (UserData.Exp >= MaxExp)
            LevelUp();

        TopUI.Instance?.ReloadExp();
    }

    private void LevelUp()
    {
        int level = MyUtilty.GetMasterLevel() + 1;
        UserData.QuestList.LevelUp.CurrentValue = level;
        MyUtilty.SetMasterLevel(level);
        UserData.KomaList[0].StatReload();
        MaxExp = MyUtilty.GetMaxKomaExp(level);
        UserData.Exp = 0;
        if (MyUtilty.GetMainUI() is not null)
            OpenWindow("Effect/LevelUpEffectUI");
        foreach (var top in MainSceneMgr.Instance?.myKomaList.FindAll(top => !top.isDie) ?? [])
        {
            top.SetFullHP();
            top.ReloadHP();
        }
    }
}
