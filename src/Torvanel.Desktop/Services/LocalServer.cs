using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvanel.Desktop;

/// <summary>Runs the save and promotion server on loopback, for a game that has no address set.</summary>
/// <remarks>
/// It is a process of its own, so the game itself starts without ASP.NET. It ends when its standard input closes,
/// which happens even if the game is killed.
/// </remarks>
public sealed class LocalServer(string dataDir) : IDisposable
{
    private const string AddressPrefix = "Listening on ";
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private (Process Process, Task<Uri> Address)? running;
    private bool isDisposed;

    /// <summary>The server's base address. Starts the server at first use, and again if it has ended since.</summary>
    /// <exception cref="HttpRequestException">It could not be started; to a caller that is a failed request.</exception>
    public Task<Uri> GetAddressAsync(CancellationToken cancel = default) => Task.Run(EnsureRunning, cancel).WaitAsync(cancel);

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            using var process = running?.Process;
            running = null;
            process?.StandardInput.Close();
            if (process?.WaitForExit(StopPatience) == false)
                process.Kill();
        }
    }

    private Task<Uri> EnsureRunning()
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            if (running is not { Process.HasExited: false })
            {
                var process = Start();
                running?.Process.Dispose();
                running = (process, ReadAddressAsync(process.StandardOutput));
            }

            return running.Value.Address;
        }
    }

    private Process Start()
    {
        // The runtime lies in shared/<framework>/<version> under the dotnet that runs it, which may not be on the PATH.
        string dotnet = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..", "dotnet");
        string program = Path.Combine(AppContext.BaseDirectory, "server", "Torvanel.Server.dll");
        string[] arguments = [program, "--urls=http://127.0.0.1:0", $"--DataDir={dataDir}", "--EndWithInput=true"];
        try
        {
            return Process.Start(new ProcessStartInfo(Path.GetFullPath(dotnet), arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                CreateNoWindow = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception fault)
        {
            throw new HttpRequestException("The local server could not be started.", fault);
        }
    }

    private static async Task<Uri> ReadAddressAsync(StreamReader output)
    {
        while (await output.ReadLineAsync().ConfigureAwait(false) is { } line)
        {
            if (line.StartsWith(AddressPrefix, StringComparison.Ordinal))
                return new Uri(line[AddressPrefix.Length..]);
        }

        throw new HttpRequestException("The local server ended before it was ready.");
    }
}
