/*
 * Declares the contents of the four upgrade panels, each under the path in its Template attribute.
 * The rows do their own selling; what is attached to a row or column by With sits on the same node
 * and finds its slots from there. Rows that wait for a master level are made by Earned, and those
 * of the passives carry a PassiveSkillLock.
 */
namespace Torvanel.Game;

/// <summary>Which of the four panels sells which upgrade.</summary>
public static class UpgradePanels
{
    public const string SkillShop = "UI/SkillShopUI/SkillShopUI", ItemShop = "UI/ItemShopUI/ItemShopUI";

    /// <summary>The master level that each skill and pet asks for.</summary>
    public static IReadOnlyDictionary<string, int> NeedLevels { get; } = new Dictionary<string, int>
    {
        ["Skill_Repair_Level"] = 3, ["Skill_Dragon_Level"] = 7, ["Skill_Shadow_Level"] = 12,
        ["Pet_1_Level"] = 5, ["Pet_2_Level"] = 10, ["Pet_3_Level"] = 15,
    };

    /// <summary>The title of a group of rows.</summary>
    public static Widget Heading(string key) =>
        Row(Text(key).Tinted(Palette.Light), Divider()).Spaced(12).Padded(4, 6).Grow();

    /// <summary>
    /// The title key is also the key under which UpgradeNormalUI remembers the scroll position, so
    /// two panels must not share one.
    /// </summary>
    [Template(SkillShop)]
    private static UpgradeNormalUI Upgrades() => new("Build_Upgrades",
        Heading("Upgrade_Combat"),
        new UpgradeSlot("ATK_A_Level") { showDeveloperMark = true },
        new UpgradeSlot("DEF_A_Level"),
        new UpgradeSlot("Critical_Level"),
        new UpgradeSlot("Critical_Damage_Level"),
        Heading("Upgrade_Skills"),
        Earned("Skill_Repair_Level"),
        Earned("Skill_Dragon_Level"),
        Earned("Skill_Shadow_Level"),
        new SkillSettingSlot(),
        Heading("Upgrade_Spin"),
        new UpgradeSlot("Touch_Spin_Level") { showDeveloperMark = true },
        new UpgradeSlot("SuperMode_Time_Level"),
        new UpgradeSlot("SuperMode_Damage_Level"),
        new UpgradeSlot("BurnOut_CoolTime_Level"));

    /// <summary>
    /// WhatBoxBookSlot has to stay under the same parent as the WhatBox_Level row, which looks for
    /// it there after a purchase to refresh its label. The passives come from the names that
    /// contain "MakeParts", so a new one in that list gets its row by itself. PassiveSlotMgr sits
    /// on their column because it searches its own node for the locks.
    /// </summary>
    [Template(ItemShop)]
    private static UpgradeNormalUI Workshop() => new("Build_Workshop",
        Heading("Upgrade_Board"),
        new UpgradeSlot("Parts_MaxCount_Level") { showDeveloperMark = true },
        new UpgradeSlot("WhatBox_Level"),
        new WhatBoxBookSlot(),
        new UpgradeSlot("FreeParts_Level") { showBuyInfo = true },
        new UpgradeSlot("AutoPartsMerge_Level") { showBuyInfo = true },
        new PassiveInfoSlot(),
        Column(MyUpgradeList.Names.Where(name => name.Contains("MakeParts"))
            .Select(name => new UpgradeSlot(name) { showBuyInfo = true }.With(new PassiveSkillLock())))
            .Grow().With(new PassiveSlotMgr()));

    /// <summary>
    /// Only the mining row sets showBuyInfo: at level 0 it says that it is not owned, where the
    /// others show a value.
    /// </summary>
    [Template("UI/TreasureShopUI/TreasureShopUI")]
    private static UpgradeNormalUI Treasures() => new("Upgrade_TreasuresTitle",
        Icon("Cash_A_Large", 160),
        Paragraph("Upgrade_TreasuresInfo", TextStyle.Quiet with { Size = 22 }),
        Heading("Upgrade_Relics"),
        new UpgradeSlot("ATK_B_Level"),
        new UpgradeSlot("DEF_B_Level"),
        Heading("Upgrade_Income"),
        new UpgradeSlot("AutoMining_Cash_Level") { showBuyInfo = true, showDeveloperMark = true },
        new UpgradeSlot("Add_Money_Level"));

    [Template("UI/PetShopUI/PetShopUI")]
    private static UpgradeNormalUI Squad() => new UpgradeNormalUI("Upgrade_SquadTitle",
        Heading("Upgrade_Pets"),
        Earned("Pet_1_Level"),
        Earned("Pet_2_Level"),
        Earned("Pet_3_Level"),
        new PetSettingSlot(),
        Heading("SubTop_Squad"),
        new PartnerSlot("Koma_02"),
        new PartnerSlot("Koma_03"),
        new PartnerSlot("Koma_04"),
        Heading("Upgrade_SubTops"),
        PartnerSlotLock.Around(
            new UpgradeSlot("ATK_C_Level"),
            new UpgradeSlot("DEF_C_Level"),
            new UpgradeSlot("Koma_Repair_Level"))).With(new TogleCashC_UI());

    /// <summary>
    /// The type needs an entry in NeedLevels, or the lookup throws as the panel is built.
    /// Pet_2_Level, for example, is locked until the player has once reached master level 10.
    /// </summary>
    private static UpgradeSlot Earned(string type) =>
        new UpgradeSlot(type) { showBuyInfo = true }.With(new LockUpgradeSlot(NeedLevels[type]));
}
