/*
 * Lays out the four skill buttons and keeps each in its property, where the cool-downs and the
 * automatic use reach it; their taps go to TouchSkillIcon.
 */
namespace Torvanel.Game;

public sealed partial class SkillMgr
{
    protected override Node Layout() => Row(
            dragonIcon = new SkillIcon(Dragon, Icons.Skill_Dragon, TouchSkillIcon),
            repairIcon = new SkillIcon(Repair, Icons.Skill_Repair, TouchSkillIcon),
            shadowIcon = new SkillIcon(Shadow, Icons.Skill_Shadow, TouchSkillIcon),
            heroIcon = new SkillIcon(Hero, Icons.Skill_Hero, TouchSkillIcon))
        .Named("Skills").Spaced(8);
}
