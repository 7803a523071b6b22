namespace Torvanel.Game;

/// <summary>Gives the label on its node the text of a key, and gives it again when the language has changed.</summary>
public sealed class LocalizedText(string key) : Component
{
    private string? language;

    /// <summary>Brings every shown text of the running game into the current language.</summary>
    public static void RefreshAll()
    {
        foreach (var text in Scenes.Root.GetAll<LocalizedText>())
            text.Refresh();
    }

    protected override void OnAttach() => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (language == Localization.Language)
            return;

        language = Localization.Language;
        Node.Get<Label>().Text = MyUtilty.GetLocalizeTextWithKey(key);
    }
}
