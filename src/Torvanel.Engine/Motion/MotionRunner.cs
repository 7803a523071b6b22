/*
 * Holds the tweens that add themselves on construction and steps them before the clips run. Killed
 * and finished tweens are only marked, and leave the list after the pass.
 */
namespace Torvanel.Engine;

/// <summary>Advances the running game's tweens, and then its clips.</summary>
internal sealed class MotionRunner
{
    private readonly List<Tween> tweens = [];

    public CallList Animators { get; } = new(Calls.Animate);

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAllOf(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance(float delta)
    {
        // The count is taken once, so a tween started by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(delta);
            }
            catch (Exception fault)
            {
                tweens[i].Kill();
                Log.Error(fault);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
        Animators.Run();
    }
}
