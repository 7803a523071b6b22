using System.Globalization;
using System.Runtime.InteropServices;
using SDL;

namespace Torvanel.Desktop;

/// <summary>This computer, as the game's device. Its screen is the picture in the game's window.</summary>
public sealed class DesktopDevice(GameSettings settings, GameWindow window) : IDevice
{
    private volatile bool wantsToQuit;

    public string AppVersion { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string SystemLanguage { get; } = LanguageName(CultureInfo.CurrentUICulture);
    public bool WantsToQuit => wantsToQuit;

    /// <summary>Where an address leads on a desktop; null when it is not one that may be handed to the system.</summary>
    public static Uri? Resolve(string address, string storeUrl) =>
        Uri.TryCreate(address.StartsWith("market:") ? storeUrl : address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri
            : null;

    public (int Width, int Height) ScreenSize => window.PictureSize;

    public void KeepScreenOn() => GameWindow.KeepScreenOn();

    // A desktop game stays in its window, which its picture fills; the player chooses the window's size from there on.
    public void SetResolution(int width, int height, bool fullScreen) => window.SetPictureSize(width, height);

    public void OpenAddress(string address)
    {
        if (Resolve(address, settings.StoreUrl) is not { } uri)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, address.StartsWith("market:") ? "Address_NoStore" : "Address_Failed");
        else if (!SDL3.SDL_OpenURL(uri.AbsoluteUri))
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, true, "Address_Failed");
    }

    public bool IsAppInstalled(string package) => DesktopEntries.Has(package, DesktopEntries.DataFolders);

    public void Quit() => wantsToQuit = true;

    /// <summary>Turns a signal into an ordinary quit, which saves first.</summary>
    public void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Quit();
    }

    private static string LanguageName(CultureInfo culture) =>
        culture.Name.Length == 0 ? Localization.English : new CultureInfo(culture.TwoLetterISOLanguageName).EnglishName;
}
