namespace Torvanel.Desktop;

/// <summary>Asks for one web page. Any answer proves a network; with no page set, the game plays as if it had one.</summary>
public sealed class WebProbe(string address) : IConnectivity
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    public async Task<bool> Probe()
    {
        if (address.Length == 0)
            return true;

        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return false;

        try
        {
            using var answer = await Client.GetAsync(page, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return true;
        }
        catch (Exception fault) when (fault is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }
}
