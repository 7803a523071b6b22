/*
 * Lights up the barrier and the floor lights when a top or a piece of wreckage hits the wall, then
 * fades them over a few frames. A contact restarts the fade routine, which drives both materials
 * through Shine.
 */
namespace Torvanel.Game;

/// <summary>The barrier round the bowl. It flares when something strikes it.</summary>
public sealed class WallColliderMgr : MyClass, IContactEnter
{
    private const int FadeFrames = 10;
    private const float Flare = 10, RestingGlow = 0.5f;
    private const float Bounciness = 0.85f;

    private readonly MeshRenderer wall = Bowl.Barrier();
    private readonly MeshRenderer floorLights = Bowl.FloorLights();

    public void SetWallColor(Color color) => wall.Material.Color = floorLights.Material.Color = color;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Node.Tag is not (BattleKomaController.Tag or PvpDestroyKoma.PartTag))
            return;

        RestartRoutine(IE_SetColor());
        PvpStageMgr.Current.UIPool_3D.Spawn(StadiumTemplates.WallHit, contact.Point);
    }

    protected override Node Layout() =>
        new Node("Wall", floorLights).With(wall, new SurfaceCollider(Bowl.InsideWall) { Bounciness = Bounciness })
            .Scaled(1, 1, Bowl.Stretch);

    /// <summary>
    /// Sets the resting look, which would otherwise first appear after a strike.
    /// </summary>
    protected override void OnCreate() => Shine(0);

    private IEnumerator<Wait> IE_SetColor()
    {
        MyAudioMgr.Play("ELECTRO_01");
        // Counts 10 down to 0, both included, so Shine gets 1, 0.9 and so on to exactly 0. The
        // cast keeps 9 / 10 from becoming 0.
        for (int frame = FadeFrames; frame >= 0; frame--)
        {
            Shine((float)frame / FadeFrames);
            yield return Wait.Frame;
        }
    }

    private void Shine(float share)
    {
        // A share of 0.1 gives 1, while 0 gives the resting 0.5, so the wall keeps a faint glow.
        wall.Material.SetFloat(MaterialProperty.ColorValue, Math.Max(Flare * share, RestingGlow));
        floorLights.Material.SetFloat(MaterialProperty.Black, share);
    }
}
