/*
 * Runs a real LocalServer on a temporary folder, asks it over HTTP, and checks that its address
 * dies with it and that a failed start surfaces as HttpRequestException.
 */
namespace Torvanel.Desktop.Tests;

public sealed class LocalServerTests : IDisposable
{
    private readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory("torvanel local server ");

    [Fact]
    public async Task The_server_starts_once_on_loopback_with_an_empty_list_and_ends_with_its_owner()
    {
        using var client = new HttpClient();
        using var server = new LocalServer(dataDir.FullName);

        // Both calls are under way before either is awaited, so a second start would show as a
        // second address after Distinct.
        var addresses = await Task.WhenAll(server.GetAddressAsync(), server.GetAddressAsync());

        var list = new Uri(Assert.Single(addresses.Distinct()), "GetList.php?Type=GetList_V2&ID=a&User=b&MyPackage=c");
        Assert.True(list.IsLoopback);
        Assert.Equal("""{"list":[]}""", await client.GetStringAsync(list));
        Assert.NotEmpty(dataDir.GetFiles("server.db"));

        // The using disposes the server again when the test ends, so Dispose has to bear a second
        // call.
        server.Dispose();
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetStringAsync(list));
    }

    [Fact]
    public async Task A_server_that_cannot_start_is_a_failed_request()
    {
        string notAFolder = Path.Combine(dataDir.FullName, "file");
        File.WriteAllText(notAFolder, "");
        using var server = new LocalServer(notAFolder);

        await Assert.ThrowsAsync<HttpRequestException>(() => server.GetAddressAsync());
    }

    public void Dispose() => dataDir.Delete(recursive: true);
}
