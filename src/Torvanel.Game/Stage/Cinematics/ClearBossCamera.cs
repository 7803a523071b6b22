namespace Torvanel.Game;

/// <summary>Films the fallen boss and the main top for the knock-out frame.</summary>
public sealed partial class ClearBossCamera : MyClass
{
    /// <summary>A layer that the frame's cameras do not see: speed effects would hide the top in a close-up.</summary>
    public const int UnfilmedLayer = 10;

    private const int TextureSize = 512;
    private const float Lens = 30;

    /// <summary>The distance at which a ball of radius 1 fits the picture with room for its glow.</summary>
    private const float DistancePerRadius = 4.2f;

    private readonly Material bossPicture = new(Shader.Decal);
    private readonly Camera enemyCam = Portrait();
    private readonly Camera myUnitCam = Portrait();
    private Node mount = null!;
    private Node? bossClearBackgroundUI;

    public static ClearBossCamera Current =>
        Singleton<ClearBossCamera>.Instance ?? throw new InvalidOperationException("No stage is loaded.");

    public void ShowBossClearBackground(MyUnit boss, bool ShowEffect)
    {
        var stage = MainSceneMgr.Current;
        Aim(enemyCam, boss, new Vector3(10, 28, 0));
        Aim(myUnitCam, stage.myKomaList[0], new Vector3(22, 10, 0));
        SetDissolve(0);
        bossClearBackgroundUI = MainSceneUI.Current.Node.AddChild(Frame(stage.isSuperClear, ShowEffect));
    }

    public void HideBossClearBackground()
    {
        enemyCam.Node.Active = myUnitCam.Node.Active = false;
        bossClearBackgroundUI?.Destroy();
        bossClearBackgroundUI = null;
    }

    /// <summary>Eats the boss's picture away, from 0 (whole) to 1 (gone).</summary>
    public void SetDissolve(float amount) => bossPicture.SetFloat(MaterialProperty.Dissolve, amount);

    public void ShakeCam(float duration) => mount.ShakePosition(duration, 0.5f, vibrato: 90).InRealTime();

    protected override Node Layout() => new("ClearBossCamera", mount = new Node("Mount", enemyCam.Hidden(), myUnitCam.Hidden()));

    protected override void OnCreate() => Singleton<ClearBossCamera>.Instance = this;

    private static Camera Portrait() =>
        new() { FieldOfView = Lens, Layers = ~(1u << UnfilmedLayer), Target = new RenderTexture(TextureSize) };

    /// <summary>The camera creeps in while the frame is up.</summary>
    private static void Aim(Camera camera, MyUnit unit, Vector3 degrees)
    {
        var (centre, radius) = BoundsOf(unit);
        var node = camera.Node;
        camera.Subject = unit;
        node.Euler = degrees;
        node.Position = centre - node.Forward * radius * DistancePerRadius * 1.15f;
        node.Active = true;
        node.MoveBy(node.Forward * radius * DistancePerRadius * 0.15f, 2).InRealTime();
    }

    /// <summary>A ball round a unit's body as it is posed now.</summary>
    private static (Vector3 Centre, float Radius) BoundsOf(MyUnit unit)
    {
        var points = unit.bodyObj.GetAll<MeshRenderer>().Where(piece => piece.Material.Shader == Shader.Body)
            .SelectMany(piece => piece.Mesh.Vertices.Select(vertex => piece.Node.ToWorld(vertex.Position))).ToList();
        var centre = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        return (centre, points.Max(point => Vector3.Distance(point, centre)));
    }
}
