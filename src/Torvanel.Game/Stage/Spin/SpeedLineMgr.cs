namespace Torvanel.Game;

/// <summary>The rushing sky that stands in for the scenery during super mode, in the colour of the main top's element.</summary>
public sealed class SpeedLineMgr : MyClass
{
    /// <summary>In picture widths a second.</summary>
    private const float Speed = 2.6f;

    /// <summary>How far in front of the camera it hangs, which is behind every unit.</summary>
    private const float Distance = 120;

    private const float Slant = 12;

    /// <summary>By element: night at the top and the bottom, and a band of light behind the fight.</summary>
    private static readonly Picture[] Skies =
    [
        SkyOf(0x141A38, 0x46527E, 0xA9B4E0), SkyOf(0x2A0624, 0x8E1230, 0xF0602C), SkyOf(0x0A0C40, 0x1440B0, 0x30B4F0),
        SkyOf(0x04222C, 0x0C6A48, 0x58CC48), SkyOf(0x341050, 0xB8502C, 0xFFC23C), SkyOf(0x100430, 0x481890, 0xB458F0),
    ];

    private readonly Material sky = new(Shader.Flat);
    private readonly Material lines = new(Shader.Glow, HudSkin.Streaks) { Order = -20 };
    private Node backdrop = null!;
    private float x_value;

    public static SpeedLineMgr? Instance => Singleton<SpeedLineMgr>.Instance;

    public static SpeedLineMgr Current => Instance ?? throw new InvalidOperationException("No stage is loaded.");

    public bool isOn => backdrop.Active;

    public void ShowSpeedLine(MyAttribute attribute)
    {
        if (MainSceneMgr.Current.isStageClear || KomaMergeBackGroundMgr.Instance?.checkBG() == true)
            return;

        sky.Texture = Skies[(int)attribute];
        lines.Color = MyUtilty.GetAttributeTypeColor(attribute).Lighter(0.55f);
        backdrop.Active = true;
    }

    public void HideSpeedLine() => backdrop.Active = false;

    protected override Node Layout() => new("SpeedLineMgr",
        backdrop = new Node("SpeedLines", Sheet(sky, Mesh.Quad), Sheet(lines, HudSkin.StreakStrips).At(0, 0, -1)).At(0, 0, Distance).Turned(0, 0, Slant).Hidden());

    protected override void OnCreate() => Singleton<SpeedLineMgr>.Instance = this;

    protected override void OnUpdate()
    {
        if (isOn && !MainSceneMgr.Current.isStageClear)
            lines.SetFloat(MaterialProperty.MoveValue, x_value = (x_value + Speed * Time.Delta) % 1);
    }

    private static Picture SkyOf(uint edge, uint between, uint band) => new Picture(8, 128)
        .Fill(Paths.Box(0, 0, 8, 128), Paint.Down([.. new[] { edge, edge, between, band, between, edge }.Select(Color.Hex)]));

    private static Node Sheet(Material material, Mesh mesh) => new MeshRenderer(mesh, material).Scaled(100, 144, 1);
}
