namespace Torvanel.Game;

/// <summary>The two servers that the game talks to. Each has its address in the settings.</summary>
public enum WebServer
{
    Save,
    Promotion,
}

/// <summary>What came back from a request. Any status but success, a time-out and a lost connection all fail.</summary>
public readonly record struct WebReply(bool IsSuccess, string Body)
{
    public static WebReply Failed { get; } = new(false, "");
}

/// <summary>Plain HTTP to the game's own servers, and pictures from the addresses that they name.</summary>
public interface IWebClient
{
    /// <summary>Posts a form, its fields in the order given. The task never fails: a fault is a failed reply.</summary>
    Task<WebReply> PostForm(WebServer server, string path, IReadOnlyList<KeyValuePair<string, string>> fields);

    /// <summary>Asks for a path and query, whose values the caller has escaped. The task never fails.</summary>
    Task<WebReply> Get(WebServer server, string pathAndQuery);

    /// <summary>A small picture over http or https, as encoded bytes; null when it cannot be had.</summary>
    Task<byte[]?> GetPicture(string address);

    /// <summary>The full address of a page on a server, for the browser; null when there is none.</summary>
    Task<Uri?> PageAddress(WebServer server, string pathAndQuery);
}
