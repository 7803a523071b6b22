/*
 * Builds the tower from the Storeys table, one podium for each entry, stacked from the ground up.
 * Storey turns an entry into a floor with its centrepiece and ring of tops, and Dressed makes each
 * top. The close button and the back key both return to the title.
 */
namespace Torvanel.Game;

/// <summary>A showpiece: one top of every part group on a turning tower, the strongest at the peak.</summary>
[Scene("TowerStage")]
public sealed class TowerStage : MyClass
{
    private const float StoreyHeight = 6.4f, TopScale = 1.35f;

    /// <summary>
    /// Built on first use and then shared by the floors that have a pillar. It stands on its own
    /// origin and is one storey high, so it reaches the floor above.
    /// </summary>
    private static readonly Lazy<Mesh> Pillar = MeshBuilder.Lazy(m => m
        .Cylinder(0.9f, StoreyHeight, 0x5E7BE0).At(0, StoreyHeight / 2, 0)
        .Torus(0.95f, 0.25f, Finish.Metal(0xFFC933)).At(0, 0.3f, 0).Row(2, 0, StoreyHeight / 2, 0));

    /// <summary>From the ground up: each floor's radius, that of its ring of tops, and their part groups.</summary>
    private static readonly (float Radius, float Ring, int[] Groups)[] Storeys =
        [(8.4f, 6, [1, 2, 3, 4, 5]), (6.2f, 4.3f, [6, 7, 8]), (4.8f, 3.4f, [9, 10]), (2.8f, 0, [11])];

    protected override Node Layout() => new Node("TowerStage",
        Showroom.Camera(new Vector3(0, 8, 0), distance: 55, pitch: 15, raysHeight: 18),
        new Node("Tower").Holding(Enumerable.Range(0, Storeys.Length).Select(Storey)),
        SceneCanvas(Layer("Tower",
            Ribbon(Text("Title_Tower", TextStyle.Title), Skin.GoldRibbon).Pinned(Anchor.Top, 0, -Margin),
            CloseButton(GotoTitleScene).Pinned(Anchor.TopRight, -Margin, -Margin),
            Glass(Paragraph("Tower_About")).Padded(Margin).Wide(Screen.Width - 4 * Margin).Pinned(Anchor.Bottom, 0, 2 * Margin))))
        .With(new BackButtonEvent(GotoTitleScene));

    private static void GotoTitleScene() => Scenes.Load("TitleScene");

    private static Node Storey(int floor)
    {
        var (radius, ring, groups) = Storeys[floor];
        // The last floor carries nothing above it, so it gets a glow instead of a pillar. Its ring
        // radius is 0, which leaves the middle to its single top.
        var centrepiece = floor < Storeys.Length - 1
            ? new Node("Pillar").With(new MeshRenderer(Pillar.Value, Shader.Prop))
            : Effects.Aura(Palette.Gold, 5).At(0, 0.1f, 0);
        // Floor 2 stands at 2 × 6.4 = 12.8. Even floors turn one way and odd floors the other, so
        // neighbours always counter-rotate.
        return new Node("Storey", Showroom.Podium(radius), centrepiece, DisplayTops.Ring(groups.Select(Dressed), ring))
            .At(0, floor * StoreyHeight, 0).With(RotationTween.Spin(new Vector3(0, floor % 2 == 0 ? 360 : -360, 0), 20));
    }

    private static MyKomaUnit Dressed(int group)
    {
        // The top is only created here; TmpScript dresses it in its part group and spins it when
        // it starts.
        var top = MyKomaUnit.ForShow();
        return top.With(new TmpScript(top, group)).Scaled(TopScale);
    }
}
