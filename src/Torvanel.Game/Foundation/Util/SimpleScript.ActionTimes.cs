namespace Torvanel.Game;

// Action times only space out offers and advertisements, so a store that fails never stops the game here.
public static partial class SimpleScript
{
    private const string ActionTimeKey = "SimpleActionTime_";

    public static void SaveActionTime(string code) =>
        TryStore(store => store.Save(ActionTimeKey + code, DateText.Write(WallClock.Now)));

    public static void ResetActionTime(string code) => TryStore(store => store.Delete(ActionTimeKey + code));

    /// <summary>The whole minutes still to wait. 0 allows the action, as does a clock that was set back.</summary>
    public static int CheckActionTime(string code, int CheckMinutes)
    {
        DateTime? last = null;
        TryStore(store => last = DateText.Read(store.Load(ActionTimeKey + code)));
        if (last is null)
            return 0;

        double minutes = Math.Floor((WallClock.Now - last.Value).TotalSeconds) / 60;
        return minutes < 0 || minutes >= CheckMinutes ? 0 : (int)Math.Ceiling(CheckMinutes - minutes);
    }

    private static void TryStore(Action<ISaveStore> use)
    {
        try
        {
            use(Platform.Store);
        }
        catch (IOException fault)
        {
            Log.Debug(fault.Message);
        }
    }
}
