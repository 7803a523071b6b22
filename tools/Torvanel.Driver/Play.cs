using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;

namespace Torvanel.Driver;

/// <summary>Plays the real game without a window. Any exception in the game, and any missing text, fails the run.</summary>
public sealed partial class Play : IDisposable
{
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    private readonly PlayOptions options;
    private readonly Queue<Exception> faults = [];
    private readonly HashSet<string> scenesShown = [];
    private ulong launches;

    private Play(PlayOptions options)
    {
        this.options = options;
        Store = options.Store ?? new MemoryStore();
        Clock = new PlayClock(options.StartTime);
        Network = new PlayNetwork(new WebProbe(options.Settings.ProbeUrl));
        Web = new PlayWeb(options.Settings);
        CreateGame();
    }

    public World World { get; private set; }
    public ISaveStore Store { get; }
    public PlayClock Clock { get; }
    public PlayNetwork Network { get; }
    public PlayWeb Web { get; }
    public FakeDevice Device { get; private set; }
    public SilentSound Sound { get; private set; }
    public TipCardAds Ads { get; private set; }
    public LocalProfile Profile { get; private set; }

    /// <summary>Over all launches, whatever the wall clock was told.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Every scene that was loaded at the end of a frame, a relay that passes on at once among them.</summary>
    public IReadOnlySet<string> ScenesShown => scenesShown;

    /// <summary>The name of the loaded scene.</summary>
    public string Scene => Read(() => Scenes.Current);

    /// <summary>A game with its services but no scene, for trying rules and single templates.</summary>
    public static Play Bare(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>A game at its logo, as after a double click.</summary>
    public static Play Launch(PlayOptions? options = null) => Bare(options).Load(TorvanelGame.FirstScene);

    /// <summary>Loads a scene directly and plays its first frame.</summary>
    public Play Load(string scene)
    {
        World.Enter();
        Scenes.Load(scene);
        return Frames(2);
    }

    public Play Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += FrameSpan;
            SecondsPlayed += FrameSpan.TotalSeconds;
            World.RunFrame();
            scenesShown.Add(Scenes.Current);
            ThrowFaults();
        }

        return this;
    }

    public Play Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Plays until a condition holds, and fails when it does not within so many seconds of play.</summary>
    public Play WaitUntil(Func<bool> condition, float within = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.Enter();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame >= within * Time.FramesPerSecond)
                throw new PlayException($"Waited {within} s in {Scene} in vain for: {what}");

            Frames(1);
        }

        return this;
    }

    public Play WaitForScene(string scene, float within = 30) => WaitUntil(() => Scenes.Current == scene, within, scene);

    /// <summary>Ends the game and launches it again on the same store. A killed game gets no chance to save.</summary>
    public Play Relaunch(bool kill = false)
    {
        if (!kill)
            World.NotifyQuit();

        ThrowFaults();
        CreateGame();
        return Load(TorvanelGame.FirstScene);
    }

    /// <summary>Reads something of this game, which matters when several run side by side.</summary>
    public T Read<T>(Func<T> read)
    {
        World.Enter();
        return read();
    }

    public void Dispose()
    {
        Web.Dispose();
        ThrowFaults();
    }

    [MemberNotNull(nameof(World), nameof(Device), nameof(Sound), nameof(Ads), nameof(Profile))]
    private void CreateGame()
    {
        Device = new FakeDevice { SystemLanguage = options.Language };
        Sound = new SilentSound();
        Ads = new TipCardAds { HasInterstitials = options.HasInterstitials };
        Profile = new LocalProfile(Store);
        World = TorvanelGame.Create(
            new WorldOptions
            {
                Catalog = GameCatalog.All,
                WallClock = Clock,
                Seed = options.Seed + (launches++ << 32),
                Graphics = options.Graphics,
                OnFault = faults.Enqueue,
                OnLog = NoteMissingText,
            },
            new GameServices
            {
                Settings = options.Settings,
                Store = Store,
                Content = options.Content,
                Sound = Sound,
                Device = Device,
                Connectivity = Network,
                Web = Web,
                Ads = Ads,
                Purchases = new FreePurchases(),
                Account = Profile,
                Leaderboards = new LocalLeaderboards(),
                Sharing = new ShareSheet(Device.SavePicture),
            });
        World.Enter();
        BuyPleaseUI.isOn_A = BuyPleaseUI.isOn_B = !options.HasOffers;
    }

    private void NoteMissingText(string line)
    {
        if (line.EndsWith(MyUtilty.MissingTextSuffix))
            faults.Enqueue(new PlayException(line));
    }

    private void ThrowFaults()
    {
        if (!faults.TryDequeue(out var first))
            return;

        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
