/*
 * Checks how the server offers other apps to a player, records a reported install and refuses
 * faulty requests. The settings passed to ServerTest configure two apps, one of which is the
 * asking game itself, so the expected lists hold only the other. Each test gets its own server and
 * data folder, and List and ListWith give the actual and expected replies.
 */
using System.Net;

namespace Torvanel.Server.Tests;

public sealed class PromotionTests() : ServerTest(
    "--Promotions:0:AppName=Kites <2>", "--Promotions:0:Package=org.example.kites", "--Promotions:0:Icon=http://localhost/k.png",
    "--Promotions:1:AppName=This game", "--Promotions:1:Package=org.example.game")
{
    private const string Asker = "ID=maker&MyPackage=org.example.game";

    [Fact]
    public async Task An_app_is_offered_to_a_player_until_they_report_its_install()
    {
        Assert.Equal(ListWith(result: 1), await List("ann"));

        await Client.GetStringAsync($"GetList.php?Type=SetPoint&{Asker}&User=ann&Package=org.example.kites");
        // Reports the same install again. GetStringAsync throws on an error status, so the repeat
        // must be accepted too.
        await Client.GetStringAsync($"GetList.php?Type=SetPoint&{Asker}&User=ann&Package=org.example.kites");
        // The install must be read back from the data folder after this, not from memory.
        await Restart();

        Assert.Equal(ListWith(result: 0), await List("ann"));
        Assert.Equal(ListWith(result: 1), await List("bob"));
    }

    /// <summary>
    /// The last two rows hold broken UTF-8: FF never occurs in it, and C3 must be followed by
    /// another byte.
    /// </summary>
    [Theory]
    [InlineData($"Type=GetList_V2&{Asker}")]
    [InlineData($"Type=ListUsers&{Asker}&User=ann")]
    [InlineData($"Type=SetPoint&{Asker}&User=ann")]
    [InlineData($"Type=SetPoint&{Asker}&User=ann&Package=org.example.unlisted")]
    [InlineData($"Type=GetList_V2&{Asker}&User=%FF")]
    [InlineData($"Type=SetPoint&{Asker}&User=%C3&Package=org.example.kites")]
    public async Task An_incomplete_or_unknown_request_is_refused(string query) =>
        Assert.Equal(HttpStatusCode.BadRequest, (await Client.GetAsync($"GetList.php?{query}")).StatusCode);

    [Fact]
    public async Task A_page_asked_for_in_bytes_that_are_not_text_is_refused() =>
        Assert.Equal(HttpStatusCode.BadRequest, (await Client.GetAsync("?Parent=org.example%FF")).StatusCode);

    [Fact]
    public async Task The_web_page_names_the_other_apps_as_plain_text()
    {
        string page = await Client.GetStringAsync("?Parent=org.example.game");

        Assert.Contains("<ul><li>Kites &lt;2&gt;</li></ul>", page);
    }

    private static string ListWith(int result) =>
        """{"list":[{"AppName":"Kites \u003C2\u003E","Package":"org.example.kites","Icon":"http://localhost/k.png","""
        + $$"""
            "Featured":"0","Result":{{result}}}]}
            """;

    private Task<string> List(string user) => Client.GetStringAsync($"GetList.php?Type=GetList_V2&{Asker}&User={user}");
}
