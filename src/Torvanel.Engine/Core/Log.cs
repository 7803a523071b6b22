namespace Torvanel.Engine;

/// <summary>The developer's log of the running game. Players never see it.</summary>
public static class Log
{
    public static void Debug(string message) => World.Current.Options.OnLog?.Invoke(message);

    /// <summary>Reports a fault that the game survives. Tests and tools fail on it.</summary>
    public static void Error(Exception fault) => World.Current.Options.OnFault(fault);
}
