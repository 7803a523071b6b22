/*
 * Grants cash that flies to the counter in pieces, and checks that the full sum is credited once,
 * whether it lands, is saved in flight or is cut off by a change of scene.
 */
namespace Torvanel.Game.Tests;

public class FlyingCashTests
{
    [Fact]
    public void A_grant_arrives_piece_by_piece_and_in_full()
    {
        using var game = StageBench.Start();
        MyUtilty.GetCash_A(Vector3.Zero, 23);
        MyUtilty.GetCash_B(Vector3.Zero, 5);

        game.Wait(0.3f);
        Assert.Equal((0, 0), (game.Record.Cash_A, game.Record.Cash_B));
        game.WaitUntil(() => game.Record.Cash_A > 0);
        // Some of the 23 has landed and at least one is still in the air.
        Assert.InRange(game.Record.Cash_A, 3, 22);
        game.Wait(2);
        Assert.Equal((23, 5), (game.Record.Cash_A, game.Record.Cash_B));
    }

    [Fact]
    public void What_is_still_flying_is_in_every_save_and_is_paid_once()
    {
        using var game = StageBench.Start();
        MyUtilty.GetCash_A(Vector3.Zero, 23);

        game.User.SaveUserData();

        Assert.Equal(23, game.SavedRecord.Cash_A);
        // The pieces land after the save; adding them a second time would give 46.
        Assert.Equal(23, game.Wait(3).Record.Cash_A);
    }

    [Fact]
    public void What_is_still_flying_is_paid_when_the_scene_ends()
    {
        using var game = StageBench.Start();
        MyUtilty.GetCash_B(Vector3.Zero, 70);

        game.Load("EmptyScene").Wait(3);

        Assert.Equal(70, game.Record.Cash_B);
    }
}
