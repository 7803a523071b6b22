/*
 * Holds what a stage attempt knows of its enemies and brings on the boss. LoadStageData reads the
 * monster, its attribute and the kill quota for the current stage; OnStart calls it before the
 * tops, and with them their monster makers, arrive. StartStageBoss opens the boss phase once per
 * attempt, and ShowBossAlertUI has the main top's spawner place the boss after the alert.
 */
namespace Torvanel.Game;

public sealed partial class MainSceneMgr
{
    public const int NoQuota = int.MaxValue;

    private const float BossAlertSeconds = 4;

    /// <summary>The template of this stage's monsters and of its boss.</summary>
    public string monsterCode { get; private set; } = "";

    /// <summary>When not empty, the battle boss to fight instead of the record's.</summary>
    public string battleBossCode { get; set; } = "";

    public MyAttribute monsterAttribute { get; private set; }

    public int killMobCount { get; set; }

    /// <summary>The kills that call the boss; never below 1.</summary>
    public int max_KillMobCount { get; private set; } = NoQuota;

    public bool bossAppear { get; private set; }

    /// <summary>The main top's spawner, which also places the boss.</summary>
    public MonsterMaker mainMonsterMaker { get; set; } = null!;

    /// <summary>Every monster that this attempt has made, whether on the field or back in the pool.</summary>
    public List<MyMonsterUnit> monsterList { get; } = [];

    public void StartStageBoss()
    {
        if (bossAppear)
            return;

        // Set before the alert runs, so a second call during those seconds does nothing. It also
        // ends the automatic return of repaired tops.
        bossAppear = true;
        MyAudioMgr.Play("BOSS_ALERT");
        StartRoutine(ShowBossAlertUI());
        killMobCount = 0;
        if (isDieStage)
            hud.stageInfoUI.HideBossSpawnBtn();
    }

    /// <summary>
    /// A single code is used as it stands. Otherwise theme number plus stage picks from the list:
    /// with themes "1/2" and three monsters, stage 5 has theme 2, and (2 + 5) % 3 gives index 1,
    /// the second monster.
    /// </summary>
    private static string ReadMonsterCode(int stage, string stageCode)
    {
        string[] monsters = CSVReader.GetValue("Stage_DB", stageCode, "Mob_List").GetString().Split('/');
        return monsters.Length == 1
            ? monsters[0]
            : monsters[(int.Parse(ThemeTurn(stage)) + stage) % monsters.Length];

        static string ThemeTurn(int stage)
        {
            string[] themes = CSVReader.GetValue("Stage_DB", "Config", "Theme_Code").GetString().Split('/');
            return themes[stage % themes.Length];
        }
    }

    private static int DrawKillQuota(int stage, string stageCode)
    {
        string cell = QuotaCell(stageCode);
        // A cell of "0" means no quota, and returns before the buff could reduce the huge number.
        if (cell == "0")
            return NoQuota;

        // A plain number in the cell counts only for a stage beyond the last one reached. Stages
        // up to that one, and cells that are not a number, draw from the range in the theme's row.
        if (!int.TryParse(cell, out int quota) || stage <= MyUtilty.GetLastStage())
        {
            // Keeps the first two parts of the code: "A_3_7" leads to the row "A_3_0".
            string themeRow = string.Join('_', stageCode.Split('_').Take(2)) + "_0";
            quota = SimpleScript.ConvertInt(SimpleScript.RangeConvertToValue(QuotaCell(themeRow)));
        }

        // A buff of 20 takes 10 off a quota of 50. After a loss to the boss the buff is left out.
        if (!isDieStage)
            quota -= SimpleScript.ConvertInt(MyUtilty.GetActiveBuffValue("Buff_06") * 0.01f * quota);

        return Math.Max(quota, 1);

        static string QuotaCell(string row) => CSVReader.GetValue("Stage_DB", row, "Mob_MaxCount").GetString();
    }

    private void LoadStageData()
    {
        int stage = UserMgr.Record.CurrentStage;
        string stageCode = MyUtilty.GetCurrentStageCode();
        monsterAttribute = MyUtilty.GetStageAttribute(stage);
        monsterCode = ReadMonsterCode(stage, stageCode);
        max_KillMobCount = DrawKillQuota(stage, stageCode);
    }

    private IEnumerator<Wait> ShowBossAlertUI()
    {
        Open("UI/BossOnUI");
        OfferMerge();

        // mainMonsterMaker must be set by the end of this wait.
        yield return Wait.Seconds(BossAlertSeconds);
        mainMonsterMaker.MakeStageBoss();
    }
}
