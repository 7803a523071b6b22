using Microsoft.AspNetCore.Builder;

namespace Torvanel.Server.Tests;

/// <summary>Gives each test a real server on a free port, with a data folder of its own.</summary>
public abstract class ServerTest(params string[] settings) : IAsyncLifetime
{
    private WebApplication server = null!;

    protected DirectoryInfo DataDir { get; } = Directory.CreateTempSubdirectory("torvanel-server-");
    protected HttpClient Client { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        server = GameServer.Create(["--urls", "http://127.0.0.1:0", $"--DataDir={DataDir}", .. settings]);
        await server.StartAsync();

        // Waiting for the go-ahead lets a refusal of a large body arrive before the connection is closed under it.
        Client = new HttpClient { DefaultRequestHeaders = { ExpectContinue = true } };
        Client.BaseAddress = new Uri(server.Urls.Single());
    }

    public async Task DisposeAsync()
    {
        await Stop();
        DataDir.Delete(recursive: true);
    }

    protected async Task Restart()
    {
        await Stop();
        await InitializeAsync();
    }

    private async Task Stop()
    {
        Client.Dispose();
        await server.StopAsync();
        await server.DisposeAsync();
    }
}
