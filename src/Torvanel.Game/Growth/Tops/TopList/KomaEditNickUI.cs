/*
 * Asks for a name and writes it to one entry of the player's KomaList. SetSelectKomaUI has to run
 * before the dialog is used, as it sets the list to refresh and the index to write to; both the
 * input field and the OK button lead to TouchEditNick.
 */
namespace Torvanel.Game;

/// <summary>Gives a top that has no name its name.</summary>
public sealed class KomaEditNickUI : MyClass
{
    private SelectKomaUI selectKomaUI = null!;
    private TextInput inputObj = null!;
    private Sprite komaIcon = null!;
    private int index;

    public void SetSelectKomaUI(SelectKomaUI list, int index)
    {
        (selectKomaUI, this.index) = (list, index);
        komaIcon.Texture = MyUtilty.GetDummyRenderTexture(UserMgr.Record.KomaList[index].code);
        inputObj.Value = "";
    }

    public void TouchEditNick()
    {
        // All spaces go, inner ones too, so "A b" becomes "Ab" and an input of spaces alone counts
        // as empty.
        string nick = inputObj.Value.Replace(" ", "");
        if (nick.Length == 0)
            return;

        if (!SimpleScript.CheckWebVertionString(nick))
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "ChatNotice_03");
            return;
        }

        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, true, "Nick_Edit_01");
        // Written before the refreshes below, which read the name again.
        UserMgr.Record.KomaList[index].Nick = nick;
        selectKomaUI.ShowList();
        KomaBuildUI.Instance?.ShowStatInfo();
        MyAudioMgr.Play("UI_LEVELUP");
        HideUI();
    }

    public void HideUI() => Node.Active = false;

    protected override Node Layout()
    {
        // The second number in the config is one above the longest name allowed: 11 there lets 10
        // characters in.
        int longestNick = MyUtilty.GetConfigDBValue("SetNick_Value").GetIntArray()[1] - 1;
        return Dialog("Build_NickTitle", HideUI,
            komaIcon = new Sprite().Sized(128),
            Paragraph("Build_NickInfo", TextStyle.Quiet with { Size = 22 }),
            inputObj = Field("Nick", "Build_NickHint", longestNick, TouchEditNick).Grow(),
            ButtonRow(TextButton("OK", TouchEditNick, Tone.Confirm)));
    }
}
