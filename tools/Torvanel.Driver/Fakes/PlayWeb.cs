namespace Torvanel.Driver;

/// <summary>
/// The real web client, waited for on the spot so that no reply races the simulated clock. A game without a server address
/// gets its own server, with its database in a folder of its own that goes with the game.
/// </summary>
public sealed class PlayWeb : IWebClient, IDisposable
{
    private readonly GameSettings settings;
    private DirectoryInfo? folder;
    private WebClient? client;

    public PlayWeb(GameSettings settings) => this.settings = settings;

    /// <summary>Pulls the cable: every request fails.</summary>
    public bool IsDown { get; set; }

    /// <summary>Answers in the server's place where it gives a reply, for servers that misbehave.</summary>
    public Func<WebServer, string, WebReply?>? Answer { get; set; }

    public Task<WebReply> PostForm(WebServer server, string path, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        Task.FromResult(Faked(server, path) ?? Real.PostForm(server, path, fields).GetAwaiter().GetResult());

    public Task<WebReply> Get(WebServer server, string pathAndQuery) =>
        Task.FromResult(Faked(server, pathAndQuery) ?? Real.Get(server, pathAndQuery).GetAwaiter().GetResult());

    public Task<byte[]?> GetPicture(string address) =>
        Task.FromResult(IsDown ? null : Real.GetPicture(address).GetAwaiter().GetResult());

    public Task<Uri?> PageAddress(WebServer server, string pathAndQuery) => Real.PageAddress(server, pathAndQuery);

    public void Dispose()
    {
        client?.Dispose();
        try
        {
            folder?.Delete(recursive: true);
        }
        catch (IOException)
        {
            // The server may hold its database a moment longer; the folder is in the system's temporary files.
        }
    }

    // Most games never go online, and need no folder for a server.
    private WebClient Real
    {
        get
        {
            if (client is null)
            {
                if (settings.SaveServerUrl.Length == 0 || settings.PromotionServerUrl.Length == 0)
                    folder = Directory.CreateTempSubdirectory("torvanel-server-");

                client = new WebClient(settings with { DataDir = folder?.FullName ?? settings.DataDir });
            }

            return client;
        }
    }

    private WebReply? Faked(WebServer server, string path) => IsDown ? WebReply.Failed : Answer?.Invoke(server, path);
}
