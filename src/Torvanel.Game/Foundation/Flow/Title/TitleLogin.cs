/*
 * Stacks a main dialog and three hidden ones under one node. A sign-in request goes to the
 * platform account, and its outcome comes back through SignInEvents, which opens the success or
 * the failure dialog. A guest confirms a warning and leaves by the same exit as a signed-in
 * player. That exit hides the window and has the title build up its menu again.
 */
namespace Torvanel.Game;

/// <summary>The title's sign-in window: with a profile, or as a guest.</summary>
public sealed class TitleLogin : MyClass
{
    private Node guestAlertUI = null!, loginDoneUI = null!, loginFailUI = null!;
    private Label playerId = null!;

    public void TouchGuestBtn()
    {
        MyAudioMgr.Play("ALERT_01");
        guestAlertUI.Active = true;
    }

    public void TouchLoginBtn()
    {
        MyAudioMgr.Play("OPEN_UI");
        // Stays up until one of the two outcome handlers hides it, so both of them must keep doing
        // so.
        MyUtilty.ShowLoadingUI(true);
        Platform.Account.SignIn();
    }

    public void TouchLoadByIdBtn()
    {
        // Closes this window first, so that the title's panel for a typed id does not share the
        // screen with it.
        HideUI();
        TitleMgr.Instance?.ShowCustomLoadUI();
    }

    public void HideGuestAlertUI() => guestAlertUI.Active = false;

    /// <summary>
    /// Nothing is signed in here: a guest merely goes on to the title menu.
    /// </summary>
    public void StartGuestLogin() => TouchLoginDoneBtn();

    public void TouchLoginDoneBtn()
    {
        HideUI();
        TitleMgr.Instance?.ShowTitleUI();
    }

    /// <summary>
    /// Hides only the failure notice, so the main dialog beneath is there for another try.
    /// </summary>
    public void TouchLoginFailBtn() => loginFailUI.Active = false;

    public void OnUserLoginSucceeded()
    {
        playerId.Text = Platform.Account.PlayerId ?? "";
        loginDoneUI.Active = true;
        MyUtilty.HideLoadingUI();
    }

    public void OnUserLoginFailed()
    {
        MyAudioMgr.Play("ALERT_02");
        MyUtilty.HideLoadingUI();
        loginFailUI.Active = true;
    }

    protected override Node Layout() => Layer("Login",
        Dialog("Title_SignIn", HideUI,
            Icon(Icons.Profile, 128),
            Paragraph("Login_About"),
            TextButton("Login_Profile", TouchLoginBtn, Tone.Confirm).Wide(Length.Fill),
            TextButton("Login_Guest", TouchGuestBtn, Tone.Quiet).Wide(Length.Fill),
            TextButton("Title_LoadById", TouchLoadByIdBtn, Tone.Plain, Icons.CloudLoad).Wide(Length.Fill)),
        guestAlertUI = Dialog("Login_Guest", HideGuestAlertUI,
            Icon(Icons.Warning, 112),
            Paragraph("Login_GuestWarning"),
            ButtonRow(TextButton("Cancel", HideGuestAlertUI, Tone.Quiet), TextButton("OK", StartGuestLogin, Tone.Confirm)))
                .Hidden(),
        loginDoneUI = Dialog("Login_Done", TouchLoginDoneBtn,
            Icon(Icons.Profile, 112),
            Paragraph("Login_YourId"),
            Inset(playerId = Value().Verbatim()).Wide(Length.Fill),
            ButtonRow(TextButton("OK", TouchLoginDoneBtn, Tone.Confirm))).Hidden(),
        loginFailUI = Dialog("Title_SignIn", TouchLoginFailBtn,
            Icon(Icons.Warning, 112),
            Paragraph("Login_Failed"),
            ButtonRow(TextButton("OK", TouchLoginFailBtn))).Hidden())
        .With(new SignInEvents(OnUserLoginSucceeded, OnUserLoginFailed));

    /// <summary>
    /// Clears the inner dialogs along with the window, because their flags would otherwise last and
    /// greet the player at the next opening.
    /// </summary>
    private void HideUI() => Node.Active = guestAlertUI.Active = loginDoneUI.Active = loginFailUI.Active = false;
}
