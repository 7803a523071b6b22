namespace Torvanel.Driver;

/// <summary>A machine that only notes what it is asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public string AppVersion => "1.0.0";
    public string Model => "Test bench";
    public string OperatingSystem => "No system";
    public string SystemLanguage { get; init; } = Localization.English;
    public List<string> OpenedAddresses { get; } = [];
    public HashSet<string> InstalledApps { get; } = [];
    public List<string> SavedPictures { get; } = [];

    /// <summary>The picture that was saved last, as it was given.</summary>
    public byte[] LastPicture { get; private set; } = [];
    public bool HasQuit { get; private set; }

    /// <summary>Called as a picture is saved, while the screen still looks as it was captured.</summary>
    public Action? OnSavePicture { get; set; }

    public (int Width, int Height) ScreenSize { get; init; } = (1080, 1920);
    public bool KeepsScreenOn { get; private set; }
    public (int Width, int Height, bool FullScreen)? Resolution { get; private set; }

    public void KeepScreenOn() => KeepsScreenOn = true;

    public void SetResolution(int width, int height, bool fullScreen) => Resolution = (width, height, fullScreen);

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public bool IsAppInstalled(string package) => InstalledApps.Contains(package);

    public string SavePicture(string fileName, byte[] png)
    {
        SavedPictures.Add(fileName);
        OnSavePicture?.Invoke();
        LastPicture = png;
        return $"Screenshots/{fileName}.png";
    }

    public void Quit() => HasQuit = true;
}
