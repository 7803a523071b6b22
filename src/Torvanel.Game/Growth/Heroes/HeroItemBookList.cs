/*
 * Shows a grid of hero items and, below it, what the chosen one gives at a level that the plus and
 * minus buttons move. A tapped slot hands its node to SelectItemCode, which takes the item code
 * from the node's name. Each change of item or level ends in ShowHeroItemInfoUI, which makes a new
 * MyHeroItemData for the panel, so browsing leaves the items that heroes hold alone.
 */
namespace Torvanel.Game;

/// <summary>The book of every hero item, to look at any of them at levels 1 to 10.</summary>
public sealed class HeroItemBookList : MyClass
{
    private const int LastLevel = 10;

    private Label levelLabel = null!;
    private Node vObj = null!;
    private readonly HeroItemInfoUI heroItemInfoUI = new();
    private List<HeroItemBookSlot> slots = [];

    public int currentLv { get; private set; } = 1;

    public string currentItemCode { get; private set; } = "Item_01";

    public void SelectItemCode(Node sender)
    {
        currentLv = 1;
        currentItemCode = sender.Name;
        // The one marker moves from slot to slot. Having a parent also tells OnEnable that an item
        // has been chosen before.
        vObj.SetParent(sender);
        vObj.Active = true;
        ShowHeroItemInfoUI();
    }

    public void TouchChangeLv(bool isUp)
    {
        // The level stops at both ends: a tap on plus at 10 leaves it at 10.
        currentLv = Math.Clamp(currentLv + (isUp ? 1 : -1), 1, LastLevel);
        ShowHeroItemInfoUI();
        MyAudioMgr.Play("OPEN_UI");
    }

    public void ShowHeroItemInfoUI()
    {
        levelLabel.Text = "Lv." + currentLv;
        heroItemInfoUI.SetMyHeroItemData(new MyHeroItemData { Code = currentItemCode, Level = currentLv });
    }

    public void HideUI() => Node.Active = false;

    protected override void OnEnable()
    {
        MyAudioMgr.Play("OPEN_UI");
        // The first opening selects the first item, so Layout must have filled slots by then;
        // later openings keep the item and level last looked at.
        if (vObj.Parent is null)
            SelectItemCode(slots[0].Node);
        else
            ShowHeroItemInfoUI();
    }

    protected override Node Layout()
    {
        // The number in the last code is the count of kinds: "Item_12" gives 12, and the slots run
        // from Item_01 to Item_12. The codes must therefore be numbered without gaps.
        var kinds = int.Parse(CSVReader.GetValue("Hero_DB", "Config", "Last_Item_Code").GetString().Split('_')[1]);
        slots = [.. Enumerable.Range(1, kinds).Select(i => new HeroItemBookSlot(this, $"Item_{i:00}"))];
        vObj = new Sprite(Skin.Outline).Named("V").Tinted(Palette.Buy).Filling().Pinned(Anchor.Centre);
        return Dialog("Hero_ItemBook", HideUI,
            Grid(4, slots).Spaced(8).Grow(),
            Row(
                IconButton("-", Icons.Minus, () => TouchChangeLv(false)),
                levelLabel = Value("", TextStyle.Title).Wide(140),
                IconButton("+", Icons.Plus, () => TouchChangeLv(true))).Spaced(Gap),
            Stack(heroItemInfoUI).Sized(Length.Fill, 230))
        .Hidden();
    }
}

/// <summary>One item of the book, named after its code.</summary>
public sealed class HeroItemBookSlot(HeroItemBookList book, string itemCode) : MyClass
{
    public string itemCode { get; } = itemCode;

    public void TouchSlot() => book.SelectItemCode(Node);

    /// <summary>
    /// The node must be named after the item code, because SelectItemCode reads the code back from
    /// that name.
    /// </summary>
    protected override Node Layout() =>
        Card(Icon(itemCode, 72), Value(MyUtilty.GetLocalizeTextWithKey("HeroName/" + itemCode), TextStyle.Small with { Size = 18 }))
            .Spaced(0).Padded(4, 8).Named(itemCode).Grow().OnTap(TouchSlot);
}
