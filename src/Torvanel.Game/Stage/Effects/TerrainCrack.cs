namespace Torvanel.Game;

/// <summary>The ground that a battle boss's blow breaks. It holds a moment and fades.</summary>
[Template("Effect/Terrain_Crack_01")]
public sealed class TerrainCrack : Component
{
    private const int FadeFrames = 20;

    private Node CrackAObj = null!;

    protected override Node Layout() =>
        new("TerrainCrack", new Node("Obj", CrackAObj = StageEffects.Crack(13), StageEffects.Rubble(5.5f)));

    protected override void OnEnable()
    {
        CrackAObj.Scaled(Rng.Cosmetic.Range(1, 1.6f)).Turned(0, Rng.Cosmetic.Range(0, 360), 0);
        StartRoutine(Fade());
    }

    private IEnumerator<Wait> Fade()
    {
        Node.Alpha = 1;
        yield return Wait.Seconds(0.5f);
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            Node.Alpha = 1 - (float)frame / FadeFrames;
            yield return Wait.Frame;
        }

        Node.ReturnToPool();
    }
}
