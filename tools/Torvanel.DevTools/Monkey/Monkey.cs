namespace Torvanel.DevTools;

/// <summary>Plays at random, restarting and moving the clock, until something breaks or its time is up.</summary>
public sealed class Monkey
{
    private const int RememberedActions = 25;

    // Half the time it types a name or a code that a form takes, so that every form can be got past.
    private const string Coupon = "MONKEY";
    private static readonly string[] Taken = ["Spinner", "팽이왕", "Top7", "Whirl", Coupon];
    private static readonly string[] Odd = ["", "   ", "[FF0000]red", "a&b+c=\"d\"", "😀", "0", "-1", new('w', 80)];
    private static readonly TimeSpan[] Jumps =
        [TimeSpan.FromMinutes(7), TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(365), TimeSpan.FromDays(9000)];

    private readonly RandomSource random;
    private readonly Play game;
    private readonly Watchman watchman;
    private readonly Queue<string> actions = [];
    private readonly Dictionary<string, int> tapCounts = [];
    private readonly (int Weight, Action Act)[] habits;
    private double plugInAt;

    /// <summary>Starts from a new save, "mid" or "late"; without a say, the seed chooses.</summary>
    public Monkey(ulong seed, string? start = null)
    {
        random = new RandomSource(seed);
        var store = new MemoryStore();
        // Offers and interstitials are on, as for a player: they are windows to be reached and closed too. So are a coupon and
        // the title's word about another game, which only a setting brings.
        game = Play.Launch(new PlayOptions
        {
            Seed = seed, Store = store, Language = random.Pick(Localization.Languages), HasOffers = true, HasInterstitials = true,
            Settings = SettingsFile.Shipped with
            {
                Coupons = [new CouponSetting { Code = Coupon, RewardType = "Cash_A/Money/BattleCoin", Value = "50/500/2" }],
                NewGameUrl = "https://example.com/another-game",
            },
        });
        start ??= (seed % 3) switch { 0 => "new", 1 => "mid", _ => "late" };
        if (start switch { "mid" => Saves.MidGame, "late" => Saves.LateGame, _ => null } is { } record)
            store.Save(RecordStore.Key, RecordStore.ToText(record));

        game.World.Enter();
        watchman = new Watchman(game);
        habits =
        [
            (560, TapControl), (60, DoubleTap), (80, TapAnywhere), (70, Drag), (25, Scroll), (50, Back), (25, Steer), (110, Idle),
            (8, JumpClock), (3, Restart), (12, Unplug),
        ];
    }

    public IReadOnlySet<string> Screens => watchman.Screens;

    /// <summary>Every scene that was loaded, a relay too, over all launches.</summary>
    public IReadOnlySet<string> ScenesLoaded => game.ScenesShown;
    public IEnumerable<string> LastActions => actions;

    /// <summary>Throws at the first thing that is wrong.</summary>
    public void Run(float minutes)
    {
        while (game.SecondsPlayed < minutes * 60)
        {
            int roll = random.Range(0, habits.Sum(habit => habit.Weight));
            habits.First(habit => (roll -= habit.Weight) < 0).Act();
            game.Frames(random.Range(0, 20));
            watchman.Check();
            if (game.Device.HasQuit)
                Restart();

            PlugInWhenDue();
        }

        watchman.Reopen();
    }

    private Vector2 Anywhere() => (new Vector2(random.Value, random.Value) - new Vector2(0.5f)) * Screen.Size;

    /// <summary>
    /// Often a control it has never tapped, else of a few controls the one that was tapped least: that is how it finds its way
    /// into every corner.
    /// </summary>
    private (Touchable Control, Vector2 Point)? Choose()
    {
        var open = game.OpenControls();
        if (open.Count == 0)
            return null;

        var untapped = open.Where(choice => !tapCounts.ContainsKey(choice.Control.Node.Path)).ToList();
        return untapped.Count > 0 && random.Value < 0.5f
            ? random.Pick(untapped)
            : Enumerable.Range(0, 3).Select(_ => random.Pick(open)).MinBy(choice => tapCounts.GetValueOrDefault(choice.Control.Node.Path));
    }

    private void TapControl()
    {
        if (Choose() is not var (control, point))
            return;

        string path = control.Node.Path;
        tapCounts[path] = tapCounts.GetValueOrDefault(path) + 1;
        watchman.Tapped(control);
        Note("tap " + path).TapAt(point);
        if (control is not TextInput field)
            return;

        // Mostly it rubs out what is there first, as a player who has changed their mind would.
        if (random.Value < 0.7f)
        {
            Note("rub out");
            for (int letters = game.Read(() => field.Value.Length); letters > 0; letters--)
                game.Key(KeyCode.Backspace);
        }

        string word = random.Pick(random.Value < 0.5f ? Taken : Odd);
        Note($"type \"{word}\"").Type(word).Key(random.Value < 0.5f ? KeyCode.Enter : KeyCode.Backspace);
    }

    private void DoubleTap()
    {
        if (Choose() is not var (control, point))
            return;

        Note("double tap " + control.Node.Path).TapAt(point).Frames(random.Range(0, 4)).TapAt(point);
    }

    private void TapAnywhere()
    {
        var point = Anywhere();
        Note($"drum on {point}");
        for (int taps = random.Range(1, 20); taps > 0; taps--)
            game.TapAt(point).Frames(4);
    }

    private void Drag()
    {
        var items = game.OpenControls().Where(open => open.Control is Draggable).Select(open => open.Point).ToList();
        var (from, to) = items.Count > 0 && random.Value < 0.8f ? (random.Pick(items), random.Pick(items)) : (Anywhere(), Anywhere());
        Note($"drag from {from} to {to}").Drag(from, to, random.Range(1, 25));
    }

    private void Scroll() => Note("wheel").Wheel(Anywhere() / 2, random.Range(-12, 6));

    private void Back()
    {
        watchman.PressedBack();
        Note("back").Back();
    }

    private void Steer()
    {
        var key = random.Pick([KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D]);
        Note($"hold {key}").Hold(key).Frames(random.Range(1, 45)).LetGo(key);
    }

    private void Idle()
    {
        float seconds = random.Value < 0.05f ? 30 : random.Range(0.5f, 4);
        Note($"wait {seconds:0.0} s").Wait(seconds);
    }

    private void JumpClock()
    {
        var jump = random.Pick(Jumps) * (random.Value < 0.5f ? 1 : -1);
        // Half the time the game was away meanwhile; else the clock is set while it runs.
        bool away = random.Value < 0.5f;
        Note($"move the clock by {jump}{(away ? " while away" : "")}").Clock.Now += jump;
        if (!away)
            return;

        game.World.NotifyPause(true);
        game.World.NotifyPause(false);
    }

    private void Restart()
    {
        bool kill = !game.Device.HasQuit && random.Value < 0.5f;
        Note(kill ? "kill and launch" : "quit and launch").Relaunch(kill);
        watchman.Relaunched();
    }

    /// <summary>Pulls the cable for a while.</summary>
    private void Unplug()
    {
        if (game.Network.IsDown)
            return;

        plugInAt = game.SecondsPlayed + random.Range(10, 120);
        Note("unplug").Network.IsDown = true;
    }

    private void PlugInWhenDue()
    {
        if (game.Network.IsDown && game.SecondsPlayed >= plugInAt)
            Note("plug in").Network.IsDown = false;
    }

    private Play Note(string action)
    {
        actions.Enqueue($"{game.SecondsPlayed:0.00} s, {game.Scene}: {action}");
        if (actions.Count > RememberedActions)
            actions.Dequeue();

        return game;
    }
}
