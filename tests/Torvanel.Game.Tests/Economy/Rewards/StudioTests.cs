namespace Torvanel.Game.Tests;

public sealed class StudioTests
{
    [Fact]
    public void The_shared_picture_leaves_out_the_controls_and_a_long_enough_share_pays_once()
    {
        var record = Saves.MidGame;
        record.EventList.Add("Helper_Studio_01");
        using var game = Play.From(record, StudioMgr.SceneName).Wait(1.5f);
        List<string> captured = [];
        game.Device.OnSavePicture = () => captured = [.. game.OpenControls().Select(control => control.Control.Node.Name)];
        int gems = game.Record.Cash_A;

        game.Tap("Share").Wait(0.3f);
        Assert.Equal(["Torvanel"], game.Device.SavedPictures);
        Assert.Contains("ShowControls", captured);
        Assert.DoesNotContain("Share", captured);
        Assert.DoesNotContain("Studio_Exit", captured);
        Assert.DoesNotContain("Studio_Labels", captured);

        // Back from the sheet at once: no reward, and it is still on offer.
        game.Tap("OK").Wait(0.6f);
        Assert.True(game.Shows("err_share_01"));
        game.Tap("Dismiss").Wait(0.3f);

        game.Tap("Share").Wait(10).Tap("OK").Wait(0.6f);
        Assert.Equal(gems + ShareUI.RewardGems, game.SavedRecord.Cash_A);
        Assert.Contains(ShareUI.RewardFlag, game.SavedRecord.EventList);

        game.Tap("Dismiss").Wait(0.3f).Tap("Share").Wait(10).Tap("OK").Wait(0.6f);
        Assert.Equal(gems + ShareUI.RewardGems, game.Record.Cash_A);
    }

    [Fact]
    public void Labels_cycle_through_names_power_and_nothing_and_picture_mode_hides_the_controls_until_a_tap()
    {
        var record = Saves.MidGame;
        record.EventList.Add("Helper_Studio_01");
        record.KomaList[1].Nick = "";
        using var game = Play.From(record, StudioMgr.SceneName).Wait(1.5f);
        var infos = game.Find<StudioMgr>().komaInfoList;
        Assert.Equal(record.KomaList.Count, infos.Count);
        Assert.Contains("NO NAME", game.Texts());

        game.Tap("Studio_Labels").Tap("Studio_Labels");
        Assert.DoesNotContain("NO NAME", game.Texts());
        game.Tap("Studio_Labels");
        Assert.Contains("NO NAME", game.Texts());

        game.Tap("Studio_Photo").Wait(0.3f);
        Assert.False(game.CanTap("Studio_Exit") || game.CanTap("Share"));
        game.TapAt(Vector2.Zero).Wait(0.3f);
        Assert.True(game.CanTap("Studio_Exit"));

        game.Tap("Studio_Exit").WaitForScene("MainScene");
    }
}
