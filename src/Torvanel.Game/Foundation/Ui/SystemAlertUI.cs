/*
 * Shows either a toast that folds open or a yes/no question. The singleton points at the newest
 * alert, and a toast asked for while another is up hands its text to that one and destroys itself.
 * The check flag guards DestroyUI: a toast sets it after a delay, a question at once. An
 * auto-hiding toast is closed by its own routine, which does not go through that guard.
 */
namespace Torvanel.Game;

/// <summary>The one toast on screen, or a yes/no question.</summary>
[Template("UI/SystemAlertUI")]
public sealed partial class SystemAlertUI : MyClass
{
    private const float UnfoldSeconds = 0.25f;
    private const float LockSeconds = 0.5f;
    private const float ShownSeconds = 2.75f;
    private const string Separator = "\n\n";
    private const float UnseenAlpha = 0.01f;

    /// <summary>
    /// Full width but no height, so scaling from and to it opens and closes the toast vertically.
    /// </summary>
    private static readonly Vector3 Folded = new(1, 0, 1);

    private Node UI = null!;
    private Label redTextLabel = null!;
    private Label whiteTextLabel = null!;
    private Sprite toastRibbon = null!;
    private Label toastTitleLabel = null!;
    private Node lockObj = null!;
    private Node DestroyInfoObj = null!;
    private Node questionUI = null!;
    private Label questionTitleLabel = null!;
    private BackButtonEvent backKey = null!;
    private bool check;
    private Action? action;

    /// <summary>The newest open toast or question.</summary>
    public static SystemAlertUI? Instance => Singleton<SystemAlertUI>.Instance;

    public bool IsQuestion => questionUI.Active;

    public void ShowAlertUI(AlertType alertType, string text, bool AutoHide)
    {
        // A question has nowhere to show a toast's text, so then the toast opens over it.
        if (Instance is { IsQuestion: false } open)
        {
            // The open toast keeps its own colour, title and closing time; this call's alertType
            // and AutoHide have no effect on it.
            open.Append(text);
            Node.Destroy();
            return;
        }

        Singleton<SystemAlertUI>.Instance = this;
        MyAudioMgr.Play(alertType == AlertType.White ? "ALERT_01" : "ALERT_02");
        var label = alertType == AlertType.White ? whiteTextLabel : redTextLabel;
        label.Text = text;
        toastRibbon.Texture = alertType == AlertType.White ? Skin.Ribbon : Skin.RedRibbon;
        toastTitleLabel.Text = MyUtilty.GetLocalizeTextWithKey(alertType == AlertType.White ? "Alert_NoticeTitle" : "Alert_WarningTitle");
        // Both message rows are laid out hidden, and the label's parent is the row that also holds
        // its icon.
        label.Node.Parent!.Active = true;
        // A toast that goes by itself still keeps taps from the game behind it, unseen.
        lockObj.Active = true;
        lockObj.Alpha = AutoHide ? UnseenAlpha : 1;
        DestroyInfoObj.Active = backKey.Enabled = !AutoHide;

        // "Click anywhere to close": the click that closes it also reaches what it was meant for.
        lockObj.Get<Touchable>().LetsTouchesThrough = !AutoHide;
        // Until this runs DestroyUI does nothing, so a stray tap cannot close the toast as it
        // opens.
        After(LockSeconds, () => check = true);
        StartRoutine(IE_Show(AutoHide));
    }

    public void ShowQuestionUI(string text, Action? yes)
    {
        Singleton<SystemAlertUI>.Instance = this;
        MyAudioMgr.Play("ALERT_01");
        questionUI.Active = backKey.Enabled = check = true;
        questionTitleLabel.Text = text;
        action = yes;
        questionUI.Find("UI").SlideIn();
    }

    public void TouchYes()
    {
        // Runs while the question is still open, so a toast raised by the action opens by itself
        // instead of being appended here.
        action?.Invoke();
        DestroyUI();
    }

    public void DestroyUI()
    {
        if (check)
            Node.Destroy();
    }

    private void Append(string text)
    {
        foreach (var label in (Label[])[redTextLabel, whiteTextLabel])
        {
            // Compares with the whole text: with "A" on show, another "A" changes nothing, while
            // "B" makes it "A", a blank line, then "B".
            if (label.Text != text)
                label.Text += Separator + text;
        }
    }

    private IEnumerator<Wait> IE_Show(bool autoHide)
    {
        UI.Active = true;
        UI.LocalScale = Folded;
        UI.ScaleTo(1, UnfoldSeconds).InRealTime();
        if (!autoHide)
            yield break;

        // 0.25 s to unfold and 2.75 s on show make 3 s before it folds away again.
        yield return Wait.RealSeconds(UnfoldSeconds + ShownSeconds);
        UI.ScaleTo(Folded, UnfoldSeconds).InRealTime();
        yield return Wait.Seconds(UnfoldSeconds);
        action = null;
        Node.Destroy();
    }
}
