/*
 * Captures the current picture, stores it through the savePicture delegate and reports the result
 * on a sheet while the game is paused. ShareScreenshot drives the steps and Layout builds the
 * sheet, whose title and OK button share one close action that also ends the pause.
 */
namespace Torvanel.Desktop;

/// <summary>Sharing on a desktop: the picture is saved, and a sheet says where.</summary>
/// <param name="savePicture">Stores a PNG under a name and gives its place.</param>
public sealed class ShareSheet(Func<string, byte[], string> savePicture) : ISharing
{
    private const float PreviewHeight = 340;

    /// <summary>Saves into the data folder's "Screenshots", never over an earlier picture.</summary>
    public static string SaveToDataFolder(string fileName, byte[] png)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Platform.Settings.DataDir, "Screenshots")).FullName;
        // GetFileName drops any folder in the given name, so the picture stays in this folder. The
        // time down to the millisecond tells pictures of one name apart.
        string path = Path.Combine(folder, $"{Path.GetFileName(fileName)}-{WallClock.Now:yyyyMMdd-HHmmss-fff}.png");
        File.WriteAllBytes(path, png);
        return path;
    }

    public void ShareScreenshot(string fileName, string message)
    {
        var world = World.Current;
        // Captured before the sheet opens, so the sheet is not in the picture. Without graphics
        // the array is empty.
        byte[] png = world.Options.Graphics?.CapturePng() ?? [];
        string? place = TrySave(fileName, png);
        // Pausing comes after the save, so a fault that TrySave lets through does not leave the
        // game paused.
        world.NotifyPause(true);
        ServiceSheet.OpenLasting(close => Layout(png, place, message, () =>
        {
            close();
            world.NotifyPause(false);
        }));
    }

    private static Widget Layout(byte[] png, string? place, string message, Action close) =>
        Dialog("ShareSheet_Title", close,
            Inset(new Sprite(new EncodedImage(png)).Sized(PreviewHeight * Screen.Aspect, PreviewHeight)).Padded(Gap),
            place is null ? Paragraph("ShareSheet_NotSaved").Tinted(Palette.Warn) : Fact("ShareSheet_Place", place),
            Fact("ShareSheet_Message", message),
            ButtonRow(TextButton("OK", close, Tone.Confirm))).Named("ShareSheet");

    private static Sprite Fact(string captionKey, string text) =>
        Card(Text(captionKey, TextStyle.Quiet), Value(text, TextStyle.Small).Verbatim().Wrapping()).Spaced(2).Wide(Length.Fill);

    /// <summary>
    /// Null stands for a failed write, which Layout turns into a warning in place of the path.
    /// </summary>
    private string? TrySave(string fileName, byte[] png)
    {
        try
        {
            return savePicture(fileName, png);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Debug(fault.Message);
            return null;
        }
    }
}
