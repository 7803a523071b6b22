namespace Torvanel.DevTools;

/// <summary>A scene at its busiest: how to get there, and what the player does in each frame of it.</summary>
public sealed record BusyScene(string Name, Func<PlayOptions, Play> Start, Action<Play> PlayFrame)
{
    private const int FramesBetweenTaps = 6;

    public static IReadOnlyList<BusyScene> All { get; } =
    [
        new("stage", StartStage, Drum),
    ];

    /// <summary>Four tops at full graphics.</summary>
    public static Play StartStage(PlayOptions options)
    {
        var record = Saves.LateGame;
        record.Config.GraphicLevel = 3;
        return Play.From(record, options: options).WaitForStart().Wait(2);
    }

    private static void Drum(Play game)
    {
        if (Time.Frame % FramesBetweenTaps == 0)
            game.TapField();
        else
            game.Frames(1);
    }
}
