/*
 * Guards the player's save: its text format, tolerance for other versions, recovery from damage
 * and the moments at which it is written. A MemoryStore stands under each game and outlives its
 * restarts, so a test can spoil the stored text or fill the store between two runs. On loading, a
 * damaged record is moved to a key of its own and the last good copy takes its place; without one
 * the player starts afresh. PendingNotices tells which of these happened.
 */
using System.Text.Json;

namespace Torvanel.Game.Tests;

public class SaveTests
{
    /// <summary>
    /// The first free name for a damaged record; a test that fills it beforehand forces another
    /// name.
    /// </summary>
    private const string SetAside = RecordStore.Key + ".damaged-1";

    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's texts.
    /// </summary>
    private readonly MemoryStore store = new();

    [Fact]
    public void The_stored_text_is_a_prefix_and_plain_json_with_its_keys_in_order()
    {
        using var game = Start();
        game.Record.CurrentPartsList.Add(new MyPartsData { code = "Parts_01_01", pos = new Vector2(1.5f, -2) });
        game.User.SaveUserData();
        string text = store.Texts["NewUserData"];

        // The literal is broken over two lines for reading only; the line ends are removed before
        // comparing. The prefix is part of the format, and a text without it counts as damaged.
        Assert.StartsWith("""
            QuEnFOR41{"Config":{"BGM":true,"SFX":true,"GraphicLevel":3,"AutoPetAction":false,"SaveServerCount":0,
            "AutoSkillAction":true,"spinType":1},"selectLanguage":"",
            """.ReplaceLineEndings(""), text);
        Assert.Contains("""[{"code":"Parts_01_01","pos":{"x":1.5,"y":-2}}]""", text);
        Assert.Contains("""BuffList":{"Buff_01":0,"Buff_02":0,""", text);
        // The nine characters of the prefix are cut off, and EnumerateObject yields the fields in
        // the order of the text, so a moved field fails here just like a missing one.
        Assert.Equal(
            "Config selectLanguage LastConnectDateTime CountryCode CurrentBattleBossCode CurrentStage LastStage LastMasterLv "
            + "MakePartsCount Exp Money Cash_A Cash_B Cash_C Cash_D RebootCount BP BattleCoin PvpResultData HeroDataList "
            + "BattleBossDataList OriginPartsList CurrentPartsList CurrentBoxDataList UpgradeList KomaList RepairKomaDataList "
            + "BuffList QuestList StatisticList CrownList CoolTimeMgr TimeContentsData UserCouponCodeList EventList "
            + "AutoCraftTime RealBattleData",
            string.Join(' ', JsonElement.Parse(text[9..]).EnumerateObject().Select(field => field.Name)));
    }

    [Fact]
    public void An_older_or_newer_save_reads_with_defaults_for_what_it_lacks()
    {
        var record = RecordJson.Read("""{"Money":7,"Wings":[1],"QuestList":{"LevelUp":{"CurrentValue":3}}}""");

        // The unknown Wings is ignored, and whatever is absent takes its default, also inside the
        // half-filled QuestList.
        Assert.Equivalent(new MyUserData { Money = 7, QuestList = { LevelUp = { CurrentValue = 3 } } }, record, strict: true);
    }

    [Fact]
    public void Every_ready_made_player_loads_and_saves_unchanged()
    {
        foreach (var record in new[] { Saves.Beginner, Saves.MidGame, Saves.LateGame })
        {
            using var game = Play.With(record).Restart();

            // Comparing the written texts covers each stored field without naming it.
            Assert.Equal(RecordJson.Write(record), RecordJson.Write(game.Record));
        }
    }

    /// <summary>
    /// A null first value replaces the whole text, otherwise one piece of a good save is exchanged.
    /// Besides broken JSON, the rows cover well-formed text with impossible content: null entries,
    /// unknown codes, an attribute of 9 or a level of two billion. An empty object is damaged too,
    /// although single missing fields are not.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(null, "QuEn")]
    [InlineData(null, "QuEnFOR41null")]
    [InlineData(null, "QuEnFOR41{}")]
    [InlineData("\"RealBattleData\"", "")]
    [InlineData("\"Money\":50", "\"Money\":\"lots\"")]
    [InlineData("\"CoolTimeMgr\":[]", "\"CoolTimeMgr\":null")]
    [InlineData("\"KomaList\":[", "\"KomaList\":[null,")]
    [InlineData("\"CurrentPartsList\":[", "\"CurrentPartsList\":[{\"pos\":{\"x\":true}}")]
    [InlineData("Koma_01", "Koma_99")]
    [InlineData("Parts_01_02", "Parts_1")]
    [InlineData("\"attribute\":0", "\"attribute\":9")]
    [InlineData("\"ATK_B_Level\":0", "\"ATK_B_Level\":2000000000")]
    public void A_damaged_record_is_set_aside_and_its_last_good_copy_is_played(string? good, string bad)
    {
        using var game = Start();
        // The 50 Gold mark the good copy, and one case needs that figure in the text to replace
        // it.
        game.User.AddMoney(50);
        game.User.SaveUserData();
        string damaged = store.Texts[RecordStore.Key] = good is null ? bad : store.Texts[RecordStore.Key].Replace(good, bad);

        // An ordinary quit would save the running player over the damaged text, so the game is
        // killed instead.
        game.Restart(kill: true);

        Assert.Equal(["Save_Restored"], game.User.PendingNotices);
        // The copy is both played and written back as the record, while the damaged text is kept
        // letter for letter.
        Assert.Equal((50, 50, damaged), (game.Record.Money, game.SavedRecord.Money, store.Texts[SetAside]));
        // The repair is told once; the next start finds a sound record.
        Assert.Empty(game.Restart().User.PendingNotices);
    }

    [Fact]
    public void Without_a_good_copy_the_player_starts_afresh_and_no_damaged_text_is_lost()
    {
        (store.Texts[SetAside], store.Texts[RecordStore.Key], store.Texts[RecordStore.CopyKey]) = ("earlier", "bad", "worse");

        using var game = Play.With(record: null, Options());

        Assert.Equal(["Save_Lost"], game.User.PendingNotices);
        Assert.False(game.User.HasSavedPlayer || store.Exists(RecordStore.Key));
        // The name for set-aside texts was already taken, so both new ones need other keys.
        // Comparing only the values leaves open which ones.
        Assert.Equal(["bad", "earlier", "worse"], store.Texts.Values.Order());
    }

    [Fact]
    public void A_damaged_record_that_could_not_be_moved_at_first_is_still_not_overwritten()
    {
        (store.Texts[RecordStore.Key], store.IsFull) = ("bad", true);
        using var game = Play.With(record: null, Options());
        (game.User.UserData, store.IsFull) = (RuleBench.Player(), false);

        // At loading the store was full and the damaged text had to stay under the main key. This
        // save must first move it away and only then write, or the text would be lost.
        game.User.SaveUserData();

        Assert.Equal(("bad", "Ab"), (store.Texts[SetAside], game.SavedRecord.KomaList[0].Nick));
    }

    [Fact]
    public void A_failed_save_is_told_and_leaves_the_old_record()
    {
        using var game = Start();
        game.User.AddMoney(50);
        store.IsFull = true;

        game.User.SaveUserData();

        Assert.Equal(["Save_Failed"], game.User.PendingNotices);
        // The failed write leaves the stored record whole, still without the 50 Gold.
        Assert.Equal(0, game.SavedRecord.Money);
    }

    [Fact]
    public void Quitting_saves_a_saved_player_but_not_a_first_run()
    {
        using var game = Play.With(record: null, Options());
        game.User.UserData = RuleBench.Player();
        // A player exists in memory but was never saved, so quitting writes nothing.
        Assert.False(game.Restart().User.HasSavedPlayer);

        game.User.UserData = RuleBench.Player();
        game.User.SaveUserData();
        // Added after the last explicit save, so only the save on quitting can bring it to the
        // store.
        game.User.AddCash_A(9);

        Assert.Equal(9, game.Restart().Record.Cash_A);
    }

    [Fact]
    public void Gold_earned_on_a_stage_reaches_the_store_within_the_stated_time_without_any_screen_saving_it()
    {
        using var game = Play.From(Saves.MidGame, options: new PlayOptions { Store = store });
        List<(double Time, long Money)> seen = [];
        // Eighty looks at half a second cover 40 seconds of play, in which the test itself never
        // saves.
        for (int look = 0; look < 80; look++)
        {
            game.Wait(0.5f);
            double now = game.Read(() => Time.RealNow);
            seen.Add((now, game.Record.Money));

            // What the player had a moment longer ago than the rule allows must be in the store by now.
            var due = seen.LastOrDefault(sight => sight.Time <= now - UserMgr.MostUnsavedSeconds - 0.1);
            Assert.True(game.SavedRecord.Money >= due.Money, $"At {now:F1} s the store holds {game.SavedRecord.Money} Gold, not {due.Money}.");
        }

        // Without these two the loop could pass on a stage where nothing was earned or stored.
        Assert.True(seen[^1].Money > seen[0].Money, "No Gold was earned.");
        Assert.True(game.SavedRecord.Money > seen[0].Money, "Nothing was saved.");
    }

    /// <summary>
    /// Only the store is exchanged, so the game writes where the test can look.
    /// </summary>
    private PlayOptions Options() => RuleBench.Tables().Options with { Store = store };

    private Play Start() => Play.With(RuleBench.Player(), Options());
}
