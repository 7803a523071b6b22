/*
 * Hits a top twelve times within one frame and checks the colour and scale of the damage numbers
 * that appear in the UI pool.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class DamageNumberTests
{
    [Fact]
    public void Numbers_of_hits_taken_are_pure_red_and_sized_between_four_fifths_and_one_and_a_half()
    {
        using var game = Play.From(Squad(1)).RunningAt(0);
        Top.Unbreakable();
        // Monsters still being made could land blows whose numbers would mix with these.
        Stage.mainMonsterMaker.StopAllRoutines();
        for (int i = 0; i < 12; i++)
            Top.SetDamage(new MyUnitStatData { ATK = 1_000 }, "Red", ShowHpUI: true);
        game.Frames(1);

        var numbers = Stage.UIPool_A.Node.Children.Where(node => node.Active && node.TryGet<DamageUI>() is not null).ToList();
        // Without this, a pool with no numbers would pass the loop below unchecked.
        Assert.NotEmpty(numbers);
        foreach (var number in numbers)
        {
            Assert.InRange(number.LocalScale.X, 0.8f, 1.5f);
            Assert.Equal(new Color(1, 0, 0, 1), number.GetBelow<Label>().Color);
        }
    }
}
