namespace Torvanel.Game;

public sealed partial class MainSceneMgr
{
    private MainSceneUI hud = null!;

    /// <summary>The root window: the HUD's buttons, and every window over them.</summary>
    public Node mainUI => hud.mainUI;

    /// <summary>On the canvas, under the HUD: HP bars, damage numbers, gold and experience.</summary>
    public Pool UIPool_A => hud.UnderPool;

    /// <summary>On the canvas, over every window: currency on its way to the bar.</summary>
    public Pool UIPool_B => hud.OverPool;

    /// <summary>Interface that stands in the world.</summary>
    public Pool UIPool_3D { get; } = new("UIPool_3D");

    /// <summary>Monsters and battle effects.</summary>
    public Pool UnitPool { get; } = new("UnitPool");

    /// <summary>Holds the previews that windows show the owned tops through.</summary>
    public Node dummyKomaGrid { get; } = new("DummyKomaGrid");

    public Node shadowMgr { get; } = new RealTimeShadow().Hidden();

    public Node bottomUI => hud.bottomUI;

    public void UpBottomUI() => bottomUI.At(0, 125);

    public void DownBottomUI() => bottomUI.At(0, 0);

    protected override Node Layout()
    {
        var view = new StageView();
        view.Camera.Holding(new SpeedLineMgr(), new KomaMergeBackGroundMgr());
        return new Node("MainScene",
            view.Rig,
            new BackGroundMgr(view.Rig),
            shadowMgr,
            UnitPool,
            UIPool_3D,
            dummyKomaGrid,
            new MonsterAtlasMgr(),
            new MyPostEffect(view.Camera),
            new ClearBossCamera(),
            new MyBuffMgr(),
            new PetMgr(),
            hud = new MainSceneUI(view));
    }
}
