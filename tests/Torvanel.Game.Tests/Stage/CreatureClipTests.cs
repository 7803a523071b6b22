/*
 * Plays the attack clip of each monster model beside a twin that has only idled. The twin is the
 * control: after a replay both must stand in the same pose, or a blow cut short would leave its
 * mark on the next use.
 */
using Torvanel.Art;

namespace Torvanel.Game.Tests;

public sealed class CreatureClipTests
{
    [Fact]
    public void Every_monster_strikes_once_and_is_left_as_if_it_had_only_idled()
    {
        using var game = Play.Bare();
        foreach (string code in MonsterModel.Codes)
        {
            int blows = 0;
            var (fighter, idler) = (new MonsterModel(code), new MonsterModel(code));
            var (clips, idle) = (fighter.Clips(() => blows++), idler.Clips());
            Scenes.Root.Holding(fighter.Body.With(clips), idler.Body.With(idle));

            clips.Play(CreatureModel.Attack);
            game.Wait(1);
            Assert.Equal(1, blows);
            Assert.True(clips.IsPlaying(CreatureModel.Idle));

            // A monster that is killed in mid-blow comes back from the pool.
            clips.Play(CreatureModel.Attack);
            // Stopping at the impact leaves the pieces displaced, which the replay has to undo.
            game.Wait(MonsterModel.ImpactTime);
            fighter.Body.Replay();
            idler.Body.Replay();
            Assert.Equal(Pose(idler), Pose(fighter));
        }

        // Hidden pieces are compared too, in order, by place, turn and scale.
        static IEnumerable<object> Pose(CreatureModel model) => model.Body.GetAll<MeshRenderer>(includeInactive: true)
            .Select(piece => (object)(piece.Node.Position, piece.Node.Rotation, piece.Node.Scale));
    }
}
