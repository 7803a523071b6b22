namespace Torvanel.Desktop;

/// <summary>
/// Talks to the save and promotion servers of the settings. A server without an address is the game's own, started on
/// loopback at first use, so that cloud saves work on one machine out of the box.
/// </summary>
public sealed class WebClient(GameSettings settings) : IWebClient, IDisposable
{
    /// <summary>However a server behaves, a waiting player gets an answer within this time.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private const int MaxPictureBytes = 512 * 1024;
    private const int MaxReplyBytes = 2 * 1024 * 1024;

    private readonly HttpClient client = new() { Timeout = Patience, MaxResponseContentBufferSize = MaxReplyBytes };
    private readonly Lazy<LocalServer> localServer = new(() => new LocalServer(settings.DataDir));

    public Task<WebReply> PostForm(WebServer server, string path, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        Ask(server, path, (address, cancel) => client.PostAsync(address, new FormUrlEncodedContent(fields), cancel));

    public Task<WebReply> Get(WebServer server, string pathAndQuery) => Ask(server, pathAndQuery, client.GetAsync);

    public async Task<byte[]?> GetPicture(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var picture) || picture.Scheme is not ("http" or "https"))
            return null;

        // Once the headers are in, the client's own time-out no longer runs, so the body gets one of its own.
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            using var answer = await client.GetAsync(picture, HttpCompletionOption.ResponseHeadersRead, patience.Token)
                .ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode || answer.Content.Headers.ContentLength > MaxPictureBytes)
                return null;

            await using var body = await answer.Content.ReadAsStreamAsync(patience.Token).ConfigureAwait(false);
            return await ReadAtMost(body, MaxPictureBytes, patience.Token).ConfigureAwait(false);
        }
        catch (Exception fault) when (IsTransportFault(fault) || fault is IOException or OperationCanceledException)
        {
            return null;
        }
    }

    public async Task<Uri?> PageAddress(WebServer server, string pathAndQuery)
    {
        try
        {
            return new Uri(await BaseAddress(server).ConfigureAwait(false), pathAndQuery);
        }
        catch (Exception fault) when (IsTransportFault(fault) || fault is UriFormatException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        client.Dispose();
        if (localServer.IsValueCreated)
            localServer.Value.Dispose();
    }

    // Starting the game's own server counts toward the patience too, so that a player waits no longer than it says.
    private async Task<WebReply> Ask(WebServer server, string pathAndQuery, Func<Uri, CancellationToken, Task<HttpResponseMessage>> send)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            var address = new Uri(await BaseAddress(server).WaitAsync(patience.Token).ConfigureAwait(false), pathAndQuery);
            using var answer = await send(address, patience.Token).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
                return WebReply.Failed;

            return new WebReply(true, await answer.Content.ReadAsStringAsync(patience.Token).ConfigureAwait(false));
        }
        catch (Exception fault) when (IsTransportFault(fault) || fault is UriFormatException or OperationCanceledException)
        {
            return WebReply.Failed;
        }
    }

    private async Task<Uri> BaseAddress(WebServer server)
    {
        string set = server == WebServer.Save ? settings.SaveServerUrl : settings.PromotionServerUrl;
        if (set.Length == 0)
            return await localServer.Value.GetAddressAsync().WaitAsync(Patience).ConfigureAwait(false);

        // A base without a closing slash would lose its last folder when a path is added to it.
        return new Uri(set.EndsWith('/') ? set : set + "/", UriKind.Absolute);
    }

    /// <summary>The whole body, or null as soon as it runs past the limit, however long it says it is.</summary>
    private static async Task<byte[]?> ReadAtMost(Stream body, int limit, CancellationToken cancel)
    {
        using var bytes = new MemoryStream();
        byte[] buffer = new byte[16 * 1024];
        while (await body.ReadAsync(buffer, cancel).ConfigureAwait(false) is > 0 and var read)
        {
            if (bytes.Length + read > limit)
                return null;

            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    private static bool IsTransportFault(Exception fault) =>
        fault is HttpRequestException or TaskCanceledException or TimeoutException or InvalidOperationException;
}
