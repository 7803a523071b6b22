namespace Torvanel.Desktop.Tests;

/// <summary>The test assembly can also be run as a program, to be a game that some test kills.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is [KilledSaveTests.Command, var dataDir])
            KilledSaveTests.SaveUntilKilled(dataDir);

        return 2;
    }
}
