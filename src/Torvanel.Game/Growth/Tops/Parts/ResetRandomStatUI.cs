/*
 * Draws and sells a part's random option. SetPartsCode holds the part and shows the prices and the
 * range of each possible stat; StartResetRandomStat then checks the level, makes sure that a
 * different option exists, takes the money, draws and refreshes the stats on screen. StatTypesOf
 * and RangeOf feed both the list and the draw, so the two agree on what can come out.
 * GetNewRandomStat is static and needs no open panel.
 */
namespace Torvanel.Game;

/// <summary>Sells a part a new random option: one extra stat, in a range that grows with the part's level.</summary>
public sealed partial class ResetRandomStatUI(PartsInfoUI partsInfoUI, KomaBuildUI komaBuildUI) : MyClass
{
    /// <summary>
    /// MostDraws bounds the search for an option that differs from the present one; LongestMask is
    /// the largest number of question marks shown for a value.
    /// </summary>
    private const int MostDraws = 200, LongestMask = 4;

    private MyOriginPartsData myOriginPartsData = new();

    /// <summary>The part level from which an option can be drawn.</summary>
    public static int NeededLevel => MyUtilty.GetConfigDBValue("Parts_RandomOption_Lv").GetInt();

    private bool no_Level => myOriginPartsData.level < NeededLevel;

    public static (int Cash_B, int Cash_A) GetResetCost()
    {
        // The config holds the Cash_B price first and the Cash_A price second; fewer than two
        // numbers would throw below.
        int[] prices = CSVReader.GetValue("Parts_DB", "Config", "Parts_Reset_RandomStat_Cost").GetIntArray();
        return (prices[0], prices[1]);
    }

    /// <summary>One draw for a part at its level. A part that has not been discovered draws nothing.</summary>
    public static MyUnitStatData GetNewRandomStat(string code)
    {
        if (MyUtilty.GetOriginPartsData(code) is not { } part)
            return new MyUnitStatData();

        string statType = Rng.Game.Pick(StatTypesOf(part));
        // The range depends on the stat type as well as on the part's level, so the type has to be
        // picked first.
        var range = RangeOf(part, statType);
        return MyUnitStatData.Of(statType, Rng.Game.Range(range[0], range[1]));
    }

    public void SetPartsCode(string code)
    {
        MyUtilty.CheckUIHelper("Helper_RandomOption_01");
        MyAudioMgr.Play("OPEN_UI");
        myOriginPartsData = MyUtilty.GetOriginPartsData(code) ?? new();
        ShowInfoUI();
    }

    public void StartResetRandomStat(bool paysCash_A)
    {
        if (no_Level)
            return;

        var part = myOriginPartsData;
        // Looked up before paying, so that no money is taken when the part already has the one
        // option it can get, as with a single stat type and a range from 5 to 5.
        if (FindOtherOption(part) is not { } other)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "Option_NoOther");
            return;
        }

        var price = GetResetCost();
        if (!(paysCash_A ? UserMgr.Current.SubCash_A(price.Cash_A) : UserMgr.Current.SubCash_B(price.Cash_B)))
            return;

        // Cloned before the reload below, because ShowChangeStat needs the old figures to compare
        // with.
        var before = komaBuildUI.myUnitData.statData.Clone();
        // Select is lazy, so drawing stops at the first result that differs. If all 200 draws
        // repeat the present option, the one found above is used, and the payment still buys a
        // change.
        part.randomStat = Enumerable.Range(0, MostDraws).Select(_ => GetNewRandomStat(part.code))
            .FirstOrDefault(drawn => drawn != part.randomStat, other);

        WhiteEffectUI.Flash();
        partsInfoUI.ShowRandomStat();
        MyUtilty.AllReloadKomaStat();
        komaBuildUI.ShowStatInfo();
        MyAudioMgr.Play("GET_RANDOMOPTION");
        komaBuildUI.ShowChangeStat(before);
        HideUI();
    }

    public void HideUI() => Node.Active = false;

    private static string[] StatTypesOf(MyOriginPartsData part) =>
        CSVReader.GetValue("Parts_DB", part.code, "RandomStat_Code").GetStringArray();

    private static List<float> RangeOf(MyOriginPartsData part, string statType) =>
        MyUtilty.GetRandomStatValueRangeWithPartsCodeWithStatType(part.code, part.level, statType);

    // If both ends of every range are the option that the part has, so is everything between them.
    private static MyUnitStatData? FindOtherOption(MyOriginPartsData part) => StatTypesOf(part)
        .SelectMany(statType => RangeOf(part, statType).Select(end => MyUnitStatData.Of(statType, end)))
        .FirstOrDefault(option => option != part.randomStat);

    private void ShowInfoUI()
    {
        var price = GetResetCost();
        needPartsLevel.Active = no_Level;
        needPartsLevelLabel.Text = MyUtilty.GetLocalizeTextWithKey("No_Random_Option_01", $"{NeededLevel}");
        cost_ALabel.Text = Amount("Cash_A", price.Cash_A);
        cost_BLabel.Text = Amount("Cash_B", price.Cash_B);
        foreach (var button in priceButtons.GetAll<FatButton>())
            button.IsUsable = !no_Level;

        ShowRandomStatList();
    }

    private void ShowRandomStatList()
    {
        // Clears the rows of the last call, which would otherwise pile up each time the panel is
        // filled.
        randomSlotList.DestroyChildren();
        foreach (string statType in StatTypesOf(myOriginPartsData))
        {
            var row = SimpleScript.MakeObjectWithParent("UI/KomaBuildUI/RandomStatSlot", randomSlotList);
            row.Find("Icon").Get<Sprite>().Show(statType == "MaxHP" ? "HP" : statType);
            row.Find("Type").Get<Label>().Text = MyUtilty.GetStatTypeName(statType);
            row.Find("Value").Get<Label>().Text = GetRandomStatStr(RangeOf(myOriginPartsData, statType), statType);
        }
    }

    private string GetRandomStatStr(List<float> range, string statType)
    {
        return $"( {End(range[0])} - {End(range[1])} )";

        string End(float value)
        {
            string text = MyUtilty.GetStatValueToStrWithStatType(value, statType);
            // Below the needed level a value is masked by one mark more than its length, up to
            // four: "12" becomes "???" and "12345" becomes "????".
            return no_Level ? new string('?', Math.Min(text.Length + 1, LongestMask)) : text;
        }
    }
}
