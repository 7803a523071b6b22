/*
 * Checks that among stacked windows just the front one shows a title ribbon and a close button.
 * The first two tests count what the stage already shows, then expect exactly one more of each
 * however many windows are open. The page test compares absolute numbers and looks for the page's
 * own name. All counts skip nodes that are active but faded out, since a window can stay in the
 * scene while invisible.
 */
namespace Torvanel.Game.Tests;

public sealed class StackedWindowTests
{
    [Fact]
    public void Only_the_frontmost_window_shows_a_title_and_a_close_button()
    {
        using var game = Play.From(Saves.MidGame).WaitForStart();
        // Taken before any window opens, because the stage may have such nodes of its own.
        var (ribbons, closeButtons) = Chrome(game);
        game.Tap("Hud_Buffs").Wait(0.5f);
        Assert.Equal((ribbons + 1, closeButtons + 1), Chrome(game));

        // A second window opens over the first, yet the count stays at one more: the first has
        // given up its title and close button.
        game.Tap("Buff_05").Wait(0.5f);
        Assert.Equal((ribbons + 1, closeButtons + 1), Chrome(game));

        // The question is raised from code as a third layer and must take over in the same way.
        game.Read(() =>
        {
            MyUtilty.ShowQuestionUIWithLocalizeKey("Exit_Question", () => { });
            return 0;
        });
        game.Wait(0.5f);
        Assert.Equal((ribbons + 1, closeButtons + 1), Chrome(game));

        // Each window that closes hands its title and close button back to the one behind it.
        game.Tap("No").Tap("BuyDetailUI/Close").Wait(0.5f);
        Assert.Equal((ribbons + 1, closeButtons + 1), Chrome(game));
        game.Tap("Close").Wait(0.5f);
        Assert.Equal((ribbons, closeButtons), Chrome(game));
    }

    [Fact]
    public void The_board_kept_out_of_sight_between_showings_stacks_like_any_window()
    {
        // This board is hidden by fading and not removed, so it must rejoin the stack when it is
        // shown again.
        using var game = Play.From(Saves.MidGame).WaitForStart();
        var (ribbons, closeButtons) = Chrome(game);

        // Closing the board opens the request for a rating in front of the build screen, which the board then covers again.
        game.OpenBoard().Wait(0.5f).Tap("Board/Close").Wait(0.5f).Tap("Close").Wait(0.5f).Tap("Build_Merge").Wait(0.5f);
        Assert.True(game.CanTap("Board/Close"));
        Assert.Equal((ribbons + 1, closeButtons + 1), Chrome(game));

        // Opens one more window over the board, which then has to hand over its title and close
        // button.
        game.Tap("Board_Odds").Wait(0.5f);
        Assert.Equal((ribbons + 1, closeButtons + 1), Chrome(game));
    }

    [Fact]
    public void A_full_page_gives_its_name_and_close_button_to_a_window_opened_over_it()
    {
        var record = Saves.MidGame;
        record.LastStage = 60;
        using var game = Play.From(record).WaitForStart().Tap("Hud_Build").Wait(0.5f);
        // The page starts with one close button and its name, "Spinner", on screen.
        Assert.Equal((1, true), (ShownCloseButtons(game), game.Texts().Contains("Spinner")));

        game.Tap("Build_Reboot").WaitFor<RebootUI>().Wait(0.5f);
        // The total remains one because the button now belongs to the new window. The missing page
        // name shows that the title moved as well.
        Assert.Equal((1, false), (ShownCloseButtons(game), game.Texts().Contains("Spinner")));

        game.Tap("Close").Wait(0.5f);
        Assert.False(game.Has<RebootUI>());
        Assert.Equal((1, true), (ShownCloseButtons(game), game.Texts().Contains("Spinner")));
    }

    /// <summary>
    /// Counts close buttons anywhere in the scene, whatever their parent, unlike Chrome.
    /// </summary>
    private static int ShownCloseButtons(Play game) => game.Read(() => Scenes.Root.GetAll<FatButton>()
        .Count(button => button.Node is { Name: "Close", IsActiveInScene: true } node && !IsFaded(node)));

    /// <summary>How many windows show a title ribbon and a close button, leaving out a window faded out of sight.</summary>
    private static (int Ribbons, int CloseButtons) Chrome(Play game) => game.Read(() =>
    {
        // Restricts the search to direct children of a "UI" or "Header" node, so a ribbon or close
        // button deeper in a window's content is not counted.
        var shown = Scenes.Root.GetAll<Widget>().Select(widget => widget.Node)
            .Where(node => node.IsActiveInScene && node.Parent?.Name is "UI" or "Header" && !IsFaded(node)).ToList();
        // A node named "Close" counts if it also carries a button, which leaves out plain images
        // or labels of that name.
        return (shown.Count(node => node.Name == "Ribbon"), shown.Count(node => node.Name == "Close" && node.TryGet<FatButton>() is not null));
    });

    /// <summary>
    /// Walks from the node up to the root, because a window fades through the alpha of a parent
    /// while its children keep their own. One ancestor at zero is enough to hide the node.
    /// </summary>
    private static bool IsFaded(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Alpha <= 0)
                return true;

        return false;
    }
}
