/*
 * Draws one item slot of the hero screen, where SetMyHeroItemData decides whether an item covers
 * the faint plus sign, and a tap on a filled slot hands its item back to HeroUI to be explained.
 */
namespace Torvanel.Game;

/// <summary>One item slot of a hero: empty, or an item with its level.</summary>
public sealed class HeroItemSlot(HeroUI screen, int number) : MyClass
{
    private Sprite itemIconSprite = null!;
    private Label levelLabel = null!;
    private Node filled = null!;

    public MyHeroItemData? myHeroItemData { get; private set; }

    public void SetMyHeroItemData(MyHeroItemData? item)
    {
        myHeroItemData = item;
        ShowInfo();
    }

    public void ShowInfo()
    {
        // For an empty slot the old icon and level stay set but hidden with their parent; the next
        // item overwrites them.
        filled.Active = myHeroItemData is not null;
        if (myHeroItemData is not { } item)
            return;

        itemIconSprite.Show(item.Code);
        levelLabel.Text = "Lv." + item.Level;
    }

    public void TouchBtn()
    {
        // A tap on an empty slot does nothing.
        if (myHeroItemData is { } item)
            screen.ShowItemInfoUI(item);
    }

    protected override Node Layout() =>
        Inset(
            Icon(Icons.Plus, 36).Tinted(Color.White.WithAlpha(0.2f)),
            filled = Stack(
                itemIconSprite = Icon(Icons.Item_01, 64),
                levelLabel = Value("", TextStyle.Small with { Size = 18 }).Tinted(Palette.Light).Pinned(Anchor.Bottom, 0, -8)))
        .Flowing(Flow.Stack).Named($"Item{number}").Sized(84).OnTap(TouchBtn);
}
