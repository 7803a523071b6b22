/*
 * Applies a tapped language to the running game and the saved record, then moves the player on. On
 * the title it opens the next step in place; elsewhere it loads the title scene again. Layout
 * fills the button map that OnEnable later repaints.
 */
namespace Torvanel.Game;

/// <summary>The language window, of the title or of the settings menu.</summary>
public sealed class MySetLanguageUI(bool isTitleUI) : MyClass
{
    private readonly Dictionary<string, FatButton> buttons = [];

    public void SelectLanguage(string language)
    {
        Localization.Language = language;
        // Read back from Localization rather than from the argument, so the record holds the
        // language that is really in use.
        UserMgr.Record.selectLanguage = Localization.Language;
        if (isTitleUI && TitleMgr.Instance is { } title)
        {
            // The consent window opens only when KomaList is empty and consent is offered but not
            // yet given; any other case goes straight to the title.
            if (UserMgr.Record.KomaList.Count > 0 || !GDPRUI.IsOffered || GDPRUI.HasAgreed)
                title.ShowTitleUI();
            else
                title.GDPR_UI.Active = true;

            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "sel_Lang_02");
            HideUI();
        }
        else
        {
            Scenes.Load("TitleScene");
        }

        MyAudioMgr.Play("OPEN_UI");
    }

    public void HideUI() => Node.Active = false;

    protected override void OnEnable()
    {
        // The buttons outlive a hide, so their tones are set again at each opening.
        foreach (var (language, button) in buttons)
            button.Tone = language == Localization.Language ? Tone.Confirm : Tone.Quiet;
    }

    protected override Node Layout() => Dialog("Title_Language", HideUI,
        [Icon(Icons.Language, 112), .. Localization.Languages.Select(Choice)]);

    private FatButton Choice(string language) => buttons[language] =
        TextButton("LanguageName/" + language, () => SelectLanguage(language)).Named(language).Sized(Length.Fill, 80);
}
