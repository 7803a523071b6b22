namespace Torvanel.DevTools;

/// <summary>Looks over a game between two actions for what must never be, and notes the screens it has shown.</summary>
public sealed class Watchman(Play game)
{
    /// <summary>A screen that has offered nothing new for this long, whatever was tapped, has no way out.</summary>
    private const double StuckSeconds = 240;

    private readonly HashSet<string> screens = [];
    private readonly HashSet<Touchable> offered = [];
    private double lastNews;
    private string? checkedSave;

    public IReadOnlySet<string> Screens => screens;

    public void Check()
    {
        screens.Add(game.Scene);
        screens.UnionWith(MyUtilty.GetMainUI()?.Children.Where(window => window.Active).Select(window => window.Name) ?? []);
        CheckCurrencies();
        CheckSave();
        CheckWayOut();
    }

    private static void CheckCurrencies()
    {
        if (UserMgr.Instance?.UserData is not { } record)
            return;

        long[] balances = [record.Money, record.Cash_A, record.Cash_B, record.Cash_C, record.Cash_D, record.BattleCoin, record.BP];
        if (balances.Any(balance => balance < 0))
            throw new PlayException("A currency is negative: " + string.Join(", ", balances));
    }

    private void CheckSave()
    {
        string? saved = game.Store.Load(RecordStore.Key);
        if (saved is not null && !ReferenceEquals(saved, checkedSave) && RecordCheck.FindFault(game.SavedRecord) is { } fault)
            throw new PlayException("The saved record would not load again: " + fault);

        checkedSave = saved;
    }

    private void CheckWayOut()
    {
        // Toasts and the quit question come and go on any screen, even a dead end.
        var open = game.OpenControls().Select(open => open.Control)
            .Where(control => control.Node.TryGetAbove<SystemAlertUI>() is null && control.Node.TryGetAbove<ExitUI>() is null).ToList();
        offered.RemoveWhere(control => control.IsDestroyed);
        if (open.Count(offered.Add) > 0)
            lastNews = game.SecondsPlayed;
        else if (game.SecondsPlayed - lastNews > StuckSeconds)
            throw new PlayException($"No way out of {game.Scene}. Within reach: {string.Join(", ", open.Select(control => control.Node.Path))}");
    }
}
