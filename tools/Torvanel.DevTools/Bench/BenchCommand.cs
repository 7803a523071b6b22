using System.CommandLine;

namespace Torvanel.DevTools;

/// <summary>The command that measures how fast the game runs.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure frame times and allocation");
        command.SetAction(_ =>
        {
            var (milliseconds, bytes) = EngineBench.Run();
            Console.WriteLine($"engine: {milliseconds:0.000} ms and {bytes:0.#} bytes a logic frame");
        });
        return command;
    }
}
