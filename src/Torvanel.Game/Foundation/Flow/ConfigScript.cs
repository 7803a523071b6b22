namespace Torvanel.Game;

/// <summary>The settings that are fixed when the game is built, and the display's set-up at start.</summary>
public static class ConfigScript
{
    /// <summary>The width of the picture; its height follows the screen's shape.</summary>
    public const int ScreenWidth = 640;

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

    /// <summary>Once, as the game starts: the screen stays on, and the picture gets its size. Frames run at 45 a second.</summary>
    public static void SetUpDisplay()
    {
        Platform.Device.KeepScreenOn();
        SetScreenSize();
    }

    /// <summary>A picture 640 pixels wide, as high as the screen's shape makes it (a 1080 x 1920 screen gives 640 x 1137).</summary>
    public static void SetScreenSize()
    {
        var (width, height) = Platform.Device.ScreenSize;
        Platform.Device.SetResolution(ScreenWidth, ResolutionHeight(width, height), fullScreen: true);
    }

    public static int ResolutionHeight(int screenWidth, int screenHeight) => (int)((float)screenHeight / screenWidth * ScreenWidth);
}
