/*
 * Shows each backdrop through the stage camera, then camera moves and a darkened version. Backdrop
 * builds the scenery from its template, and Stage puts the camera and four tops in front of it at
 * a chosen distance along x. An optional pose changes the camera's nodes before the scene is put
 * together.
 */
namespace Torvanel.DevTools;

/// <summary>Every backdrop through the stage camera, with a top standing in each lane.</summary>
public static class SceneryShots
{
    private const float WeatherSeconds = 1;

    private static readonly Vector3[] Places = [new(0, 0, 0), new(4, 0, 7), new(1, 0, -7), new(9, 0, 14)];

    [Shots]
    public static void Backdrops(Studio studio)
    {
        foreach (string name in StageBackdrop.Names)
            studio.Sheet("scenery-" + name, () => Stage(Backdrop(name), x: 20), WeatherSeconds);

        studio.Sheet("scenery-BattleBoss", () => Stage(StageBackdrop.BattleBoss(tile => tile), x: 20), WeatherSeconds);
    }

    [Shots]
    public static void CameraMoves(Studio studio)
    {
        // Each pose moves a different node of the view, so every picture shows one kind of camera
        // move by itself.
        Shoot("zoom", "Stage_1", view => view.Zoom.At(0, -10, 1.5f));
        Shoot("hero", "Stage_4", view => view.Hero.At(0, 1.1f, 1.1f).Turned(10, 0, 0));
        Shoot("clear", "Stage_3", view => view.Rig.Turned(0, 20, 0));
        Shoot("shake", "Stage_6", view => view.Shake.Turned(-5, 5, 5));

        // Just before a segment jumps ahead, which is when the least land lies in front.
        void Shoot(string move, string name, Action<StageView> pose) =>
            studio.Sheet("scenery-" + move, () => Stage(Backdrop(name), StageBackdrop.SegmentLength - 1, pose), WeatherSeconds);
    }

    [Shots]
    public static void Darkened(Studio studio) => studio.Sheet("scenery-dark", () =>
    {
        var backdrop = Backdrop("Stage_1");
        // Only pieces with the terrain shader are darkened; the tops and other scenery keep their
        // colours.
        foreach (var piece in backdrop.GetAll<MeshRenderer>().Where(piece => piece.Material.Shader == Shader.Terrain))
            piece.Material.SetColor(MaterialProperty.MainCol, Color.White.Darker(0.85f));

        return Stage(backdrop, x: 0);
    });

    private static Node Backdrop(string name) => Templates.Get(StageBackdrop.PathOf(name)).Build();

    private static Node Stage(Node backdrop, float x, Action<StageView>? pose = null)
    {
        var view = new StageView();
        pose?.Invoke(view);
        // The tops are built with 6, 5, 4 and 3 in the order of Places, so each lane shows a
        // different one.
        var tops = Places.Select((place, i) => new Node("Top", TopModel.Complete(6 - i), Effects.BlobShadow(3.4f)).At(place));
        // The camera rig and the tops share one parent, so x moves them together along a backdrop
        // that stays put.
        return new Node("Stage", new Node("Squad", view.Rig).Holding(tops).At(x, 0), backdrop);
    }
}
