/*
 * Throws up a handful of camera-facing quads where a monster died and lets them arc, shrink and
 * vanish. The two templates fix the piece count and size, and the layout builds the pieces with
 * one clip for each mode. After a spawn, the caller picks the clip through SetTargetKoma and the
 * picture through SetUnitCode. The node goes back to the pool when it has scrolled off to the
 * left, not when the clip ends.
 */
namespace Torvanel.Game;

/// <summary>A beaten monster bursts into little copies of itself, which super mode sends flying much further.</summary>
public sealed class MonsterDieEffect(int pieceCount, float size) : MyClass
{
    private const string NormalClip = "NormalMode_Die", SuperClip = "SuperMode_Die";
    private const float Seconds = 0.65f;

    /// <summary>The viewport x beyond which nothing of it can be seen.</summary>
    private const float LeftBehind = -0.35f;

    private Node effectObject = null!;

    public void SetTargetKoma(MyKomaUnit top) =>
        effectObject.Get<ClipPlayer>().Restart(top.komaState == MyKomaState.SuperMode ? SuperClip : NormalClip);

    protected override Node Layout()
    {
        // The pieces must hang here before Scatter runs, since it builds its tracks from these
        // children.
        effectObject = new Node("Obj").Holding(Enumerable.Range(0, pieceCount)
            .Select(_ => new Node("Piece").With(new MeshRenderer(Mesh.Quad, Shader.Decal) { FacesCamera = true })));
        effectObject.Add(new ClipPlayer(
            Scatter(NormalClip, reach: 1.3f, height: 1.7f), Scatter(SuperClip, reach: 3, height: 2.6f)));
        return new Node("MonsterDieEffect", effectObject, StageEffects.MonsterPop(size * 4));
    }

    /// <summary>Dresses the pieces in the picture of the stage's monster; every monster of a stage is the same one.</summary>
    public void SetUnitCode(string code)
    {
        var picture = MonsterAtlasMgr.Current.monsterDieMaterial;
        effectObject.GetAll<MeshRenderer>().ForEach(piece => piece.Material = picture);
    }

    /// <summary>
    /// Drawn anew at each enabling, so a reused burst looks different. The scale stretches the
    /// paths too: a reach of 1.3 becomes 1.95 to 4.55.
    /// </summary>
    protected override void OnEnable() =>
        effectObject.Turned(0, Rng.Cosmetic.Range(0, 360), 0).Scaled(Rng.Cosmetic.Range(1.5f, 3.5f));

    protected override void OnUpdate()
    {
        if (SimpleScript.GetViewportPosition(Node).X < LeftBehind)
            Node.ReturnToPool();
    }

    [Template("Effect/MonsterDieEffect_01")]
    private static Node OfMainTop() => new MonsterDieEffect(4, 1);

    [Template("Effect/MonsterDieEffect_02")]
    private static Node OfSubTop() => new MonsterDieEffect(2, 0.7f);

    private Clip Scatter(string name, float reach, float height)
    {
        var clip = new Clip(name, Seconds);
        foreach (var (index, piece) in effectObject.Children.Index())
        {
            var way = Angles.Euler(0, 360f * index / pieceCount, 0).Rotate(Vector3.UnitX) * reach * size;
            // Every third piece starts the heights over: with size 1 and height 1.7, four pieces
            // peak at 1.7, 1.445, 1.19 and 1.7.
            float peak = height * size * (1 - 0.15f * (index % 3));
            // 4t(1 - t) is 0 at both ends and 1 halfway, so a peak of 1.7 lifts the piece from 0.4
            // to 2.1 and back to 0.4.
            clip.Value(t => piece.At(way * t + Vector3.UnitY * (0.4f + peak * 4 * t * (1 - t))),
                    (0, 0f), (Seconds, 1f, Ease.Linear))
                .Scale(piece, (0, 0.6f * size), (Seconds * 0.6f, 0.45f * size), (Seconds, 0f));
        }

        return clip;
    }
}
