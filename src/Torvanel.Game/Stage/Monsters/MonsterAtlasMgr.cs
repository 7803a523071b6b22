namespace Torvanel.Game;

/// <summary>Takes one picture of the stage's monster, for its death bursts and its low-graphics stand-in.</summary>
public sealed class MonsterAtlasMgr : Component
{
    /// <summary>The picture that the death bursts share.</summary>
    private const int TextureSize = 64;

    /// <summary>The low-graphics stand-in is about this large on the screen, so it has a larger picture of its own.</summary>
    private const int IconSize = 256;

    private static readonly Vector3 ToCamera = -StageView.Rotation.Rotate(Vector3.UnitZ);

    private bool isMakeMob;

    public static MonsterAtlasMgr Current =>
        Singleton<MonsterAtlasMgr>.Instance ?? throw new InvalidOperationException("No stage is loaded.");

    public RenderTexture MyAtlasTexture { get; } = new(TextureSize);

    public RenderTexture IconTexture { get; } = new(IconSize);

    /// <summary>The one material of every death burst's pieces, which shows the stage's monster.</summary>
    public Material monsterDieMaterial => field ??= new(Shader.Decal, MyAtlasTexture);

    /// <summary>A card that shows the picture just where the model would be seen.</summary>
    public static Node Cutout(CreatureModel model) => new Node("Cutout",
            new Node("Picture").With(new MeshRenderer(Mesh.Quad, Shader.Decal) { FacesCamera = true })
                .At(model.Centre + ToCamera * 1.5f).Scaled(FrameSize(model)))
        .With(new PositionTween(Vector3.Zero, Vector3.UnitY * 0.3f, 0.35f) { Repeat = Repeat.PingPong, IsRealTime = false });

    public Material GetMonsterMaterial() => monsterDieMaterial;

    /// <summary>Only the first call counts, because a stage has one kind of monster.</summary>
    public void MakeMonster(string MonsterCode)
    {
        if (isMakeMob)
            return;

        isMakeMob = true;
        var model = new MonsterModel(MonsterCode);
        var renderCam = new Camera { OrthographicSize = FrameSize(model) / 2, Target = MyAtlasTexture, Enabled = false };
        renderCam.At(model.Centre + ToCamera * StageView.Distance).Turned(StageView.Pitch, StageView.Yaw, 0);
        renderCam.Subject = Node.AddChild(new Node("Stand", model.Body, renderCam) { IsDiorama = true });
        renderCam.RenderNow();
        renderCam.Target = IconTexture;
        renderCam.RenderNow();
        renderCam.Subject.Destroy();
    }

    protected override void OnCreate() => Singleton<MonsterAtlasMgr>.Instance = this;

    private static float FrameSize(CreatureModel model) => model.Size.Length() * 0.8f;
}
