namespace Torvanel.Game;

/// <summary>A row of tabs, each named after its text's key, with the chosen one lit.</summary>
public sealed class TabBar : Component
{
    private readonly List<FatButton> buttons;

    public TabBar(IEnumerable<(string Key, Action Show)> tabs)
    {
        buttons = [.. tabs.Select((tab, index) => new FatButton(() => Choose(index, tab.Show), Tone.Quiet, Text(tab.Key)).Named(tab.Key))];
        Selected = 0;
    }

    public IReadOnlyList<FatButton> Buttons => buttons;

    /// <summary>Setting it lights that tab without calling its action.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < buttons.Count; i++)
            {
                buttons[i].Tone = i == value ? Tone.Plain : Tone.Quiet;
                buttons[i].Label.Color = i == value ? Palette.Text : Palette.QuietText;
            }
        }
    }

    protected override Node Layout() => ButtonRow(buttons.Select(button => button.High(TouchSize))).Named("Tabs").Spaced(4);

    private void Choose(int index, Action show)
    {
        Selected = index;
        show();
    }
}
