/*
 * Counts by comparing each Look with the ones before it: windows by identity, the advertisement
 * card by its change from closed to open.
 */
namespace Torvanel.DevTools;

/// <summary>Counts the windows that came up unasked during a playthrough, each once however long it stayed.</summary>
public sealed class Meetings
{
    /// <summary>
    /// By identity, so a new window object of a kind already seen counts again.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private bool wasAdOpen;

    public int Offers { get; private set; }
    public int Tips { get; private set; }
    public int Advertisements { get; private set; }
    public int NotEnough { get; private set; }

    public void Look(Play game)
    {
        Offers += New(game.TryFind<BuyPleaseUI>());
        Tips += New(game.TryFind<UI_Helper>());
        NotEnough += New(game.TryFind<NoMoneyUI>());
        bool isAdOpen = game.Read(() => game.Ads.IsCardOpen);
        if (isAdOpen && !wasAdOpen)
            Advertisements++;
        // Kept for the next Look, which counts a card only as it opens.
        wasAdOpen = isAdOpen;
    }

    private int New(object? window) => window is not null && seen.Add(window) ? 1 : 0;
}
