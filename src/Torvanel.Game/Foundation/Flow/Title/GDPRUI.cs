namespace Torvanel.Game;

/// <summary>The privacy notice that the title shows to a player without a save. The consent lasts while the game runs.</summary>
public sealed class GDPRUI : MyClass
{
    private static readonly PerGame<bool> Agreed = new();

    /// <summary>Whether the player agreed since the game started, so that a later visit of the title does not ask again.</summary>
    public static bool HasAgreed => Agreed.Value;

    /// <summary>Only where the system speaks a language that the notice is written in.</summary>
    public static bool IsOffered => Localization.Languages.Contains(Platform.Device.SystemLanguage);

    public void TouchOK()
    {
        Agreed.Value = true;
        GoOn();
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Agree_Info_01");
    }

    protected override void OnStart()
    {
        if (!IsOffered)
            GoOn();
    }

    // Not a dialog, so that the back key asks to quit: that is how the notice is declined.
    protected override Node Layout() => Layer("Privacy", Scrim(darkness: 0.45f),
        Panel(Ribbon(Text("Privacy_Title", TextStyle.Title)), null,
            Paragraph("Privacy_Intro"),
            Topic(Icons.Home, "Privacy_Stored"),
            Topic(Icons.Cloud, "Privacy_Sent"),
            Topic(Icons.Lock, "Privacy_Never"),
            Row(
                IconButton("Privacy_Language", Icons.Language, ChooseLanguage, Tone.Quiet, 72),
                TextButton("Privacy_Agree", TouchOK, Tone.Confirm).Grow()).Spaced(12).Wide(Length.Fill)).PopsIn());

    private static Sprite Topic(Picture icon, string key) => ListRow(Icon(icon, 64), Column(
        Text(key, TextStyle.Body with { Color = Palette.Buy }).Left().Wide(Length.Fill),
        Paragraph(key + "_Info", TextStyle.Quiet with { Color = Palette.Text }).Left()).Spaced(2)).Wide(Length.Fill);

    private static void ChooseLanguage() => TitleMgr.Instance?.languageUI.Active = true;

    private void GoOn()
    {
        TitleMgr.Instance?.ShowTitleUI();
        Node.Active = false;
    }
}
