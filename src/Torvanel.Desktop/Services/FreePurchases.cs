/*
 * Shows a sheet with the product and its price text, and grants the purchase through the caller's
 * callback once the player confirms.
 */
namespace Torvanel.Desktop;

/// <summary>The store on a desktop: it names the product, asks once more, and charges nothing.</summary>
public sealed class FreePurchases : IPurchases
{
    public string PriceText(string storeId) => MyUtilty.GetLocalizeTextWithKey("Purchase_Price");

    public void Buy(string storeId, Action onBought) => ServiceSheet.Open(close =>
    {
        void Confirm()
        {
            // The sheet is closed before onBought runs. Cancel and the dialog's own close never
            // reach onBought, so the caller hears nothing of a refusal.
            close();
            onBought();
        }

        return Dialog("Purchase_Title", close,
            Inset(Icon(storeId, 144), Text("ShopName/" + storeId, TextStyle.Title), Value(PriceText(storeId), TextStyle.Prize with { Size = 34 }))
                .Padded(Margin).Wide(Length.Fill),
            Paragraph("Purchase_NoCharge"),
            ButtonRow(TextButton("Cancel", close, Tone.Quiet), TextButton("Buy", Confirm, Tone.Confirm))).Named("Purchase");
    });
}
