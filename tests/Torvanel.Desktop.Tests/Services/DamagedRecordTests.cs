/*
 * Damages a saved record or its copy on disk and checks that the next game still starts with the
 * good money. The constructor plays and saves once, so that both files exist before a test damages
 * one of them through Damages. The test then takes a Snapshot of the damage, starts a second game
 * on the same folder, and compares the snapshot with what was set aside. SavesAgain ends both
 * tests by proving that the game can still store its progress.
 */
using System.Text.RegularExpressions;

namespace Torvanel.Desktop.Tests;

/// <summary>What stands in the place of the record or its copy, on a real disk, with the shipped tables.</summary>
public sealed class DamagedRecordTests : IDisposable
{
    private const long GoodMoney = 123_456;

    /// <summary>
    /// xUnit makes a new instance for each case, so each case has its own folder and no damage
    /// carries over.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("torvanel-damage-").FullName;

    public DamagedRecordTests()
    {
        // This game is disposed at the end of the constructor, before a test touches its files.
        using var game = Play.With(Saves.MidGame, Options);
        game.Record.Money = GoodMoney;
        game.User.SaveUserData();
    }

    /// <summary>
    /// Each action damages the file at the path it is given, which must already hold a saved
    /// record, since most actions read it first. Some leave text that cannot be read as a record,
    /// and those that use Change leave a well-formed record with a value that the game cannot
    /// accept. The last puts a folder where the file was. A new entry is picked up by both theories
    /// through Cases.
    /// </summary>
    private static Dictionary<string, Action<string>> Damages { get; } = new()
    {
        ["cut"] = path => File.WriteAllText(path, File.ReadAllText(path)[..200]),
        ["empty"] = path => File.WriteAllText(path, ""),
        ["random bytes"] = path => File.WriteAllBytes(path, RandomBytes()),
        ["a text for a number"] = path => File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), "\"Money\":\\d+", "\"Money\":\"lots\"")),
        ["negative Gold"] = path => Change(path, record => record.Money = -1_000_000),
        ["negative Gems"] = path => Change(path, record => record.Cash_A = -5),
        ["NaN in a stat"] = path => Change(path, record => record.KomaList[0].statData.Critical = float.NaN),
        ["Infinity in a part's stat"] = path => Change(path, record => record.OriginPartsList[0].randomStat.Attack_Speed = float.PositiveInfinity),
        ["a top at level -50"] = path => Change(path, record => record.KomaList[0].level = -50),
        ["a second top far above its cap"] = path => Change(path, record => record.KomaList[1].level = int.MaxValue),
        ["the last possible stage"] = path => Change(path, record => record.CurrentStage = int.MaxValue),
        ["a board part never discovered"] = path => Change(path, record => record.CurrentPartsList[0].code = "Parts_09_04"),
        ["a worn part never discovered"] = path => Change(path, record => record.KomaList[0].equipPartsData.Add("Parts_09_04")),
        ["negative battle points"] = path => Change(path, record => record.BP = -1),
        ["negative arena points"] = path => Change(path, record => record.RealBattleData.Point = -1),
        ["an arena top that is not in the squad"] = path => Change(path, record => record.RealBattleData.UseKomaIndex.Add(2)),
        ["a hero above its cap"] = path => Change(path, record => record.HeroDataList[0].Level = 11),
        ["a hero's item above its cap"] = path => Change(path, record => record.HeroDataList[0].EquipItem.Add(new() { Code = "Item_01", Level = 11 })),
        ["an attribute that does not exist"] = path => Change(path, record => record.KomaList[0].statData.attribute = (MyAttribute)9),
        ["a battle boss that the tables lack"] = path => Change(path, record => record.CurrentBattleBossCode = "BattleBoss_99"),
        ["a box of no kind"] = path => Change(path, record => record.CurrentBoxDataList.Add(new() { boxType = (MyGiftBoxType)9 })),
        ["a graphics level off the menu"] = path => Change(path, record => record.Config.GraphicLevel = 0),
        ["a folder"] = path => ReplaceWithFolder(path),
    };

    public static TheoryData<string> Cases => [.. Damages.Keys];

    /// <summary>
    /// Each use makes a new store over the same folder, so the second game gets its record from the
    /// disk and not from an object that the first one used.
    /// </summary>
    private PlayOptions Options => new() { Store = new FileSaveStore(dataDir) };

    /// <summary>
    /// This must match the subfolder that FileSaveStore writes to, or the damage would miss the
    /// files that the game reads.
    /// </summary>
    private string StoreFolder => Path.Combine(dataDir, "store");

    /// <summary>
    /// Runs after each case, when the test's own game has already been disposed.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_record_that_cannot_be_played_is_kept_aside_the_copy_is_played_and_the_player_is_told(string damage)
    {
        string record = Path.Combine(StoreFolder, RecordStore.Key);
        Damages[damage](record);
        // Taken before the game starts, because starting moves the damaged file away and play then
        // writes a good one in its place.
        var bad = Snapshot(record);

        // With no record handed in, the game has to load what the store holds.
        using var game = Play.With(null, Options);

        // Joining the notices checks in one comparison that Save_Restored is there and that no
        // other notice is.
        Assert.Equal(("Save_Restored", GoodMoney), (string.Join(" ", game.User.PendingNotices), game.Record.Money));
        // What was set aside must match byte for byte, so nothing of the player's damaged record
        // is lost.
        Assert.Equal(bad, Snapshot(record + ".damaged-1"));
        SavesAgain(game);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_copy_that_cannot_be_played_is_kept_aside_quietly_beside_a_good_record(string damage)
    {
        // Here the record itself stays whole, so the game has no need of the copy.
        string copy = Path.Combine(StoreFolder, RecordStore.CopyKey);
        Damages[damage](copy);
        var bad = Snapshot(copy);

        using var game = Play.With(null, Options);

        Assert.Equal(("", GoodMoney), (string.Join(" ", game.User.PendingNotices), game.Record.Money));
        Assert.Equal(bad, Snapshot(copy + ".damaged-1"));
        SavesAgain(game);
    }

    /// <summary>
    /// Loading is not enough: damage left in the way, such as a folder, could still block the next
    /// save. One coin is added, so 123,457 must be read back, which the old file could not give.
    /// </summary>
    private static void SavesAgain(Play game)
    {
        game.User.AddMoney(1);
        game.User.SaveUserData();

        Assert.DoesNotContain("Save_Failed", game.User.PendingNotices);
        Assert.Equal(GoodMoney + 1, game.SavedRecord.Money);
        // A save has to renew both files, which also shows that the damaged one was replaced.
        Assert.Equal(game.Store.Load(RecordStore.Key), game.Store.Load(RecordStore.CopyKey));
    }

    /// <summary>
    /// The JSON follows a prefix as long as myCode, which is cut off before reading. Writing
    /// through RecordStore.ToText gives the file its full form again, so that the changed value is
    /// what the game has to reject.
    /// </summary>
    private static void Change(string path, Action<MyUserData> change)
    {
        var record = RecordJson.Read(File.ReadAllText(path)[ConfigScript.myCode.Length..]);
        change(record);
        File.WriteAllText(path, RecordStore.ToText(record));
    }

    /// <summary>
    /// The file has to go first, since a directory cannot be created under the name of an existing
    /// file. The file inside lets Snapshot show that the folder was moved with its contents.
    /// </summary>
    private static void ReplaceWithFolder(string path)
    {
        File.Delete(path);
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside"), "kept");
    }

    private static byte[] RandomBytes()
    {
        byte[] bytes = new byte[2_000];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(5).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A file's bytes, or for a folder the names and bytes of its files.</summary>
    private static string Snapshot(string path) => Directory.Exists(path)
        ? string.Join('\n', Directory.GetFiles(path).Order().Select(file => Path.GetFileName(file) + "=" + Convert.ToHexString(File.ReadAllBytes(file))))
        : Convert.ToHexString(File.ReadAllBytes(path));
}
