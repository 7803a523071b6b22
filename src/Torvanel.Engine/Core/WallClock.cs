namespace Torvanel.Engine;

/// <summary>The date and time of day, as the running game's host tells it.</summary>
public static class WallClock
{
    public static DateTime Now => World.Current.Options.WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.Options.WallClock.GetUtcNow().UtcDateTime;
}
