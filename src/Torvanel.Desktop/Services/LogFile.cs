namespace Torvanel.Desktop;

/// <summary>The developer's log of the latest run, in log.txt of the data folder. Faults also go to the terminal, once each.</summary>
public sealed class LogFile : IDisposable
{
    private const int MostLines = 20_000;

    private readonly HashSet<string> seenFaults = [];
    private TextWriter writer = TextWriter.Null;
    private int lines;

    public LogFile(string dataDir) => Attempt(() => writer = new StreamWriter(Path.Combine(dataDir, "log.txt")) { AutoFlush = true });

    public void Write(string line)
    {
        if (lines++ < MostLines)
            Attempt(() => writer.WriteLine($"{DateTime.Now:HH:mm:ss} {line}"));
    }

    public void Write(Exception fault)
    {
        string text = fault.ToString();
        if (!seenFaults.Add(text))
            return;

        Console.Error.WriteLine(text);
        Write(text);
    }

    public void Dispose() => Attempt(writer.Dispose);

    /// <summary>A log that cannot be written is no reason to stop the game.</summary>
    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            writer = TextWriter.Null;
        }
    }
}
