namespace Torvanel.Game;

/// <summary>Uploads the record's JSON to the save server under the player's id, and fetches it back.</summary>
/// <remarks>It keeps the arguments of one request; the locking overlay keeps a player from starting a second meanwhile.</remarks>
public sealed class MyServerSaveMgr : MyClass
{
    private const string UploadPath = "SaveGameData.php";
    private const string DownloadPath = "LoadGameData.php";
    private const string NothingStored = "0";

    private static readonly PerGame<string> LastDownload = new();

    private string id = "", saveData = "";
    private Action? okAct, noAct;

    public static MyServerSaveMgr? Instance => Singleton<MyServerSaveMgr>.Instance;

    /// <summary>The trimmed reply of the last download that reached the server.</summary>
    public static string LoadData => LastDownload.Value ?? "";

    /// <summary>Tells the server which game a record belongs to.</summary>
    public string projectName { get; } = "KOMA";

    public void StartSave(string UniqueId, string SaveData, Action OKAct, Action NoAct)
    {
        (id, saveData, okAct, noAct) = (UniqueId, SaveData, OKAct, NoAct);
        StartRoutine(IE_StartSave());
    }

    public void StartLoad(string UniqueId, Action OKAct, Action NoAct)
    {
        (id, okAct, noAct) = (UniqueId, OKAct, NoAct);
        StartRoutine(IE_StartLoad());
    }

    protected override void OnCreate() => Singleton<MyServerSaveMgr>.Instance = this;

    private IEnumerator<Wait> IE_StartSave()
    {
        var request = Platform.Web.PostForm(WebServer.Save, UploadPath, [new("ID", id), new("Table", projectName), new("SaveData", saveData)]);
        yield return Wait.Until(() => request.IsCompleted);

        (request.Result.IsSuccess ? okAct : noAct)?.Invoke();
    }

    private IEnumerator<Wait> IE_StartLoad()
    {
        var request = Platform.Web.PostForm(WebServer.Save, DownloadPath, [new("ID", id), new("Table", projectName)]);
        yield return Wait.Until(() => request.IsCompleted);

        if (!request.Result.IsSuccess)
        {
            noAct?.Invoke();
            yield break;
        }

        LastDownload.Value = request.Result.Body.Trim();
        (LoadData == NothingStored ? noAct : okAct)?.Invoke();
    }
}
