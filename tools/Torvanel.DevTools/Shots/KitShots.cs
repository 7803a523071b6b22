/*
 * Shows the pieces of the UI kit together on one made-up page, then opens the shared windows over
 * it one after another. Both parts use a single game, started with Play.With and no scene named,
 * and the page is added straight to the scene root. Buttons and switches get an empty action,
 * since only their looks matter here.
 */
namespace Torvanel.DevTools;

/// <summary>The pieces of the UI kit, and the windows that every scene shares.</summary>
public static class KitShots
{
    [Shots]
    public static void Pieces(Studio studio)
    {
        using var game = Play.With(Saves.MidGame, studio.Options);
        var (on, disabled) = (Switch("On", Nothing), TextButton("No", Nothing));
        // The label is plain text and does not follow the bar; the value of 0.64 set below is
        // chosen to agree with 640 of 1,000.
        var (health, spin) = (Bar(Palette.Confirm, label: Value("640 / 1,000", TextStyle.Small)), Bar(Palette.Buy, 18));
        (on.IsOn, disabled.IsUsable, health.Value, spin.Value) = (true, false, 0.64f, 0.3f);
        Scenes.Root.AddChild(SceneCanvas(
            Page("Exit_Title", Nothing,
                Tabs(("ATK", Nothing), ("DEF", Nothing), ("HP", Nothing)),
                ButtonRow(
                    TextButton("OK", Nothing), TextButton("Yes", Nothing, Tone.Confirm), TextButton("Buy", Nothing, Tone.Buy),
                    TextButton("Exit_Quit", Nothing, Tone.Warn), disabled),
                ButtonRow(
                    TileButton("ATK", Icons.Shop, Nothing).Holding(RedDot()), TileButton("DEF", Icons.Build, Nothing),
                    TileButton("HP", Icons.Hero, Nothing).Holding(LockCover()), TileButton("OK", Icons.Quest, Nothing, Tone.Plain)),
                Row(Field("Nick", "Loading_Wait", 12).Grow(), on, Switch("Off", Nothing)),
                Card(StatRow(Icons.ATK, "ATK", Value("1,280")), Divider(), StatRow(Icons.DEF, "DEF", Value("415")), health, spin),
                Scroll(Enumerable.Range(1, 8).Select(Entry))),
            new TopUI(showsBattleCoin: true)));
        game.Wait(0.5f);
        studio.Save("kit-pieces");

        // Each call closes its window again, so the next one opens over the same page.
        Show(studio, game, "kit-exit", MyUtilty.ShowExitUI);
        Show(studio, game, "kit-toast", () => MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoCash_B_Info_01"));
        Show(studio, game, "kit-question", () => MyUtilty.ShowQuestionUIWithLocalizeKey("Exit_Question", Nothing));
        Show(studio, game, "kit-loading", () => MyUtilty.ShowLoadingUI(true));
    }

    /// <summary>
    /// The number drives the whole row: 3 gives the icon Buff_03, the text Lv.3 and a price of
    /// 3,750.
    /// </summary>
    private static Sprite Entry(int number) => ListRow(
        Icon($"Buff_{number:00}", 72),
        Column(Value($"Lv.{number}", TextStyle.Heading).Left(), Paragraph("Exit_Question", TextStyle.Quiet).Left()).Spaced(2),
        PriceButton("Buy", Value(Amount("Money", 1250 * number)), Nothing, "Buy"));

    /// <summary>
    /// Opens a window, gives it 0.6 seconds to appear, saves it and goes back. The action must open
    /// something that Back can close, or the next picture would start from another state.
    /// </summary>
    private static void Show(Studio studio, Play game, string name, Action open)
    {
        open();
        game.Wait(0.6f);
        studio.Save(name);
        game.Back();
    }

    private static void Nothing() { }
}
