/*
 * Checks the look of two battle effects, the numbers over a top that is hit and the crack in the
 * ground. Both tests hold the squad at speed level 0 and step the game by exact frames, since
 * size, colour and fading are read at set moments.
 */
using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public class BattleEffectTests
{
    [Fact]
    public void Numbers_of_hits_taken_are_pure_red_and_sized_between_four_fifths_and_one_and_a_half()
    {
        using var game = Play.From(Squad(1)).RunningAt(0);
        Top.Unbreakable();
        // No monster may add numbers of its own to the twelve made here.
        Stage.mainMonsterMaker.StopAllRoutines();
        for (int i = 0; i < 12; i++)
            Top.SetDamage(new MyUnitStatData { ATK = 1_000 }, "Red", ShowHpUI: true);
        game.Frames(1);

        var numbers = Stage.UIPool_A.Node.Children.Where(node => node.Active && node.TryGet<DamageUI>() is not null).ToList();
        Assert.NotEmpty(numbers);
        foreach (var number in numbers)
        {
            Assert.InRange(number.LocalScale.X, 0.8f, 1.5f);
            Assert.Equal(new Color(1, 0, 0, 1), number.GetBelow<Label>().Color);
        }
    }

    [Fact]
    public void The_ground_crack_lies_flat_holds_half_a_second_and_fades_out_in_twenty_frames()
    {
        using var game = Play.From(Squad(1)).RunningAt(0);
        var crack = Stage.UnitPool.Spawn("Effect/Terrain_Crack_01", Vector3.Zero);
        var picture = crack.FindNamed("Picture")!;
        float Alpha() => picture.Get<MeshRenderer>().Material.GetFloat(MaterialProperty.MyAlpha, 1);

        Assert.Equal(90, picture.LocalEuler.X, 0.01f);
        game.Wait(0.45f);
        Assert.Equal(1, Alpha());
        // This is half a second in all plus ten frames, about midway through the fade.
        game.Wait(0.05f).Frames(10);
        Assert.InRange(Alpha(), 0.05f, 0.95f);
        // Twenty-two frames are past the fade's twenty, so the crack must be invisible and
        // switched off.
        game.Frames(12);
        Assert.Equal((0f, false), (Alpha(), crack.Active));
    }
}
