namespace Torvanel.Game;

/// <summary>The rushing sky that stands in for the scenery during super mode, in the colour of the main top's element.</summary>
public sealed class SpeedLineMgr : MyClass
{
    /// <summary>In picture widths a second.</summary>
    private const float Speed = 2.6f;

    /// <summary>How far in front of the camera it hangs, which is behind every unit.</summary>
    private const float Distance = 120;

    private const float Slant = 12;

    private static readonly Picture Sky = new Picture(8, 128).Fill(Paths.Box(0, 0, 8, 128), Paint.Down(
        Color.Hex(0x1C1080), Color.Hex(0x4828C0), Color.Hex(0xA070E0),
        Color.Hex(0xE0C0F0), Color.Hex(0x7840D0), Color.Hex(0x1C1080)));

    private readonly Material sky = new(Shader.Flat, Sky);
    private readonly Material lines = new(Shader.Glow, HudSkin.Streaks) { Order = -20 };
    private Node backdrop = null!;
    private float x_value;

    public static SpeedLineMgr? Instance => Singleton<SpeedLineMgr>.Instance;

    public static SpeedLineMgr Current => Instance ?? throw new InvalidOperationException("No stage is loaded.");

    public bool isOn => backdrop.Active;

    public void ShowSpeedLine(MyAttribute attribute)
    {
        if (MainSceneMgr.Current.isStageClear)
            return;

        var color = MyUtilty.GetAttributeTypeColor(attribute);
        (sky.Color, lines.Color) = (color.Darker(0.12f), color.Lighter(0.55f));
        backdrop.Active = true;
    }

    public void HideSpeedLine() => backdrop.Active = false;

    protected override Node Layout() => new("SpeedLineMgr",
        backdrop = new Node("SpeedLines", Sheet(sky), Sheet(lines).At(0, 0, -1)).At(0, 0, Distance).Turned(0, 0, Slant).Hidden());

    protected override void OnCreate() => Singleton<SpeedLineMgr>.Instance = this;

    protected override void OnUpdate()
    {
        if (isOn && !MainSceneMgr.Current.isStageClear)
            lines.SetFloat(MaterialProperty.MoveValue, x_value = (x_value + Speed * Time.Delta) % 1);
    }

    private static Node Sheet(Material material) => new MeshRenderer(Mesh.Quad, material).Scaled(100, 144, 1);
}
