/*
 * Checks that the server stores a player's record and gives it back character for character, and
 * that a refused upload leaves stored data alone. Save and Load go through Post, which sends an
 * encoded form and throws on an error status. The theory posts its bodies directly instead, since
 * it needs broken encoding and the refusal itself. Restart replaces the server but keeps the data
 * folder, so later loads depend on what was stored there.
 */
using System.Net;
using System.Text;

namespace Torvanel.Server.Tests;

public sealed class SaveTests : ServerTest
{
    /// <summary>
    /// The double space and the 1e300 would probably change if the server parsed the JSON and wrote
    /// it out anew, so they show that the text itself is kept.
    /// </summary>
    private const string Record = """{ "Nick": "팽이 & 1+1=2 %20 🌀",  "Money": 1e300 }""";

    [Fact]
    public async Task The_latest_record_comes_back_unchanged_after_a_restart_and_only_to_its_player_and_game()
    {
        const string Player = "o'brien'; DROP TABLE records; --";
        await Save(Player, "{}");
        await Save(Player, Record);

        await Restart();

        // The second save must have replaced the first. The loads below expect "0", the reply when
        // nothing is stored under that player and table.
        Assert.Equal(Record, await Load(Player));
        Assert.Equal("0", await Load(Player, table: "OTHER"));
        Assert.Equal("0", await Load("' OR '1'='1"));
    }

    [Fact]
    public async Task The_database_does_not_give_away_a_player_id()
    {
        await Save("very-secret-id", Record);

        await Restart();

        Assert.DoesNotContain("very-secret-id", File.ReadAllText(Path.Combine(DataDir.FullName, "server.db")));
    }

    [Fact]
    public async Task Uploads_at_the_same_time_are_all_kept()
    {
        string[] players = [.. Enumerable.Range(0, 20).Select(i => $"player{i}")];

        // Each record contains its player's name, so a mix-up between the uploads would show as
        // well as a loss.
        await Task.WhenAll(players.Select(player => Save(player, $$"""{"{{player}}":1}""")));

        foreach (string player in players)
            Assert.Equal($$"""{"{{player}}":1}""", await Load(player));
    }

    /// <summary>
    /// The rows cover missing, empty or repeated fields, data that isn't exactly one JSON object,
    /// wrong content types and bytes that aren't UTF-8. Among the last, %ED%A0%80 encodes a lone
    /// surrogate and %C0%AF is an overlong form of a slash.
    /// </summary>
    [Theory]
    [InlineData("Table=KOMA&SaveData={}")]
    [InlineData("ID=&Table=KOMA&SaveData={}")]
    [InlineData("ID=a&ID=b&Table=KOMA&SaveData={}")]
    [InlineData("ID=a&SaveData={}")]
    [InlineData("ID=a&Table=KOMA")]
    [InlineData("ID=a&Table=KOMA&SaveData=0")]
    [InlineData("ID=a&Table=KOMA&SaveData=[{}]")]
    [InlineData("ID=a&Table=KOMA&SaveData={\"Money\":")]
    [InlineData("ID=a&Table=KOMA&SaveData={}{}")]
    [InlineData("ID=a&Table=KOMA&SaveData={}", "multipart/form-data", HttpStatusCode.UnsupportedMediaType)]
    [InlineData("ID=a&Table=KOMA&SaveData={}", "application/json", HttpStatusCode.UnsupportedMediaType)]
    [InlineData("ID=a&Table=KOMA&SaveData={\"Nick\":\"%FF\"}")]
    [InlineData("ID=a&Table=KOMA&SaveData={\"Nick\":\"%C3\"}")]
    [InlineData("ID=a&Table=KOMA&SaveData={\"Nick\":\"%ED%A0%80\"}")]
    [InlineData("ID=a%FF&Table=KOMA&SaveData={}")]
    [InlineData("ID=a&Table=KOMA%C0%AF&SaveData={}")]
    [InlineData("ID=a&Table=KOMA&Save%FEData={}")]
    [InlineData("ID=a%FE&Table=KOMA", "application/x-www-form-urlencoded", HttpStatusCode.BadRequest, "LoadGameData.php")]
    public async Task A_bad_upload_is_refused_and_changes_nothing(
        string body,
        string type = "application/x-www-form-urlencoded",
        HttpStatusCode status = HttpStatusCode.BadRequest,
        string path = "SaveGameData.php")
    {
        await Save("a", Record);
        // A lenient decoder would turn a%FF into this id. With a record stored here, a bad upload
        // would overwrite it and the bad load in the last row would find it, instead of both being
        // refused.
        await Save("a\uFFFD", "{}");

        var reply = await Client.PostAsync(path, new StringContent(body, Encoding.UTF8, type));

        Assert.Equal(status, reply.StatusCode);
        Assert.Equal((Record, "{}"), (await Load("a"), await Load("a\uFFFD")));
    }

    [Fact]
    public async Task A_record_fits_up_to_a_megabyte()
    {
        // The JSON around the padding adds 10 characters, so a length of 1,000,000 gives a record
        // of 1,000,010.
        static string Padded(int length) => $$"""{"Pad":"{{new string('x', length)}}"}""";
        await Save("a", Padded(1_000_000));

        // The exception comes from EnsureSuccessStatusCode in Post and carries the status. The
        // load below then shows that the earlier record survived.
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => Save("a", Padded(1_100_000)));

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, refusal.StatusCode);
        Assert.Equal(Padded(1_000_000), await Load("a"));
    }

    private Task<string> Save(string id, string record) =>
        Post("SaveGameData.php", new() { ["ID"] = id, ["Table"] = "KOMA", ["SaveData"] = record });

    private Task<string> Load(string id, string table = "KOMA") =>
        Post("LoadGameData.php", new() { ["ID"] = id, ["Table"] = table });

    /// <summary>
    /// Throws on any error status, so a failed Save can't go unnoticed. A missing record isn't an
    /// error here: its "0" is returned like any other body.
    /// </summary>
    private async Task<string> Post(string path, Dictionary<string, string> fields)
    {
        using var reply = await Client.PostAsync(path, new FormUrlEncodedContent(fields));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
