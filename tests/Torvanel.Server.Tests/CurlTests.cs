/*
 * Runs the server in a separate process and talks to it through the curl program, to check that
 * saved data outlives a kill and that ids stay out of the output. StartServer launches the process
 * and learns its address from its output, Curl sends the requests, and AssertKilledQuietly ends
 * the process and searches what it wrote. Both server runs share one data folder, which is how the
 * second finds the record of the first.
 */
using System.Diagnostics;

namespace Torvanel.Server.Tests;

/// <summary>The server as a program of its own, with curl as its client, killed outright and started again.</summary>
public sealed class CurlTests : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("torvanel-curl-");

    public void Dispose() => dataDir.Delete(recursive: true);

    [Fact]
    public void A_record_with_hangul_and_form_characters_comes_back_unchanged_after_a_kill()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // The &, = and + have meanings of their own in a form, and %20 would turn into a space if
        // it were decoded once too often.
        const string Record = """{"Nick":"돌개바람 & 팽이+1","Note":"a=b&c=d + e%20f"}""";
        var (server, address) = StartServer();
        using (server)
        {
            Assert.Equal("", Curl(address + "SaveGameData.php", "ID=player-7", "Table=KOMA", "SaveData=" + Record));
            Assert.Equal(Record, Curl(address + "LoadGameData.php", "ID=player-7", "Table=KOMA"));
            // Puts the id into a query string as well, so that the output check also covers
            // requests that carry it in the URL.
            Curl(address + "GetList.php?Type=GetList_V2&ID=maker&User=player-7&MyPackage=org.example.game");
            AssertKilledQuietly(server, "player-7");
        }

        (server, address) = StartServer();
        using (server)
        {
            Assert.Equal(Record, Curl(address + "LoadGameData.php", "ID=player-7", "Table=KOMA"));
            Assert.Equal("0", Curl(address + "LoadGameData.php", "ID=player-8", "Table=KOMA").Trim());
            // The shorter text matches both ids used in this run, player-7 and player-8.
            AssertKilledQuietly(server, "player-");
        }
    }

    /// <summary>Kills the server, and finds that it never named the ids that it was given.</summary>
    private static void AssertKilledQuietly(Process server, string id)
    {
        // The process must be gone before its output is read, because ReadToEnd returns only when
        // the stream ends.
        server.Kill();
        server.WaitForExit();
        Assert.DoesNotContain(id, server.StandardOutput.ReadToEnd() + server.StandardError.ReadToEnd());
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only once the server prints
    /// it. The caller owns the returned process.
    /// </summary>
    private (Process Server, string Address) StartServer()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Torvanel.Server.dll");
        var server = Process.Start(new ProcessStartInfo("dotnet", [program, "--urls=http://127.0.0.1:0", $"--DataDir={dataDir.FullName}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The lines consumed here come before any request, so they can't hold an id. ReadLine
        // gives null if the server ends early, which leads to the exception below.
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("Listening on ", StringComparison.Ordinal))
                return (server, line["Listening on ".Length..] + "/");
        }

        throw new InvalidOperationException("The server ended before it was ready: " + server.StandardError.ReadToEnd());
    }

    /// <summary>Posts a form, each field URL-encoded by curl, and gives the body of the reply.</summary>
    private static string Curl(string address, params string[] fields)
    {
        // With --fail, an HTTP error gives a non-zero exit code, and --show-error keeps its
        // message for the assertion in spite of --silent.
        var start = new ProcessStartInfo("curl", ["--silent", "--show-error", "--fail", "--max-time", "15", address])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Without fields there is no data option, and curl sends a GET instead of a POST.
        foreach (string field in fields)
        {
            start.ArgumentList.Add("--data-urlencode");
            start.ArgumentList.Add(field);
        }

        using var curl = Process.Start(start)!;
        string body = curl.StandardOutput.ReadToEnd();
        curl.WaitForExit();
        Assert.True(curl.ExitCode == 0, curl.StandardError.ReadToEnd());
        return body;
    }
}
