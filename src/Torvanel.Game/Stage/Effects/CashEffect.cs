/*
 * Flies a pooled reward to a counter on the main screen and pays it out there. Enabling clears
 * both amounts, the caller then sets an amount and calls SetTarget, and the end of the flight
 * calls GetCashValue, which delivers the amounts and returns the node to its pool. The flying
 * picture and the arrival burst are two children, of which one is active at a time once the flight
 * has begun.
 */
namespace Torvanel.Game;

/// <summary>A Gem or a Bolt that flies to its counter, and is credited when it arrives.</summary>
public sealed class CashEffect(Picture icon, Color color) : Component
{
    private Node obj = null!;
    private Node endObj = null!;
    private int rewardCash_A;
    private int rewardCash_B;

    public void SetRewardCash_A(int amount) => rewardCash_A = amount;

    public void SetRewardCash_B(int amount) => rewardCash_B = amount;

    public void SetTarget(float x, float y, float z)
    {
        float duration = Rng.Game.Range(0.5f, 0.7f);
        (endObj.Active, obj.Active) = (false, true);
        Node.Position = new Vector3(x, y, z);
        // The counter is chosen here from the amount, so the amount must be set before SetTarget;
        // with rewardCash_A at 0 the flight goes to the other counter.
        var counter = rewardCash_A > 0 ? MainSceneUI.Current.cash_A_Obj : MainSceneUI.Current.cash_B_Obj;
        Node.MoveTo(counter.Position, duration).Eased(Ease.InCubic).InRealTime().Then(GetCashValue);

        float wobble = Rng.Cosmetic.Range(0.01f, 0.3f) * (Rng.Cosmetic.Value < 0.5f ? -1 : 1) / Canvas.Unit;
        // The sine runs from 0 to pi over the same duration as the flight, so the sideways bow is
        // 0 at both ends and widest halfway, and the picture still lands on the counter.
        obj.TweenValue(0, MathF.PI, duration, angle => obj.At(MathF.Sin(angle) * wobble, 0)).Eased(Ease.Linear).InRealTime();
    }

    public void GetCashValue()
    {
        (obj.Active, endObj.Active) = (false, true);
        MyAudioMgr.Play("BONUS_01");
        UserMgr.Current.DeliverCash(rewardCash_A, rewardCash_B);
        After(0.5f, Node.ReturnToPool);
    }

    protected override Node Layout() => new("CashEffect",
        obj = new Node("Obj", Effects.Trail(color, 28, 0.2f), new Sprite(icon).Sized(56)).Hidden(),
        endObj = new Node("End", Effects.Ring(color, 96), Effects.Sparks(color, 96, count: 6)).OnRealClock().Hidden());

    /// <summary>
    /// A pooled node keeps its fields, so without this reset an amount from the last flight could
    /// be paid again.
    /// </summary>
    protected override void OnEnable() => rewardCash_A = rewardCash_B = 0;

    [Template("Effect/Cash_A_Effect_01")]
    private static Node Gem() => new CashEffect(Icons.Cash_A, Palette.Gem);

    [Template("Effect/Cash_B_Effect_01")]
    private static Node Bolt() => new CashEffect(Icons.Cash_B, Palette.Steel);
}
