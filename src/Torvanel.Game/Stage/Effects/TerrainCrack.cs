/*
 * Shows a crack and rubble that are reused from a pool. Each enabling gives the crack a new size
 * and angle, fetches the materials if that hasn't been done, and starts Fade, which holds, lowers
 * the alpha of both materials and returns the node.
 */
namespace Torvanel.Game;

/// <summary>The ground that a battle boss's blow breaks. It holds a moment and fades.</summary>
[Template("Effect/Terrain_Crack_01")]
public sealed class TerrainCrack : Component
{
    private const int FadeFrames = 20;

    private readonly List<Node> CrackObjList = [];
    private Node CrackAObj = null!;
    private Node CrackBObj = null!;
    private Material? matA, matB;
    private float alphaValue = 1;

    protected override Node Layout()
    {
        var crack = StageEffects.Crack(1);
        CrackAObj = crack.Find("Picture");
        return new("TerrainCrack", new Node("Obj", crack, CrackBObj = StageEffects.Rubble(5.5f)));
    }

    protected override void OnEnable()
    {
        float size = Rng.Cosmetic.Range(1, 1.6f);
        CrackAObj.Scaled(10 * size).Turned(90, Rng.Cosmetic.Range(0, 360), 0);
        if (matA is null)
            TakeMaterials();

        StartRoutine(Fade());
    }

    /// <summary>
    /// Runs once per instance, guarded by matA, since a second run would add the same stones to
    /// CrackObjList again. The stones are all given the first one's material, so a single write to
    /// matB fades them together.
    /// </summary>
    private void TakeMaterials()
    {
        matA = CrackAObj.Get<MeshRenderer>().Material;
        matB = CrackBObj.Children[0].Get<MeshRenderer>().Material;
        foreach (var child in CrackBObj.Children)
        {
            child.Get<MeshRenderer>().Material = matB;
            CrackObjList.Add(child);
        }
    }

    private IEnumerator<Wait> Fade()
    {
        CrackObjList.ForEach(crack => crack.Active = true);
        // The previous use left the alpha at 0 and the stones inactive, so both are restored
        // before anything is shown.
        SetAlpha(alphaValue = 1);
        yield return Wait.Seconds(0.5f);
        for (int frame = 1; frame <= FadeFrames; frame++)
        {
            // With 20 steps, the first gives 0.95 and the last exactly 0. No wait follows the last
            // step, so the node goes back to the pool in the frame in which it turns invisible.
            SetAlpha(alphaValue = 1 - (float)frame / FadeFrames);
            if (frame < FadeFrames)
                yield return Wait.Frame;
        }

        CrackObjList.ForEach(crack => crack.Active = false);
        Node.ReturnToPool();
    }

    private void SetAlpha(float alpha)
    {
        matA!.SetFloat(MaterialProperty.MyAlpha, alpha);
        matB!.SetFloat(MaterialProperty.MyAlpha, alpha);
    }
}
