namespace Torvanel.Engine;

/// <summary>The running game's scaled and real clocks. Both advance by whole frames, never by the machine's time.</summary>
public static class Time
{
    public const int FramesPerSecond = 45;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Scaled seconds of this frame, or of this physics step while one runs.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float RealDelta => FrameLength;
    public static double Now => World.Current.Clock.Now;
    public static double RealNow => World.Current.Clock.RealNow;
    public static long Frame => World.Current.Clock.Frame;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = Math.Max(0, value);
    }
}
