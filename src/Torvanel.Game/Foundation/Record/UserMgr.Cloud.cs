using System.Text.Json;

namespace Torvanel.Game;

public sealed partial class UserMgr
{
    /// <summary>Uploads the record, at most so many times a day. A failed upload counts too.</summary>
    public void SaveDataToServer()
    {
        if (Platform.Account.PlayerId is not { } playerId || MyServerSaveMgr.Instance is not { } server)
            return;

        int limit = MyUtilty.GetConfigDBValue("ServerSaveCount").GetInt();
        if (!ConfigScript.isTestMode && UserData.Config.SaveServerCount >= limit)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoMore_ServerSave_01", $"{limit}");
            return;
        }

        MyUtilty.ShowLoadingUI(true);
        UserData.Config.SaveServerCount++;
        string json = RecordJson.Write(UserData);

        // The raised count is kept even if the upload fails.
        SaveUserData();
        server.StartSave(playerId, json, () => Done("GameSaveDone", AlertType.White), () => Done("wait_01", AlertType.Red));
    }

    /// <summary>Replaces the record with the signed-in player's copy on the server.</summary>
    public void LoadDataFromServer()
    {
        if (Platform.Account.PlayerId is { } playerId)
            LoadDataFromServer(playerId);
    }

    /// <summary>Replaces the record with the copy stored under that player id, signed in or not.</summary>
    public void LoadDataFromServer(string id)
    {
        if (MyServerSaveMgr.Instance is not { } server || id.Trim().Length == 0)
            return;

        MyUtilty.ShowLoadingUI(true);
        server.StartLoad(id.Trim(), TakeDownload, () => Done("No_SaveData_01", AlertType.Red));
    }

    // A reply that is not a record the game can play changes nothing, and the record it replaces is kept aside.
    private void TakeDownload()
    {
        MyUserData downloaded;
        try
        {
            downloaded = RecordJson.Read(MyServerSaveMgr.LoadData);
        }
        catch (JsonException fault)
        {
            Log.Debug("서버 데이터를 읽을 수 없음: " + fault.Message);
            Done("No_SaveData_01", AlertType.Red);
            return;
        }

        if (RecordCheck.FindFault(downloaded) is { } unusable)
        {
            Log.Debug("서버 데이터 사용 불가: " + unusable);
            Done("No_SaveData_01", AlertType.Red);
            return;
        }

        DeliverAllCash();
        try
        {
            RecordStore.KeepBeforeDownload(UserData);
        }
        catch (IOException fault)
        {
            Log.Debug("이전 데이터 보관 실패: " + fault.Message);
            Done("Save_Failed", AlertType.Red);
            return;
        }

        UserData = downloaded;
        MyUtilty.CheckAllPartsBalance();
        CheckMaxLevel();
        MyUtilty.AllReloadKomaStat();
        SetAudio();
        SaveUserData();
        Done("GameLoadDone", AlertType.White);
    }

    private static void Done(string key, AlertType type)
    {
        MyUtilty.ShowAlertWithLocalizeKey(type, false, key);
        MyUtilty.HideLoadingUI();
    }
}
