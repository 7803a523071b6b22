namespace Torvanel.Game;

/// <summary>The settings that are fixed when the game is built. The display is set up by the host's window.</summary>
public static class ConfigScript
{
    /// <summary>Stands before the record's JSON in the save store.</summary>
    public const string myCode = "QuEnFOR41";

    /// <summary>The record's key in the save store.</summary>
    public const string saveUserDataCode = "NewUserData";

    public const string StorePage = "market://details?id=com.mavrelo.torvanel";

    /// <summary>World units that a top or a monster covers in one step for each speed level.</summary>
    public const float moveValue = 0.1f;

    /// <summary>From world units to the distance that the battle-boss indicator shows.</summary>
    public const float distanceValue = 0.5f;

    public const int rankMaxIndex = 20;
    public const int rankMaxSlotCount = 25;

    /// <summary>Minutes between two interstitials.</summary>
    public const int AdTime = 5;

    private static readonly PerGame<bool> TestMode = new();
    private static readonly PerGame<bool> Blocked = new();

    /// <summary>A developer's switch: lifts the upload limit and the content locks, and shows the test panel.</summary>
    public static ref bool isTestMode => ref TestMode.Value;

    /// <summary>Sends the player from the stage to the server notice.</summary>
    public static ref bool isBlock => ref Blocked.Value;
}
