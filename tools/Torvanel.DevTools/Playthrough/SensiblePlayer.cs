namespace Torvanel.DevTools;

/// <summary>
/// Plays from a new save like a steady player who pays nothing and watches no advertisement: drums on the stage, opens
/// chests, times its taps in super mode, and after each stage spends what it has on parts, upgrades, sub tops, crowns and
/// heroes. A stage that beats it again and again sends it back a stage to earn more; once the stadium opens, it plays a
/// match there now and then; once the reboot is open and the run has stalled, it reboots. It only taps and drags.
/// </summary>
public sealed class SensiblePlayer(Play game)
{
    private const int FramesBetweenTaps = 6;
    private const int MostMakes = 12, MostMerges = 40, MostUpgradePasses = 3, MostScreenfuls = 4;
    private const int LossesBeforeStepBack = 3;
    private const double MinutesBetweenMatches = 10, MinutesBetweenBosses = 8;

    /// <summary>A run that has brought no new best stage for this long is rebooted, once the goal is reached.</summary>
    private const double StalledMinutes = 6;

    /// <summary>Stages past the goal at which the run is rebooted even if it still goes on.</summary>
    private const int StagesPastTheGoal = 5;

    /// <summary>Medals are kept for the next sub top from this many levels before it opens.</summary>
    private const int LevelsToSaveForATop = 8;

    /// <summary>What moves a stage on, in the order a player would look for it.</summary>
    private static readonly string[] GoOn =
        ["Helper_GotIt", "TutorialDone_Go", "StageClear_Next", "GameOver_Retry", "Result_Return", "OK", "Dismiss"];

    /// <summary>The questions that a steady player answers yes; every other one, an advertisement above all, gets a no.</summary>
    private static readonly string[] Agreed =
        ["No_Attribute_Info_01", "Change_Attribute_Info_01", "Goto_TitleScene_01", "No_Hero_02", "GetCrownInfo_01", "Start_Reboot_01"];

    private MainSceneMgr? shoppedIn;
    private GameOverUI? lossSeen;
    private int lossStage, losses;
    private double lastMatchAt = double.NegativeInfinity;
    private bool wantsMatch;
    private double lastBossAt = double.NegativeInfinity;
    private int bestStage;
    private double bestAt;
    private StageClearUI? clearSeen;
    private MainSceneMgr? stageTimed;
    private double stageStartedAt;
    private int clearedBeforeTheStage;
    private readonly List<double> firstClearSeconds = [];

    /// <summary>Stages lost before the first reboot.</summary>
    public int LossesBeforeReboot { get; private set; }

    /// <summary>How long each stage took that was cleared for the first time, from its start to its clear, in seconds.</summary>
    public IReadOnlyList<double> FirstClearSeconds => firstClearSeconds;

    /// <summary>From the logo through the first run and the tutorial.</summary>
    public void Begin()
    {
        game.WaitForScene("TitleScene").Wait(1).Tap("Privacy_Agree").Wait(1).Tap("Dismiss").Tap("Single");
        game.Tap("No_1").Tap("Yes_2").Tap("OK").Tap("Nick").Type("Steady").Key(KeyCode.Enter).Tap("Yes").WaitForScene("MainScene");
        game.PlayTutorial();
    }

    /// <summary>One thing a player would do now.</summary>
    public void Step()
    {
        switch (game.Scene)
        {
            case "MainScene":
                PlayStage();
                break;
            case "TitleScene":
                // A stadium that refuses, for want of a best team on record after a reboot, is left for later.
                if (wantsMatch && game.CanTap("Toast"))
                    wantsMatch = false;
                if (!Answer())
                    TapFirst(wantsMatch ? ["Title_PvpStart", "PVP", "Dismiss"] : ["Single", "Dismiss"]);
                game.Frames(FramesBetweenTaps);
                break;
            case PvpStageMgr.SceneName:
                PlayMatch();
                break;
            default:
                if (!Answer() && !TapFirst(GoOn))
                    game.Back();
                game.Wait(0.5f);
                break;
        }
    }

    /// <summary>One search, one match watched to its end, and back to the title.</summary>
    private void PlayMatch()
    {
        if (Answer())
            return;

        if (wantsMatch && game.CanTap("Pvp_TeamBattle") && !game.Has<MatchingResultUI>())
        {
            wantsMatch = false;
            game.Tap("Pvp_TeamBattle").Wait(0.5f);
            if (game.CanTap("Pvp_FindOpponent"))
                game.Tap("Pvp_FindOpponent").Wait(1);
            return;
        }

        if (game.CanTap("Fight"))
            game.Tap("Fight").Wait(1);
        else if (!wantsMatch && game.Read(() => PvpStageMgr.Current.isGameOver) && game.CanTap("Exit"))
            game.Tap("Exit").Wait(1);
        else
            TapFirst(["Helper_GotIt", "Pvp_ToLobby", "OK", "Dismiss"]);
        game.Wait(0.5f);
    }

    /// <summary>Answers the open question, if there is one.</summary>
    private bool Answer()
    {
        if (!game.CanTap("Yes") || !game.CanTap("No"))
            return false;

        game.Tap(Agreed.Any(Asks) ? "Yes" : "No").Wait(0.4f);
        return true;
    }

    private void PlayStage()
    {
        if (Answer())
            return;

        TimeTheStage();
        if (game.TryFind<GameOverUI>() is { } lost && lost != lossSeen)
        {
            lossSeen = lost;
            if (game.Record.RebootCount == 0)
                LossesBeforeReboot++;
            int stageLost = game.Record.CurrentStage;
            losses = stageLost == lossStage ? losses + 1 : 1;
            lossStage = stageLost;
            if (losses >= LossesBeforeStepBack && stageLost > 1 && StepBack())
                return;
        }

        if (SuperModeTap())
            return;

        var stage = game.TryFind<MainSceneMgr>();
        if (stage is not null && stage != shoppedIn && game.Read(() => SpinPowerBtn.Instance is { isHold: false }) && IsCalm())
        {
            shoppedIn = stage;
            Shop();
            return;
        }

        if (TapFirst(GoOn))
        {
            game.Frames(2);
            return;
        }

        // A window left open covers the field.
        if (!game.CanTap("TapArea") && game.CanTap("Close"))
        {
            game.Tap("Close").Wait(0.3f);
            return;
        }

        if (IsCalm() && WantsMatchNow() && game.CanTap("Settings"))
        {
            wantsMatch = true;
            lastMatchAt = game.SecondsPlayed / 60;
            game.Tap("Settings").Wait(0.6f);
            if (game.CanTap("Settings_Title_Back"))
                game.Tap("Settings_Title_Back").Wait(0.5f);
            Answer();
            game.Wait(1);
            return;
        }

        if (game.TryFind<MyChest>() is { } chest && game.Read(() => SimpleScript.GetViewportPosition(chest.Node).X < 0.7f))
        {
            game.TapOn(chest.Node).Frames(2);
            return;
        }

        game.TapField().Frames(FramesBetweenTaps);
    }

    /// <summary>Notes when each stage began and how long a first clear took.</summary>
    private void TimeTheStage()
    {
        var stage = game.TryFind<MainSceneMgr>();
        if (stage is not null && stage != stageTimed)
            (stageTimed, stageStartedAt, clearedBeforeTheStage) = (stage, game.SecondsPlayed, game.Record.LastStage);

        if (game.TryFind<StageClearUI>() is { } clear && clear != clearSeen)
        {
            clearSeen = clear;
            if (game.Record.CurrentStage > clearedBeforeTheStage && game.Read(() => MainSceneMgr.StageType) == MyStageType.Stage)
                firstClearSeconds.Add(game.SecondsPlayed - stageStartedAt);
        }

        // A reboot starts the count again.
        if (game.Record.LastStage != bestStage)
            (bestStage, bestAt) = (game.Record.LastStage, game.SecondsPlayed / 60);
    }

    /// <summary>In super mode the needle is watched, and tapped when it is in the lit zone.</summary>
    private bool SuperModeTap()
    {
        if (!game.Read(() => SpinPowerBtn.Instance is { currentSuperModeTime: > 0 } spin && spin.superModeUI.Node.Active))
            return false;

        if (game.Read(() => SpinPowerBtn.Current.superModeUI.NeedleAngle is > 124 and < 137))
            game.TapField().Frames(2);
        else
            game.Frames(1);
        return true;
    }

    /// <summary>From the loss, one stage back through the stage selection, to earn what the hard one needs.</summary>
    private bool StepBack()
    {
        for (int frame = 0; frame < 5 * Time.FramesPerSecond && !game.CanTap("Result_Stages"); frame += 5)
            game.Frames(5);

        if (!game.CanTap("Result_Stages"))
            return false;

        losses = 0;
        game.Tap("Result_Stages").Wait(0.8f);
        string here = $"Stage {game.Record.CurrentStage}";
        if (!game.CanTap(here))
        {
            var slots = game.OpenControls().Where(open => open.Control.Node.Name.StartsWith("Stage ", StringComparison.Ordinal)).ToList();
            if (slots.Count == 0)
                return false;

            game.TapAt(slots[^1].Point).Wait(0.4f);
        }
        else
        {
            game.Tap(here).Wait(0.4f);
        }

        if (game.CanTap("Lower"))
            game.Tap("Lower").Wait(0.3f);
        if (game.CanTap("SelectStage_Go"))
            game.Tap("SelectStage_Go").Wait(2);
        Settle();
        return true;
    }

    private bool IsCalm() => game.CanTap("Hud_Build") && !game.Has<StageClearUI>() && !game.Has<GameOverUI>();

    /// <summary>Whether the title lets the player into the stadium: a high enough master level and a best team on record.</summary>
    public static bool IsStadiumOpen() =>
        MyUtilty.GetLastMasterLevel() >= CSVReader.GetValue("Pvp_DB", "Config", "NeedPVP_Lv").GetInt()
        && UserMgr.Record.PvpResultData.BestAttackPoint > 0;

    /// <summary>The stadium is open, a ticket is at hand, and the last match was a while ago.</summary>
    private bool WantsMatchNow() => game.SecondsPlayed / 60 - lastMatchAt >= MinutesBetweenMatches
        && game.Read(() => IsStadiumOpen() && UserMgr.Record.BattleCoin > 0);

    private void Shop()
    {
        MakeAndMerge();
        WearTheBest();
        BuyUpgrades("Build_Upgrades");
        BuyUpgrades("Build_Workshop");
        BuyTreasures();
        TrainTheSquad();
        BuyCrowns();
        RecruitHeroes();
        if (!Reboot())
            FightABoss();
    }

    /// <summary>Once the goal stage is reached and the run no longer moves on, or has gone well past it, trades it in.</summary>
    private bool Reboot()
    {
        int last = game.Record.LastStage, goal = game.Read(MyUtilty.GetNeedRebootStage);
        bool stalled = game.SecondsPlayed / 60 - bestAt >= StalledMinutes;
        if (last < goal || (!stalled && last < goal + StagesPastTheGoal) || !OpenBuild("Build_Reboot"))
            return false;

        if (!game.CanTap("NormalReboot"))
        {
            LeaveBuild();
            return false;
        }

        wantsMatch = false;
        game.Tap("NormalReboot").Wait(0.5f);
        if (game.CanTap("Yes"))
            game.Tap("Yes").Wait(1);
        game.WaitForScene("TitleScene", within: 10);
        return true;
    }

    /// <summary>Buys crowns with the Medals that the next sub top does not need, and crowns the main top.</summary>
    private void BuyCrowns()
    {
        if (!IsCalm() || !game.CanTap("Hud_Crowns") || game.Record.Cash_C < game.Read(CrownPartsUI.GetCrownBuyCost) + MedalsToKeep())
            return;

        game.Tap("Hud_Crowns").Wait(0.8f);
        Settle();
        for (int crown = 0; crown < 3 && game.CanTap("BuyCrown"); crown++)
        {
            int medals = game.Record.Cash_C;
            if (medals < game.Read(CrownPartsUI.GetCrownBuyCost) + MedalsToKeep())
                break;

            game.Tap("BuyCrown").Wait(0.4f);
            Answer();

            // The crown is shown in a little show before it is handed over.
            game.Wait(3.5f);
            if (game.Record.Cash_C >= medals)
                break;

            string code = game.Read(() => game.Find<CrownPartsUI>().getCrownCode);
            if (game.CanTap("OK"))
                game.Tap("OK").Wait(0.4f);
            if (!game.Record.KomaList[0].equipPartsData.Exists(MyUtilty.IsCrownCode) && game.CanTap($"{code}/Equip"))
            {
                game.Tap($"{code}/Equip").Wait(0.4f);
                if (game.CanTap("Koma_01/Equip"))
                    game.Tap("Koma_01/Equip").Wait(0.4f);
            }

            Settle();
        }

        LeaveBuild();
    }

    /// <summary>The Medals that the next sub top costs, once it is close to opening.</summary>
    private int MedalsToKeep() => game.Read(() =>
    {
        string next = $"Koma_{UserMgr.Record.KomaList.Count + 1:00}";
        if (!CSVReader.Read("Koma_DB").HasRow(next))
            return 0;

        int needLv = CSVReader.GetValue("Koma_DB", next, "NeedLv").GetInt();
        return MyUtilty.GetLastMasterLevel() + LevelsToSaveForATop >= needLv ? CSVReader.GetValue("Koma_DB", next, "Add_Cost").GetInt() : 0;
    });

    /// <summary>After the first reboot: walks the heroes in order, buying and levelling what the Hero Stars reach, and takes the last one it owns into battle.</summary>
    private void RecruitHeroes()
    {
        if (!IsCalm() || game.Record.Cash_D <= 0 || !game.Read(() => MyUtilty.CheckEventCode("First_Reboot")) || !OpenBuild("Build_Heroes"))
            return;

        for (int hero = 0; hero < 5; hero++)
        {
            string code = game.Read(() => game.Find<HeroUI>().currentHeroCode);
            if (game.CanTap("BuyHero") && game.Record.Cash_D >= game.Read(() => CSVReader.GetValue("Hero_DB", code, "Buy_Cost").GetInt()))
            {
                game.Tap("BuyHero").Wait(0.6f);
                Settle();
            }

            for (int level = 0; level < 10 && game.CanTap("HeroLevelUp") && CanPayHeroLevel(code); level++)
                game.Tap("HeroLevelUp").Wait(0.3f);

            Settle();
            if (game.CanTap("Hero_TakeIn") && !HasBetterHero(code))
                game.Tap("Hero_TakeIn").Wait(0.3f);

            Settle();
            if (!game.CanTap(">>"))
                break;

            game.Tap(">>").Wait(0.3f);
        }

        if (game.CanTap("Close"))
            game.Tap("Close").Wait(0.3f);
        Answer();
        LeaveBuild();
    }

    private bool CanPayHeroLevel(string code) => game.Read(() => MyUtilty.GetMyHeroData(code) is { } hero
        && hero.Level < CSVReader.GetValue("Hero_DB", "Config", "Max_Level").GetInt()
        && UserMgr.Record.Cash_D >= MyUtilty.GetHeroLevelUpCost(code, hero.Level));

    /// <summary>Whether a later hero is owned, which is stronger.</summary>
    private bool HasBetterHero(string code) =>
        game.Record.HeroDataList.Exists(hero => string.CompareOrdinal(hero.Code, code) > 0);

    /// <summary>Adds the sub tops it can pay for, and buys the squad's levels, in the pets' panel.</summary>
    private void TrainTheSquad()
    {
        if (!IsCalm() || !game.CanTap("Hud_Pets"))
            return;

        game.Tap("Hud_Pets").Wait(0.8f);
        Settle();
        for (int top = 0; top < 3; top++)
        {
            var add = game.OpenControls().Find(open => open.Control.Node.Name == "Add" && game.Read(() => IsAffordable(open.Control)));
            if (add.Control is null)
                break;

            game.TapAt(add.Point).Wait(0.8f);
            Settle();
        }

        BuyWhatIsInReach();
        LeaveBuild();
    }

    /// <summary>Now and then takes on the battle boss that is ready, for its Medals.</summary>
    private void FightABoss()
    {
        double minutes = game.SecondsPlayed / 60;
        if (minutes - lastBossAt < MinutesBetweenBosses || !IsCalm() || !game.CanTap("Hud_Bosses"))
            return;

        lastBossAt = minutes;
        game.Tap("Hud_Bosses").Wait(0.8f);
        Settle();
        if (game.CanTap("Start"))
            game.Tap("Start").Wait(1);
        else
            LeaveBuild();
    }

    private void MakeAndMerge()
    {
        if (!OpenBuild("Build_Merge"))
            return;

        OpenBoxes();
        for (int make = 0; make < MostMakes && game.CanTap("Make"); make++)
        {
            long gold = game.Record.Money;
            game.Tap("Make").Wait(0.7f);
            Settle();
            if (game.Record.Money >= gold)
                break;
        }

        for (int merge = 0; merge < MostMerges && LowestPair() is { } step; merge++)
        {
            int parts = game.Record.CurrentPartsList.Count;
            game.DragTogether(step).Wait(0.9f);

            // The two fight a moment before they merge or ask for a level.
            for (int frame = 0; frame < 2 * Time.FramesPerSecond && game.Record.CurrentPartsList.Count >= parts && !game.CanTap("Yes"); frame += 5)
                game.Frames(5);

            if (Asks("Need_PartsLv_01") && game.CanTap("Yes"))
            {
                LevelUpThePart();
                break;
            }

            Answer();

            Settle();
            if (game.Record.CurrentPartsList.Count >= parts)
                break;
        }

        LeaveBuild();
    }

    /// <summary>A part too low to merge is levelled up as far as the gold goes, in the window the board's question opens.</summary>
    private void LevelUpThePart()
    {
        game.Tap("Yes").Wait(1);
        Settle();
        for (int level = 0; level < MostUpgradePasses && game.CanTap("LevelUp"); level++)
        {
            long gold = game.Record.Money;
            game.Tap("LevelUp").Wait(0.4f);
            Settle();
            if (game.Record.Money >= gold)
                break;
        }
    }

    private void WearTheBest()
    {
        if (!OpenBuild("Build_Parts"))
            return;

        game.Wait(1.5f);
        if (game.CanTap("Parts_AutoEquip"))
            game.Tap("Parts_AutoEquip").Wait(0.5f);

        Settle();
        if (game.Has<PartsEquipUI>() && game.CanTap("Close"))
            game.Tap("Close").Wait(0.5f);

        GiveTheTipAnElement();
        LeaveBuild();
    }

    /// <summary>Super mode needs a tip with an element; the first change of the worn tip's is free.</summary>
    private void GiveTheTipAnElement()
    {
        if (game.Record.KomaList[0].statData.attribute != MyAttribute.None || !game.CanTap("04/Worn/BuildUIPartsIcon"))
            return;

        game.Tap("04/Worn/BuildUIPartsIcon").Wait(0.6f);
        Settle();
        foreach (string step in (string[])["Parts_Change", "RandomElement", "Yes"])
        {
            if (!game.CanTap(step))
                break;

            game.Tap(step).Wait(0.5f);
            Settle();
        }

        Settle();
    }

    /// <summary>Gift boxes open at a second tap.</summary>
    private void OpenBoxes()
    {
        for (int box = 0; box < MostMakes; box++)
        {
            var boxes = game.OpenControls().Where(open => open.Control.Node.Name is ['W', 'h', 'a', 't', 'B', 'o', 'x', ..]).ToList();
            if (boxes.Count == 0)
                break;

            game.TapAt(boxes[0].Point).Frames(6).TapAt(boxes[0].Point).Wait(0.8f);
            Settle();
        }
    }

    private void BuyUpgrades(string panel)
    {
        if (!OpenBuild(panel))
            return;

        BuyWhatIsInReach();
        LeaveBuild();
    }

    private void BuyTreasures()
    {
        if (!IsCalm() || !game.CanTap("Hud_Treasures"))
            return;

        game.Tap("Hud_Treasures").Wait(0.8f);
        Settle();
        BuyWhatIsInReach();
        LeaveBuild();
    }

    /// <summary>Goes down the open panel a screenful at a time, buying every level that it can pay for.</summary>
    private void BuyWhatIsInReach()
    {
        var shown = new HashSet<string>();
        for (int screenful = 0; screenful < MostScreenfuls; screenful++)
        {
            for (int pass = 0; pass < MostUpgradePasses && BuyWhatIsShown(); pass++)
            {
            }

            var rows = Offers().Select(open => open.Control.Node.Path).ToList();
            if (!rows.Any(shown.Add))
                break;

            game.Wheel(Vector2.Zero, -4).Wait(0.4f);
        }
    }

    /// <summary>Buys a level of each row in sight whose price is not greyed. Whether anything was bought.</summary>
    private bool BuyWhatIsShown()
    {
        bool bought = false;
        foreach (var button in Offers().Where(open => game.Read(() => IsAffordable(open.Control))).Select(open => open.Point).ToList())
        {
            long gold = game.Record.Money;
            int gems = game.Record.Cash_A, bolts = game.Record.Cash_B;
            game.TapAt(button).Frames(3);
            bought |= game.Record.Money < gold || game.Record.Cash_A < gems || game.Record.Cash_B < bolts;
            Settle();
        }

        return bought;
    }

    private List<(Touchable Control, Vector2 Point)> Offers() => [.. game.OpenControls().Where(open => open.Control.Node.Name == "Btn")];

    /// <summary>Whether the open question is the one of that key, whatever its figures.</summary>
    private bool Asks(string key)
    {
        const string Blank = "\u0001";
        string[] pieces = game.Read(() => MyUtilty.GetLocalizeTextWithKey(key, Blank)).Split(Blank, StringSplitOptions.RemoveEmptyEntries);
        return game.Texts().Any(text => pieces.All(text.Contains));
    }

    private static bool IsAffordable(Touchable button) => button is FatButton { Tone: var tone } && tone == Tone.Buy;

    private bool OpenBuild(string entry)
    {
        if (!game.CanTap("Hud_Build"))
            return false;

        for (int frame = 0; frame < 4 * Time.FramesPerSecond && !game.CanTap(entry); frame += 5)
        {
            // A tap while the screen before is still on its way out is not taken.
            if (frame % Time.FramesPerSecond == 0 && game.CanTap("Hud_Build"))
                game.Tap("Hud_Build");
            if (game.CanTap("Helper_GotIt"))
                game.Tap("Helper_GotIt");

            game.Frames(5);
        }

        if (!game.CanTap(entry))
        {
            LeaveBuild();
            return false;
        }

        game.Tap(entry).Wait(0.6f);
        Settle();
        return true;
    }

    private void LeaveBuild()
    {
        for (int back = 0; back < 8 && (game.CanTap("Close") || game.Read(() => KomaBuildUI.UIOn)); back++)
        {
            if (Answer())
                continue;
            if (game.CanTap("Close"))
                game.Tap("Close").Wait(0.3f);
            else
                game.Back().Wait(0.3f);
        }

        game.Wait(0.3f);
    }

    /// <summary>Reads what has popped up: tips, new parts and refusals. A screen that is still sliding in is waited for.</summary>
    private void Settle()
    {
        for (int frame = 0; frame < 3 * Time.FramesPerSecond && game.OpenControls().Count == 0; frame += 5)
            game.Frames(5);

        for (int i = 0; i < 4 && TapFirst(["Helper_GotIt", "OK", "Dismiss"]); i++)
            game.Wait(0.4f);
    }

    private int? LowestPair()
    {
        var steps = game.Read(() => game.Board.myPartsIconList.Select(icon => MyUtilty.GetStepNumberWithPartsCode(icon.Code)).ToList());
        return steps.GroupBy(step => step).Where(group => group.Count() >= 2).Select(group => (int?)group.Key).Min();
    }

    private bool TapFirst(IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            if (game.CanTap(name))
            {
                game.Tap(name);
                return true;
            }
        }

        return false;
    }
}
