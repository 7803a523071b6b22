namespace Torvanel.Game;

/// <summary>The store that sells products by their id in Shop_DB.</summary>
public interface IPurchases
{
    /// <summary>The price in the player's language; empty when the store does not know it.</summary>
    string PriceText(string storeId);

    /// <summary>Runs <paramref name="onBought"/> once if the player goes through with the purchase.</summary>
    void Buy(string storeId, Action onBought);
}
