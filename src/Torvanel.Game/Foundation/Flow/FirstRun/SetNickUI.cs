/*
 * Plays the sword intro, then takes a nickname in stages: CheckNick tests the length,
 * StartCheckNick the content, and the player's yes calls SaveNick, which stores the name and
 * leaves for the loading scene. The record must already hold its first top, which carries the
 * name.
 */
namespace Torvanel.Game;

/// <summary>The nickname form. Confirming a name saves the new record for the first time.</summary>
public sealed partial class SetNickUI(Node komaCam, Node swordObj) : MyClass
{
    /// <summary>
    /// The name as it passed to the content check. SaveNick stores this one, the same that the
    /// confirmation shows, and does not read the field again.
    /// </summary>
    private string finalNick = "";

    /// <summary>The least length of a nickname, and the first that is too long.</summary>
    private static (int Least, int TooLong) Lengths =>
        MyUtilty.GetConfigDBValue("SetNick_Value").GetIntArray() is [var least, var tooLong]
            ? (least, tooLong)
            : throw new InvalidOperationException("SetNick_Value must hold two numbers.");

    /// <summary>
    /// Spaces are dropped before counting and saving, so "A b c" counts as 3 and is kept as "Abc".
    /// </summary>
    private string TypedNick => nickLabel.Value.Replace(" ", "");

    public void CheckNick()
    {
        // Taking the keyboard away finishes a Hangul syllable that is still being composed.
        nickLabel.Unfocus();
        // With limits of 2 and 9, nine characters or more bring a warning and two to eight go on.
        // A shorter or empty entry gets no message, only the focus back.
        if (TypedNick.Length >= Lengths.TooLong)
            ShowAlert(MyUtilty.GetLocalizeTextWithKey("noNick_02"));
        else if (TypedNick.Length >= Lengths.Least)
            StartCheckNick();
        else
            nickLabel.Focus();
    }

    public void StartCheckNick()
    {
        finalNick = TypedNick;
        if (!NicknameFilter.Allows(finalNick))
        {
            ShowAlert(MyUtilty.GetLocalizeTextWithKey("ChatNotice_03"));
            return;
        }

        MyAudioMgr.Play("ALERT_01");
        checkNickUI.Active = true;
        checkNickUI.Find("UI").SlideIn();
        checkedNick.Text = finalNick;
    }

    public void ShowAlert(string text)
    {
        MyAudioMgr.Play("ALERT_01");
        alertUI.Active = true;
        alertLabel.Text = text;
    }

    public void SaveNick()
    {
        UserMgr.Record.KomaList[0].Nick = finalNick;
        UserMgr.Current.SaveUserData();
        Scenes.Load("AtlasMakerScene");
    }

    public void HideCheckNickUI() => BackToForm(checkNickUI);

    public void HideAlertUI() => BackToForm(alertUI);

    protected override void OnStart() => StartRoutine(IE_Intro());

    private void BackToForm(Node panel)
    {
        panel.Active = false;
        nickLabel.Focus();
    }

    /// <summary>
    /// The camera comes at once, the sword after 0.5 seconds and the form at 2.2, when the sword's
    /// fall of 1.2 seconds is over.
    /// </summary>
    private IEnumerator<Wait> IE_Intro()
    {
        komaCam.Active = true;
        yield return Wait.Seconds(0.5f);
        swordObj.Active = true;
        yield return Wait.Seconds(1.7f);
        ui.Active = true;
        nickLabel.Focus();
        MyAudioMgr.Play("OPEN_UI");
    }
}
