namespace Torvanel.Game;

/// <summary>The machine and the program around the game.</summary>
public interface IDevice
{
    string AppVersion { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The English name of the user's language, such as "Korean".</summary>
    string SystemLanguage { get; }

    /// <summary>Hands a web, mail or store address to the system.</summary>
    void OpenAddress(string address);

    /// <summary>Whether the app with this package id is on the machine. It is never run.</summary>
    bool IsAppInstalled(string package);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
