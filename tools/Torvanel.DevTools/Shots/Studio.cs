namespace Torvanel.DevTools;

/// <summary>Gives scripts of screenshots games that draw, and writes their pictures.</summary>
public sealed class Studio(GameRenderer renderer, string folder, string language)
{
    private const float SmallestReadableText = 17.5f;

    /// <summary>Start games with these, so that they draw and speak the language that was asked for.</summary>
    public PlayOptions Options { get; } = new() { Graphics = renderer, Language = language };

    /// <summary>Writes the running game's screen as it is now, and points out text that came out too small.</summary>
    public void Save(string name)
    {
        string path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, renderer.CapturePng());
        Console.WriteLine(path);
        foreach (var item in new CanvasList().Gather())
        {
            if (item.Node.Widget is Label { Text.Length: > 0 } label && renderer.DrawnSize(label) is < SmallestReadableText and var size)
                Console.WriteLine($"  only {size:0} px: \"{label.Text.ReplaceLineEndings(" ")}\" at {label.Node.Path}");
        }
    }

    /// <summary>Writes a picture that the game made itself, such as a shared screenshot.</summary>
    public void SavePicture(string name, byte[] png)
    {
        string path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }

    /// <summary>Puts some nodes into an empty game, plays a while, and saves that: for contact sheets.</summary>
    public void Sheet(string name, Func<SceneObject> build, float seconds = 0.1f)
    {
        using var game = Play.Bare(Options);
        renderer.ReleaseSceneResources();
        Scenes.Root.AddChild(build());
        game.Wait(seconds);
        Save(name);
    }
}
