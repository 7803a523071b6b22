/*
 * Draws a gradient sheet with a sheet of glowing streaks over it, both under one node that starts
 * hidden. KomaMergeUI calls UnHideBackGround once at least one top has merged, and from then on
 * OnUpdate scrolls the streaks until HideBackGround is called. The isOn flag and the node's Active
 * flag are set together, and only isOn decides whether the scroll advances.
 */
namespace Torvanel.Game;

/// <summary>The golden rush that stands in for the scenery once tops have merged, for the rest of the stage.</summary>
public sealed class KomaMergeBackGroundMgr : MyClass
{
    /// <summary>In picture widths a second.</summary>
    private const float Speed = 1.8f;

    private const float Distance = 118, Slant = -8;

    private static readonly Picture Sky = new Picture(8, 128).Fill(Paths.Box(0, 0, 8, 128),
        Paint.Down([.. new uint[] { 0x2A1404, 0x7A3C08, 0xE89A1C, 0xFFE08A, 0xE89A1C, 0x2A1404 }.Select(Color.Hex)]));

    private readonly Material sky = new(Shader.Flat, Sky);
    private readonly Material lines = new(Shader.Glow, HudSkin.Streaks) { Order = -20, Color = Color.Hex(0xFFF0B0) };
    private Node obj = null!;
    private float x_value;

    public static KomaMergeBackGroundMgr? Instance => Singleton<KomaMergeBackGroundMgr>.Instance;

    public bool isOn { get; private set; }

    public void UnHideBackGround() => (isOn, obj.Active) = (true, true);

    public void HideBackGround() => (isOn, obj.Active) = (false, false);

    public bool checkBG() => obj.Active;

    protected override Node Layout() => new("KomaMergeBackGroundMgr",
        obj = new Node("MergeBG", Sheet(sky, Mesh.Quad), Sheet(lines, HudSkin.StreakStrips).At(0, 0, -1)).At(0, 0, Distance).Turned(0, 0, Slant).Hidden());

    protected override void OnCreate() => Singleton<KomaMergeBackGroundMgr>.Instance = this;

    protected override void OnUpdate()
    {
        if (!isOn)
            return;

        // The shader gets only the fraction, so 2.7 widths shows as 0.7. Going back to 0 at 500
        // keeps the float small enough to add fine steps to; 500 is a whole number of widths, so
        // the picture hardly jumps.
        x_value += Speed * Time.Delta;
        if (x_value >= 500)
            x_value = 0;

        lines.SetFloat(MaterialProperty.MoveValue, x_value % 1);
    }

    private static Node Sheet(Material material, Mesh mesh) => new MeshRenderer(mesh, material).Scaled(100, 144, 1);
}
