namespace Torvanel.Game.Tests;

/// <summary>The list of promoted apps, built on its own until the shop gives it a tab.</summary>
public sealed class PromotionTests
{
    private const string Kites = """{"AppName":"Kites","Package":"org.example.kites","Icon":"","Result":1}""";

    private static Play WithList(string? reply, List<string> asked)
    {
        var options = new PlayOptions { Settings = SettingsFile.Shipped with { PromotionAccount = "maker&co" } };
        var game = Play.From(Saves.MidGame, options: options).WaitForStart();
        game.Web.Answer = (_, path) =>
        {
            asked.Add(path);
            return path.Contains("Type=GetList_V2") && reply is not null ? new WebReply(true, reply) : WebReply.Failed;
        };
        game.Read(() =>
        {
            Kit.TallDialog("Toc_Check", null, new CPI()).Node.SetParent(MyUtilty.GetMainUI()!);
            return 0;
        });
        return game.Wait(0.5f);
    }

    [Fact]
    public void An_installed_app_pays_once_though_its_report_fails_and_odd_entries_are_dropped()
    {
        List<string> asked = [];
        using var game = WithList($$"""
            {"list":[{{Kites}},
              {"AppName":null,"Package":null,"Icon":null,"Result":1},
              {"AppName":"Path","Package":"../../bin/sh","Result":1},
              {"AppName":"Old","Package":"org.example.old","Result":0}]}
            """, asked);
        int gems = game.Record.Cash_A;
        Assert.Single(game.Read(() => Scenes.Root.GetAll<TocSlot>().ToList()));
        Assert.Contains(asked, path => path.Contains("ID=maker%26co&"));

        game.Tap("Toc_Check").Wait(0.5f);
        Assert.True(game.Shows("Toc_Err_01"));
        Assert.Equal(gems, game.Record.Cash_A);

        game.Device.InstalledApps.Add("org.example.kites");
        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Toc_Check").Wait(0.5f);
        Assert.True(game.Shows("RewardedAd_Info_02"));
        Assert.Contains(asked, path => path.Contains("Type=SetPoint") && path.EndsWith("&Package=org.example.kites"));

        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Toc_Check").Wait(0.5f);
        Assert.Equal(gems + CPI.rewardCash, game.SavedRecord.Cash_A);

        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Store");
        Assert.Contains("market://details?id=org.example.kites", game.Device.OpenedAddresses);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"list":[{"AppName":"Kites","Package":"org.example.kites","Res""")]
    [InlineData("<html><body>Not found</body></html>")]
    [InlineData("""{"list":[{"AppName":"Old","Package":"org.example.old","Result":0}]}""")]
    [InlineData("""{"list":null}""")]
    public void A_list_without_rows_to_show_thanks_the_player(string? reply)
    {
        using var game = WithList(reply, []);

        Assert.False(game.Has<TocSlot>());
        Assert.True(game.Shows("Toc_Thanks"));
    }
}
