/*
 * Draws one dialog in two forms, picked by the store id: the daily pass with its own description,
 * or the pouch of Gems with a fixed paragraph. The amounts and the price are read once, as the
 * layout is built. The buy button leads to TouchBuy, which branches on the same id.
 */
namespace Torvanel.Game;

public sealed partial class BuyPleaseUI
{
    protected override Node Layout()
    {
        bool isPass = store_Id != GemOffer;
        // A Sale of 20 puts a badge on the pass; 0 gives none, and the pouch goes without one
        // whatever its row says.
        int sale = CSVReader.GetValue("Shop_DB", store_Id, "Sale").GetInt();
        // The pass shows its row's plain Value; the pouch shows the sum with the bonus, from the
        // same call that GrantGems pays by.
        string amount = isPass
            ? MyUtilty.GetLocalizeTextWithKey("Shop_Info_Cash_01", $"{CSVReader.GetValue("Shop_DB", store_Id, "Value").GetInt():n0}")
            : "+ " + Amount("Cash_A", MyUtilty.GetShopBonusCashValue(store_Id));
        return Dialog(Ribbon(Text(isPass ? "BuyPlease_TitleA" : "BuyPlease_TitleB", TextStyle.Title), Skin.GoldRibbon), DestroyUI,
                Stack(
                    Celebration.Halo(Palette.Light, 300),
                    Icon(store_Id, 180),
                    sale > 0 && isPass
                        ? Badge(Value(MyUtilty.GetLocalizeTextWithKey("sale_01", $"{sale}"), TextStyle.Heading), Palette.Warn)
                            .Pinned(Anchor.TopLeft, 40, -10).Turned(0, 0, -12).Pulsing()
                        : null)
                .High(220),
                Text("ShopName/" + store_Id, TextStyle.Title),
                Value(amount, TextStyle.Prize with { Size = 36 }).Named("InfoA"),
                isPass
                    ? Value(MyUtilty.GetPackageInfoStr(store_Id), TextStyle.Quiet with { Size = 22 }).Wrapping().Named("InfoB")
                    : Paragraph("BuyPlease_InfoB", TextStyle.Quiet with { Size = 22 }),
                PriceButton("Buy", Value(Platform.Purchases.PriceText(store_Id), TextStyle.Heading), TouchBuy).Wide(Length.Fill))
            .Named(isPass ? "BuyPleaseUI_A" : "BuyPleaseUI_B");
    }
}
