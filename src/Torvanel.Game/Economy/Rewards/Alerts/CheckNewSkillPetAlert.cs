namespace Torvanel.Game;

/// <summary>Marks a button while the player has the level for a skill or pet behind it and has not got it yet.</summary>
/// <param name="codePrefix">Picks the upgrades to watch: "Skill_" or "Pet_".</param>
public sealed class CheckNewSkillPetAlert(string codePrefix) : AlertBadge
{
    private const float SettleSeconds = 0.1f;

    private bool IsOneAvailable => UpgradePanels.NeedLevels.Any(need =>
        need.Key.StartsWith(codePrefix) && UserMgr.Record.UpgradeList[need.Key] == 0 && MyUtilty.GetMasterLevel() >= need.Value);

    protected override void OnEnable() => RestartRoutine(Check());

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Seconds(SettleSeconds);
        if (!IsOneAvailable && !IsShown)
            yield break;

        yield return Wait.Seconds(SettleSeconds);
        while (true)
        {
            IsShown = IsOneAvailable && (IsShown || CanShow);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
