namespace Torvanel.Game;

/// <summary>The order in which a new player meets the game's features: each lock is for one button.</summary>
public static class Unlocks
{
    public static FeatureLock AfterTutorial() => new CheckEventCodeBtn(CheckEventCodeBtn.FirstStage);

    public static FeatureLock Quests() => new CheckStageBtn(1);

    public static FeatureLock Crafting() => new CheckEventCodeBtn("FirstMakeKomaParts");

    public static FeatureLock Treasures() => new CheckLvBtn(4);

    public static FeatureLock Pets() => new CheckLvBtn(UpgradePanels.NeedLevels["Pet_1_Level"]);

    public static FeatureLock Buffs() => new CheckStageBtn(6);

    public static FeatureLock Crowns() => new CheckLvBtn(8);

    public static FeatureLock Bosses() => new CheckStageBtn(10);
}
