namespace Torvanel.Driver;

public sealed partial class Play
{
    private const string StageScene = "MainScene";

    public UserMgr User => Read(() => UserMgr.Current);

    /// <summary>The live record.</summary>
    public MyUserData Record => User.UserData;

    /// <summary>The record as the store holds it now.</summary>
    public MyUserData SavedRecord => RecordJson.Read(
        Store.Load(RecordStore.Key)?[ConfigScript.myCode.Length..] ?? throw new PlayException("Nothing has been saved."));

    /// <summary>A returning player in a scene, past the logo and the title.</summary>
    public static Play From(MyUserData record, string scene = StageScene, PlayOptions? options = null) =>
        With(record, options).Load(scene);

    /// <summary>A game whose managers have loaded this record, or none, and that has no scene.</summary>
    public static Play With(MyUserData? record, PlayOptions? options = null)
    {
        var game = Bare(options);
        if (record is not null)
        {
            if (RecordCheck.FindFault(record) is { } fault)
                throw new PlayException("The game would set this record aside: " + fault);

            game.Store.Save(RecordStore.Key, RecordStore.ToText(record));
        }

        return game.StartManagers();
    }

    /// <summary>Ends the game and starts it again on the same store, straight in a scene: the same one, unless told.</summary>
    public Play Restart(bool kill = false, string? scene = null)
    {
        scene ??= Scene;
        if (!kill)
            World.NotifyQuit();

        ThrowFaults();
        CreateGame();
        StartManagers();
        return scene.Length > 0 ? Load(scene) : this;
    }

    /// <summary>Signs the player in without the sheet. It lasts through restarts.</summary>
    public Play SignedIn() => Read(Profile.TryCreate) ? this : throw new PlayException("The profile could not be stored.");

    /// <summary>Sits through the rewarded advertisement that is open or about to open.</summary>
    public Play WatchAd() => WaitUntil(() => Ads.IsCardOpen, PatienceSeconds).WaitUntil(() => !Ads.IsCardOpen, PatienceSeconds);

    private Play StartManagers()
    {
        LogoScene.CreateManagers();
        AtlasMakerMgr.MakeAtlasesAtOnce();
        return Frames(1);
    }
}
