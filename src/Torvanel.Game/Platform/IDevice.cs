namespace Torvanel.Game;

/// <summary>The machine and the program around the game.</summary>
public interface IDevice
{
    string AppVersion { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The English name of the user's language, such as "Korean".</summary>
    string SystemLanguage { get; }

    /// <summary>The screen that the game is shown on, in pixels.</summary>
    (int Width, int Height) ScreenSize { get; }

    /// <summary>Keeps the screen from dimming or sleeping while the game runs.</summary>
    void KeepScreenOn();

    /// <summary>Asks for a picture of this many pixels, filling the screen when <paramref name="fullScreen"/> is set.</summary>
    void SetResolution(int width, int height, bool fullScreen);

    /// <summary>Hands a web, mail or store address to the system.</summary>
    void OpenAddress(string address);

    /// <summary>Whether the app with this package id is on the machine. It is never run.</summary>
    bool IsAppInstalled(string package);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
