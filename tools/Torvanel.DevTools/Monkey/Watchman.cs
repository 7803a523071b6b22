namespace Torvanel.DevTools;

/// <summary>Looks over a game between two actions for what must never be, and notes the screens it has shown.</summary>
public sealed class Watchman(Play game)
{
    /// <summary>
    /// A screen that stays put this long, though the back key was pressed on it and everything within reach was tapped, has
    /// no way out.
    /// </summary>
    private const double StuckSeconds = 60;

    private const int StuckBacks = 3, StuckTaps = 2;

    /// <summary>A new save is opened by a fresh game at most this often, in seconds of play, which is slow enough to keep the run quick.</summary>
    private const double SecondsBetweenReopens = 60;

    private readonly HashSet<string> screens = [];
    private readonly Dictionary<Touchable, int> taps = [];
    private string screen = "";
    private double screenSince;
    private int backs;
    private string? checkedSave, reopenedSave;
    private double reopenedAt = double.NegativeInfinity;

    public IReadOnlySet<string> Screens => screens;

    public void Tapped(Touchable control) => taps[control] = taps.GetValueOrDefault(control) + 1;

    public void PressedBack() => backs++;

    /// <summary>A new launch owes nothing to the screen before it.</summary>
    public void Relaunched()
    {
        screen = "";
        CheckSetAside();
    }

    public void Check()
    {
        var windows = Windows();
        screens.Add(game.Scene);
        screens.UnionWith(windows.Select(window => window.Name));
        screens.UnionWith(Read(() => Scenes.Root.GetAll<Canvas>().SelectMany(canvas => canvas.Node.GetAll<MyClass>())
            .Select(behaviour => behaviour.GetType().Name).Where(name => name.EndsWith("UI"))
            .Concat(Scenes.Root.GetAll<BackButtonEvent>().Select(claim => Owner(claim.Node)).OfType<string>())));
        CheckCurrencies();
        CheckSave();
        if (game.SecondsPlayed - reopenedAt >= SecondsBetweenReopens)
            Reopen();
        CheckWayOut(windows);
    }

    /// <summary>
    /// Starts a fresh game on a copy of the store, as after a restart, and checks that it takes up the record just as it was
    /// saved; then once more with the record gone, so that the game has to fall back on its copy.
    /// </summary>
    public void Reopen()
    {
        string? saved = game.Store.Load(RecordStore.Key);
        reopenedAt = game.SecondsPlayed;
        if (saved is null || ReferenceEquals(saved, reopenedSave))
            return;

        reopenedSave = saved;
        ReopenOn(Cloned(), RecordStore.Key, saved);
        if (game.Store.Load(RecordStore.CopyKey) is { } copy)
        {
            var store = Cloned();
            store.Delete(RecordStore.Key);
            ReopenOn(store, RecordStore.CopyKey, copy);
        }

        game.World.Enter();
    }

    private MemoryStore Cloned()
    {
        var store = new MemoryStore();
        foreach (var (key, text) in ((MemoryStore)game.Store).Texts)
            store.Texts[key] = text;
        return store;
    }

    private static void ReopenOn(MemoryStore store, string key, string saved)
    {
        using var fresh = Play.With(null, new PlayOptions { Store = store });
        if (store.Texts.Keys.FirstOrDefault(stored => stored.Contains(".damaged-", StringComparison.Ordinal)) is { } aside)
            throw new PlayException($"A fresh game set {aside} aside instead of loading it.");

        // A start-up clears the two buffs that last one run of the game and works the tops' stats out again from the rest,
        // some of them only once a stage is built; everything else must come back as it was.
        var expected = RecordJson.Read(saved[ConfigScript.myCode.Length..]);
        expected.BuffList.Buff_01 = expected.BuffList.Buff_02 = 0;
        string wanted = WithoutStats(expected);
        string loaded = WithoutStats(RecordJson.Read(fresh.Read(() => RecordJson.Write(UserMgr.Current.UserData))));
        if (loaded != wanted)
            throw new PlayException($"A fresh game loaded {key} as another record:\n  saved {wanted}\n  loaded {loaded}");
    }

    private T Read<T>(Func<T> read) => game.Read(read);

    /// <summary>The behaviour that a panel claiming the back key belongs to.</summary>
    private static string? Owner(Node? panel)
    {
        for (; panel is not null; panel = panel.Parent)
        {
            if (panel.Components.FirstOrDefault(component => component is MyClass and not BackButtonEvent) is { } owner)
                return owner.GetType().Name;
        }

        return null;
    }

    /// <summary>The windows and overlays that are shown, less what comes and goes over any screen.</summary>
    private List<Node> Windows() => Read<List<Node>>(() => MyUtilty.GetMainUI() is { Parent: { } canvas } root
        ? [.. root.Children.Concat(canvas.Children.SkipWhile(child => child != root).Skip(1))
            .Where(window => window.Active && !window.IsDestroyed && !Passing(window))]
        : []);

    private static bool Passing(Node window) =>
        window.TryGet<SystemAlertUI>() is not null || window.TryGet<ExitUI>() is not null || window.TryGet<FIFOUI>() is not null
        || window.TryGet<LoadingUI>() is not null || window.TryGet<WhiteEffectUI>() is not null;

    private static string WithoutStats(MyUserData record)
    {
        foreach (var top in record.KomaList)
            top.statData = new();
        return RecordJson.Write(record);
    }

    private void CheckCurrencies()
    {
        if (Read(() => UserMgr.Instance?.UserData) is not { } record)
            return;

        long[] balances = [record.Money, record.Cash_A, record.Cash_B, record.Cash_C, record.Cash_D, record.BattleCoin, record.BP, record.Exp];
        if (balances.Any(balance => balance < 0))
            throw new PlayException("A currency is negative: " + string.Join(", ", balances));
    }

    private void CheckSave()
    {
        string? saved = game.Store.Load(RecordStore.Key);
        if (saved is null || ReferenceEquals(saved, checkedSave))
            return;

        checkedSave = saved;
        string json = saved[ConfigScript.myCode.Length..];
        var record = RecordJson.Read(json);
        if (RecordCheck.FindFault(record) is { } fault)
            throw new PlayException("The saved record would not load again: " + fault);
        if (RecordJson.Write(record) != json)
            throw new PlayException("The saved record reads back as another: " + json);
    }

    /// <summary>What the game could not load on a launch, it sets aside; that must never happen to a record it wrote itself.</summary>
    private void CheckSetAside()
    {
        if (game.Store.Exists(RecordStore.Key + ".damaged-1") || game.Store.Exists(RecordStore.CopyKey + ".damaged-1"))
            throw new PlayException("The game set its own record aside on a launch.");
    }

    private void CheckWayOut(List<Node> windows)
    {
        // A panel of the scene's own is a screen too: it claims the back key while it is shown.
        string now = game.Scene + ": " + string.Join(", ", windows.Select(window => window.Name)) + "; back goes to "
            + string.Join(", ", Read(() => Scenes.Root.GetAll<BackButtonEvent>().Select(claim => claim.Node.Path)));
        if (now != screen)
        {
            screen = now;
            screenSince = game.SecondsPlayed;
            backs = 0;
            taps.Clear();
            return;
        }

        if (game.SecondsPlayed - screenSince < StuckSeconds || backs < StuckBacks)
            return;

        var untried = game.OpenControls().Select(open => open.Control)
            .Where(control => taps.GetValueOrDefault(control) < StuckTaps && Read(() => control.Node.TryGetAbove<SystemAlertUI>() is null && control.Node.TryGetAbove<ExitUI>() is null))
            .ToList();
        if (untried.Count == 0)
            throw new PlayException($"No way out of {screen}: the back key and every control within reach leave it as it is.");
    }
}
