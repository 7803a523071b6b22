/*
 * Holds the settings saved within MyUserData; the initial values here are what a new record starts
 * with.
 */
namespace Torvanel.Game;

/// <summary>The player's settings.</summary>
public sealed class MyConfigData
{
    public bool BGM = true;
    public bool SFX = true;
    public int GraphicLevel = 3;
    public bool AutoPetAction;

    /// <summary>Uploads made today.</summary>
    public int SaveServerCount;

    public bool AutoSkillAction = true;
    public KomaSpinType spinType = KomaSpinType.Right;
}
