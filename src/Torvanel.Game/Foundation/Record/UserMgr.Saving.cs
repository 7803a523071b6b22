namespace Torvanel.Game;

public sealed partial class UserMgr
{
    /// <summary>
    /// The save rule: the screens and moments that matter save at once, and any other change of the record, such as Gold
    /// earned on a stage or a part crafted on the board, is saved within this many seconds of real time, or as soon as
    /// Gems and Bolts still flying to the bar have landed. So a game that is killed loses no more than that.
    /// </summary>
    public const float MostUnsavedSeconds = 5;

    private readonly RecordStore store = new();
    private readonly List<string> notices = [];
    private string lastSavedText = "";
    private double lastSaveTime;

    /// <summary>A player was loaded, or has been saved since. Until then the game is in its first run.</summary>
    public bool HasSavedPlayer { get; private set; }

    /// <summary>The keys of what the player has yet to be told about the save.</summary>
    public IReadOnlyList<string> PendingNotices => notices;

    /// <summary>Saves the whole record before it returns. One without a top is nobody's, and is not saved.</summary>
    public void SaveUserData()
    {
        DeliverAllCash();
        if (UserData.KomaList.Count == 0)
            return;

        // Set even if this save fails, so that the player can play on and the next save tries again.
        HasSavedPlayer = true;
        lastSaveTime = Time.RealNow;
        try
        {
            lastSavedText = store.Save(UserData);
        }
        catch (IOException fault)
        {
            Log.Debug("저장 실패: " + fault.Message);
            Tell("Save_Failed");
        }
    }

    public void LoadUserData()
    {
        lastSaveTime = Time.RealNow;
        var (record, wasDamaged) = store.Load();
        if (record is null)
            Log.Debug("NO SaveData");
        else
            (UserData, HasSavedPlayer) = (record, true);

        if (wasDamaged)
            Tell(record is null ? "Save_Lost" : "Save_Restored");
    }

    // A first run is saved only once the player has picked a nickname. What is owed is not paid early, to let it land.
    private void KeepSaved()
    {
        if (!HasSavedPlayer || Time.RealNow - lastSaveTime < MostUnsavedSeconds || owedCash_A > 0 || owedCash_B > 0)
            return;

        lastSaveTime = Time.RealNow;
        if (RecordStore.ToText(UserData) != lastSavedText)
            SaveUserData();
    }

    // Several screens leave their purchases to the next save.
    protected override void OnQuit()
    {
        if (HasSavedPlayer)
            SaveUserData();
    }

    // A notice waits for a scene that stays long enough to show it, and comes again if that scene ends before it can be read.
    private IEnumerator<Wait> IE_TellNotices()
    {
        while (true)
        {
            yield return Wait.Until(() => notices.Count > 0 && MyUtilty.GetMainUI() is not null);
            var root = MyUtilty.GetMainUI();
            yield return Wait.RealSeconds(0.5f);
            if (!root.Exists())
                continue;

            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, notices[0]);
            yield return Wait.RealSeconds(3);
            if (root.Exists())
                notices.RemoveAt(0);
        }
    }

    private void Tell(string key)
    {
        if (!notices.Contains(key))
            notices.Add(key);
    }
}
