namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>Grants Gems, which on a stage fly from that point of the canvas to the bar. The caller saves.</summary>
    public static void GetCash_A(Vector3 start, int amount) => GrantCash(start, amount, isGems: true);

    /// <summary>Grants Bolts in the same way.</summary>
    public static void GetCash_B(Vector3 start, int amount) => GrantCash(start, amount, isGems: false);

    private static void GrantCash(Vector3 start, int amount, bool isGems)
    {
        UserMgr.Current.PromiseCash(isGems ? amount : 0, isGems ? 0 : amount);
        if (MainSceneMgr.Instance is { } stage)
        {
            MyStaticCoroutine.Instance.FlyCash(stage.UIPool_B, start, amount, isGems);
            return;
        }

        UserMgr.Current.DeliverAllCash();
        ShowAlertWithLocalizeKey(AlertType.White, false, isGems ? "Get_Cash_A_01" : "Get_Cash_B_01", amount.ToString());
    }
}
