/*
 * Sends a granted amount flying as pickups. FlyCash shows the whole figure on a label at once,
 * then leaves LaunchPickups to spawn the pickups one by one with short random waits. The shares
 * add up to the amount, so the pickups together credit what was granted.
 */
namespace Torvanel.Game;

public sealed partial class MyStaticCoroutine
{
    private const int MostPickups = 7;

    /// <summary>Shows a grant and splits it over pickups, which credit their shares as they reach the bar.</summary>
    public void FlyCash(Pool pool, Vector3 start, int amount, bool isGems)
    {
        var label = pool.Spawn<AddCashValue>("Effect/AddCashValue", start);
        if (isGems)
            label.SetCash_A(amount);
        else
            label.SetCash_B(amount);

        StartRoutine(LaunchPickups(pool, start, amount, isGems));
    }

    private static IEnumerator<Wait> LaunchPickups(Pool pool, Vector3 start, int amount, bool isGems)
    {
        // An amount of 0 gives a count of 0, so the loop is skipped and the division below never
        // meets a zero.
        int count = Math.Min(amount, MostPickups);
        for (int i = 0; i < count && pool.Exists(); i++)
        {
            // The last pickup also takes the remainder: 17 over 7 pickups gives six shares of 2
            // and a last one of 5.
            int share = amount / count + (i == count - 1 ? amount % count : 0);
            var pickup = pool.Spawn<CashEffect>(isGems ? "Effect/Cash_A_Effect_01" : "Effect/Cash_B_Effect_01", start);
            pickup.SetRewardCash_A(isGems ? share : 0);
            pickup.SetRewardCash_B(isGems ? 0 : share);
            pickup.SetTarget(start.X, start.Y, start.Z);
            MyAudioMgr.Play("GET_CASH");
            yield return Wait.Seconds(Rng.Game.Range(0.02f, 0.1f));
        }
    }
}
