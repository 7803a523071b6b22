/*
 * Lays out a row with one button that opens the address given at construction and one that hides
 * the panel; the title decides when it appears.
 */
namespace Torvanel.Game;

/// <summary>The title's panel that promotes another game.</summary>
public sealed class MyNewGameUI(string url) : MyClass
{
    public void HideUI() => Node.Active = false;

    public void GotoSite() => Platform.Device.OpenAddress(url);

    protected override Node Layout() => Glass(
        TextButton("Title_NewGame", GotoSite, Tone.Buy, Icons.Gift),
        IconButton("HideNewGame", Icons.Close, HideUI, Tone.Quiet)).Named("NewGame").Flowing(Flow.Row).Padded(Gap)
            .With(new SlideMoveUI());
}
