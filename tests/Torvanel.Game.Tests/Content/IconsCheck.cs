namespace Torvanel.Game.Tests;

/// <summary>Everything in the tables that a screen lists has an icon under its code.</summary>
public sealed class IconsCheck : IContentCheck
{
    public void Run(ContentReport report) => report.Pictures(
    [
        .. Roster.Upgrades, .. Roster.Quests, .. Roster.Products, .. Roster.HeroItems, .. Roster.Emblems, .. Roster.Themes,
        .. Roster.Ids("Buff_DB"), .. Roster.Items("Upgrade_DB", "Cost_Type"), .. Roster.Items("Quest_DB", "Reward_Type"),
    ]);
}
