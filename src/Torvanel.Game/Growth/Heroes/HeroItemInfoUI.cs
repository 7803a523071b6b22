/*
 * Shows an item's icon, name and level, and a row for each of its stats above zero.
 * SetMyHeroItemData stores the item and fills the panel, which then stays until it is tapped or
 * closed by its owner. StartAutoHide adds a visible countdown that closes it; HeroUI calls it for
 * a tapped slot, while the item book leaves the panel open.
 */
namespace Torvanel.Game;

/// <summary>What an item gives at its level. From a slot it goes away by itself after a few seconds.</summary>
public sealed class HeroItemInfoUI : MyClass
{
    private const int AutoHideSeconds = 5;

    private Sprite iconSprite = null!;
    private Label nameLabel = null!, levelLabel = null!, countLabel = null!;
    private Node countObj = null!;
    /// <summary>
    /// One row for each stat that ShowItemInfo may list. Layout fills the array, and another stat
    /// type would need a longer one.
    /// </summary>
    private readonly (Node Row, Label Name, Label Value)[] statArr = new (Node, Label, Label)[4];

    public MyHeroItemData myHeroItemData { get; private set; } = new();

    public void SetMyHeroItemData(MyHeroItemData item)
    {
        Node.Active = false;
        Node.Active = true;
        myHeroItemData = item;
        // The clock starts out hidden and blank, so a panel opened without StartAutoHide shows no
        // seconds from an earlier countdown.
        countLabel.Text = "";
        countObj.Active = false;
        ShowItemInfo();
    }

    public void ShowItemInfo()
    {
        var item = myHeroItemData;
        iconSprite.Show(item.Code);
        levelLabel.Text = "Lv." + item.Level;
        nameLabel.Text = MyUtilty.GetLocalizeTextWithKey("HeroName/" + item.Code);
        foreach (var row in statArr)
            row.Row.Active = false;

        var stats = MyUtilty.GetHeroItemStatData(item.Code, item.Level);
        // Counts the rows used, not the stats tried, so that a missing stat leaves no gap: with
        // ATK at 0 and Critical at 5, Critical lands in row 0.
        int next = 0;
        foreach (var (type, value) in new[] { ("ATK", (double)stats.ATK), ("Critical", stats.Critical),
                     ("Critical_Damage", stats.Critical_Damage), ("Attack_Speed_Inc", stats.Attack_Speed) })
        {
            if (value > 0)
                ShowStatSlot(next++, type, value);
        }
    }

    public void ShowStatSlot(int row, string statType, double value)
    {
        // ATK goes under a different key here, and that key picks both the row's name and the way
        // its number is written.
        string key = statType == "ATK" ? "ATK_Complete_Info_01" : statType;
        statArr[row].Row.Active = true;
        statArr[row].Name.Text = MyUtilty.GetLocalizeTextWithKey(key);
        statArr[row].Value.Text = MyUtilty.GetStatValueToStrWithStatType(value, key);
    }

    /// <summary>
    /// Call it after SetMyHeroItemData, which hides the clock that this countdown shows.
    /// </summary>
    public void StartAutoHide() => RestartRoutine(IE_AutoHide());

    protected override Node Layout() =>
        Plate(Skin.BrightCard,
            Row(
                Inset(iconSprite = Icon(Icons.Item_01, 72)).Padded(4),
                Column(nameLabel = Value("", TextStyle.Heading).Left().Grow(),
                    levelLabel = Value("", TextStyle.Body).Tinted(Palette.Light).Left().Grow()).Spaced(0).Grow(),
                // The seconds left beside a clock, so that the count does not read as part of the item.
                countObj = Row(Icon(Icons.Clock, 26), countLabel = Value("", TextStyle.Quiet)).Spaced(4).Node.Hidden())
                .Spaced(12).Grow(),
            Column(Enumerable.Range(0, statArr.Length).Select(i =>
            {
                // Building a row also stores its node and labels in statArr, where ShowStatSlot
                // finds them by number.
                var name = Value("", TextStyle.Quiet with { Size = 21 }).Named("Name").Left().Grow();
                var value = Value("", TextStyle.Body).Named("Value").Tinted(Palette.Confirm.Lighter(0.3f)).Right();
                statArr[i] = (Row(name, value).Named($"Stat{i}").Grow().Node, name, value);
                return statArr[i].Row;
            })).Spaced(2).Grow())
        .Named("HeroItemInfoUI").Padded(Margin, 12).Spaced(8).Wide(440).With(new Touchable()).OnTap(() => Node.Active = false)
        .Hidden();

    /// <summary>
    /// Counts 5, 4, 3, 2, 1 with a second for each, so the panel closes five seconds after the
    /// start.
    /// </summary>
    private IEnumerator<Wait> IE_AutoHide()
    {
        countObj.Active = true;
        for (int count = AutoHideSeconds; count > 0; count--)
        {
            countLabel.Text = $"{count}";
            yield return Wait.Seconds(1);
        }

        Node.Active = false;
    }
}
