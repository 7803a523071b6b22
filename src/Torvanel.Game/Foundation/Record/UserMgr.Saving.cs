namespace Torvanel.Game;

public sealed partial class UserMgr
{
    private readonly RecordStore store = new();
    private readonly List<string> notices = [];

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
        try
        {
            store.Save(UserData);
        }
        catch (IOException fault)
        {
            Log.Debug("저장 실패: " + fault.Message);
            Tell("Save_Failed");
        }
    }

    public void LoadUserData()
    {
        var (record, wasDamaged) = store.Load();
        if (record is null)
            Log.Debug("NO SaveData");
        else
            (UserData, HasSavedPlayer) = (record, true);

        if (wasDamaged)
            Tell(record is null ? "Save_Lost" : "Save_Restored");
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
