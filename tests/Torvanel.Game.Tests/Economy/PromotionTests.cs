/*
 * Opens the shop's promotion tab with a scripted server reply and checks which apps are listed,
 * when one pays and what is sent back. AtPromotionTab installs the reply before the tab is opened
 * and records each requested path in the caller's list. The first test then walks one app from not
 * installed to paid and to its store page, and the second covers replies that leave nothing to
 * list.
 */
namespace Torvanel.Game.Tests;

public sealed class PromotionTests
{
    private const string Listed = "com.example.spinrace", Reported = "com.example.tiltmaze";

    /// <summary>
    /// Only the first entry can be offered: the second has Result 0, and the rest have a missing
    /// package or one that is no package name. The doubled dollar sign lets single braces stay
    /// plain JSON, while double braces insert a constant.
    /// </summary>
    private const string List = $$"""
        {"list":[
          {"AppName":"Spin Race","Package":"{{Listed}}","Icon":"http://127.0.0.1:1/icon.png","Result":1},
          {"AppName":"Tilt Maze","Package":"{{Reported}}","Icon":"","Featured":"1","Result":0},
          {"AppName":"Shady","Package":"x; rm -rf /","Icon":"file:///etc/passwd","Result":1},
          {"AppName":null,"Package":null,"Icon":null,"Result":1},
          {"AppName":"Path","Package":"../../bin/sh","Result":1}
        ]}
        """;

    /// <summary>
    /// A null reply makes the list request fail. Reports of a payment succeed with an empty body in
    /// any case, and requests to other servers get null from this handler.
    /// </summary>
    private static Play AtPromotionTab(string? reply, List<string> asked)
    {
        var game = Play.From(Saves.MidGame);
        game.Web.Answer = (server, path) =>
        {
            asked.Add(path);
            return server != WebServer.Promotion ? null
                : path.Contains("SetPoint") || reply is not null ? new WebReply(true, path.Contains("SetPoint") ? "" : reply!)
                : WebReply.Failed;
        };
        return game.WaitForStart().Tap("Hud_Shop").Wait(0.6f).Tap("Shop_TabMore").Wait(0.5f);
    }

    [Fact]
    public void An_installed_app_pays_once_and_is_reported_with_escaped_values()
    {
        List<string> asked = [];
        using var game = AtPromotionTab(List, asked);
        Assert.Contains("Spin Race", game.Texts());
        Assert.DoesNotContain("Tilt Maze", game.Texts());
        Assert.DoesNotContain("Shady", game.Texts());
        int gems = game.Record.Cash_A;

        // The app is not on the device yet, so checking shows an error and pays nothing.
        game.Tap("Toc_Check").Wait(0.5f);
        Assert.True(game.Shows("Toc_Err_01"));
        Assert.Equal(gems, game.Record.Cash_A);

        game.Device.InstalledApps.Add(Listed);
        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Toc_Check").Wait(0.5f);
        // The amount is read from the saved record, so the payment must have been stored and not
        // just shown.
        Assert.Equal(gems + CPI.rewardCash, game.SavedRecord.Cash_A);
        Assert.Contains(asked, path => path.StartsWith("GetList.php?Type=SetPoint&ID=quenfor&MyPackage=com.mavrelo.torvanel&User=")
            && path.EndsWith("&Package=" + Listed));
        // A raw space in any path would mean that a value went in unescaped.
        Assert.All(asked, path => Assert.DoesNotContain(" ", path));

        // The app is still installed, so only the memory of the first payment can stop a second
        // one.
        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Toc_Check").Wait(0.5f);
        Assert.True(game.Shows("Toc_Paid_01"));
        Assert.Equal(gems + CPI.rewardCash, game.Record.Cash_A);

        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Store");
        Assert.Contains("market://details?id=" + Listed, game.Device.OpenedAddresses);
    }

    /// <summary>
    /// The cases are a failed request, a page that is no JSON, JSON cut off midway, a null list and
    /// a list whose only app has Result 0.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("<html>busy</html>")]
    [InlineData("""{"list":[{"AppName":"Kites","Package":"org.example.kites","Res""")]
    [InlineData("""{"list":null}""")]
    [InlineData("""{"list":[{"AppName":"Old","Package":"com.example.old","Result":0}]}""")]
    public void A_list_with_nothing_to_show_thanks_the_player(string? reply)
    {
        using var game = AtPromotionTab(reply, []);

        Assert.True(game.Shows("Toc_Thanks"));
        Assert.False(game.CanTap("Toc_Check"));
    }
}
