namespace Torvanel.Game;

/// <summary>The settings menu's cloud-save window: an upload, at most so many a day, or the way to a download at the title.</summary>
public sealed class CloudServiceUI : MyClass
{
    private Label infoLabel = null!;

    public void TouchSave()
    {
        if (UserMgr.Record.CurrentStage != MyUserData.TutorialStage)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "need_Tutorial_02");
            return;
        }

        MyUtilty.ShowQuestionUIWithLocalizeKey("GameSaveDoneInfo_01", UserMgr.Current.SaveDataToServer);
    }

    /// <summary>The download itself is offered by the title, where no stage is running.</summary>
    public void TouchLoad() => MyUtilty.ShowQuestionUIWithLocalizeKey("GameLoadDoneInfo_01", () => SimpleScript.LoadScene("TitleScene"));

    public void TouchHideUI() => Node.Active = false;

    protected override void OnStart() =>
        infoLabel.Text = MyUtilty.GetLocalizeTextWithKey("save_info_01", MyUtilty.GetConfigDBValue("ServerSaveCount").GetString());

    protected override Node Layout() => Dialog("Cloud_Title", TouchHideUI,
        Icon(Icons.Cloud, 128),
        infoLabel = Value("", TextStyle.Body).Wrapping(),
        ButtonRow(
            TextButton("Cloud_Save", TouchSave, Tone.Confirm, Icons.ArrowUp),
            TextButton("Cloud_Load", TouchLoad, Tone.Plain, Icons.ArrowDown)));
}
