using System.Diagnostics;

namespace Torvanel.Desktop;

/// <summary>Runs logic frames at their fixed rate in real time. A slow machine skips pictures, not logic, up to a cap.</summary>
public sealed class GameLoop(World world, GameWindow window)
{
    private const int MostFramesToCatchUp = 8;
    private const double ShortestNap = 0.001;

    /// <summary>The developer's log reports this at the first picture, which the benchmark reads.</summary>
    public const string FirstPictureNote = "First picture after";

    /// <summary>A pause longer than this between two frames means that the machine slept.</summary>
    private static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(20);

    public void Run(Func<bool> shouldQuit)
    {
        var clock = Stopwatch.StartNew();
        var lastSeen = DateTime.UtcNow;
        var pace = new PicturePace();
        long touches = window.Touches;
        Action draw = Draw;
        double played = 0;
        while (window.PumpEvents(world.Input) && !shouldQuit())
        {
            if (DateTime.UtcNow - lastSeen > SleepGap)
            {
                world.NotifyPause(true);
                world.NotifyPause(false);
            }

            lastSeen = DateTime.UtcNow;
            double seconds = clock.Elapsed.TotalSeconds;
            if (window.Touches != touches)
            {
                touches = window.Touches;
                pace.Touched(seconds);
            }

            double now = seconds * Time.FramesPerSecond;
            played = Math.Max(played, now - MostFramesToCatchUp);
            int due = (int)(now - played);
            played += due;
            for (int frame = 1; frame <= due; frame++)
                world.RunFrame(frame == due && pace.ShouldDraw(window.View, seconds) ? draw : null);

            // Until the next frame is due, the window hears of input as it comes, so that a key that a typing aid lends for a
            // moment is read while it means its letter.
            if (due == 0)
                window.WaitForInput(TimeSpan.FromSeconds(Math.Max(ShortestNap, (played + 1 - now) / Time.FramesPerSecond)));
        }

        world.NotifyQuit();
    }

    private bool hasShown;

    private void Draw()
    {
        window.Draw();
        if (!hasShown)
        {
            hasShown = true;
            using var process = Process.GetCurrentProcess();
            Log.Debug($"{FirstPictureNote} {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
        }
    }
}
