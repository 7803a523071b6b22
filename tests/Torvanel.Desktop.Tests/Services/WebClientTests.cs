/*
 * Checks the limits on size and time that WebClient.GetPicture keeps, against a bare TCP server
 * inside the test. Serve runs beside the request and sends a body of unstated length, so the
 * client learns the size only by reading. A refused picture comes back as null, and the client's
 * hanging up is what ends an endless Serve.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Torvanel.Desktop.Tests;

public sealed class WebClientTests
{
    [Theory]
    [InlineData(1_000, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(-1, 1_000, false)]
    public async Task A_picture_is_taken_only_while_it_stays_small_and_comes_in_time(int length, int pauseMilliseconds, bool isTaken)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var serving = Serve(listener, length, pauseMilliseconds);
        using var web = new WebClient(SettingsFile.Shipped);

        // The extra five seconds let the client's own limit act first; if it never does, WaitAsync
        // fails the test instead of letting it hang.
        byte[]? picture = await web.GetPicture($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/icon.png")
            .WaitAsync(WebClient.Patience + TimeSpan.FromSeconds(5));

        Assert.Equal(isTaken ? length : null, picture?.Length);
        listener.Stop();
        await serving;
    }

    /// <summary>Answers one request with no length and a body of so many bytes, or without end for -1, in steps so far apart.</summary>
    private static async Task Serve(TcpListener listener, int length, int pauseMilliseconds)
    {
        using var connection = await listener.AcceptTcpClientAsync();
        var stream = connection.GetStream();
        var request = new byte[4096];
        _ = await stream.ReadAsync(request);
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Type: image/png\r\nConnection: close\r\n\r\n"));

        // A pause means single bytes, so 1,000 ms gives about a byte a second and tests the time
        // limit; without one, 8,192 bytes at a time soon reach the size limit.
        var chunk = new byte[pauseMilliseconds > 0 ? 1 : 8192];
        try
        {
            for (long sent = 0; length < 0 || sent < length; sent += chunk.Length)
            {
                await stream.WriteAsync(chunk.AsMemory(0, length < 0 ? chunk.Length : (int)Math.Min(chunk.Length, length - sent)));
                await Task.Delay(pauseMilliseconds);
            }
        }
        catch (IOException)
        {
            // The client hung up, as it should on an endless or a slow picture.
        }
    }
}
