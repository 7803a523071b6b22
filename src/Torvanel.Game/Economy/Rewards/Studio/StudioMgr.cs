/*
 * Sets up the photo studio's scene and hands its moving parts to StudioMainUI. Layout creates the
 * camera, the spots and the fog, puts them in the tree and passes the same nodes to the UI, which
 * places the squad and answers the buttons. OnCreate registers the instance and sets the light,
 * and OnStart reads the upgrades to decide which pets appear.
 */
namespace Torvanel.Game;

/// <summary>The photo studio: the player's squad on show, for pictures. It changes nothing in the record.</summary>
[Scene(SceneName)]
public sealed class StudioMgr : MyClass
{
    public const string SceneName = "StudioScene";

    private const float CameraPitch = 13;

    /// <summary>Four tops side by side must fit across a tall screen.</summary>
    private const float TopScale = 0.72f;

    /// <summary>
    /// The rig stands here and the camera is its child on the local z axis, so a local z of -30
    /// means 30 units from this point, along the pitched line of sight.
    /// </summary>
    private static readonly Vector3 Focus = new(0, 2, 3);
    private static readonly Color FogColor = Color.Hex(0x34449E);

    private Node dragonObj = null!, swordObj = null!;

    /// <summary>
    /// Null until OnCreate has registered the scene; Current throws in that case instead.
    /// </summary>
    public static StudioMgr? Instance => Singleton<StudioMgr>.Instance;

    public static StudioMgr Current => Instance ?? throw new InvalidOperationException("The photo studio is not loaded.");

    public StudioMainUI mainUI { get; private set; } = null!;

    public bool ShowsDragon => dragonObj.Active;

    public bool ShowsSword => swordObj.Active;

    protected override Node Layout()
    {
        // Placed with zero distance and pitch, since the rig below adds both; any value here would
        // come on top of the rig's.
        var camera = Showroom.Camera(Vector3.Zero, distance: 0, pitch: 0, raysHeight: 14);
        camera.FieldOfView = StudioMainUI.WideFieldOfView;
        // The main top has the pedestal, in the middle of the picture, so that zooming keeps it in sight.
        Node[] spots =
        [
            Spot(0, new Vector3(0, StudioSet.Step, 8.5f)), Spot(1, new Vector3(-3.6f, 0, 3.5f)), Spot(2, new Vector3(3.6f, 0, 3.5f)),
            Spot(3, new Vector3(0, 0, -1)),
        ];
        // StudioFog shares the node with the mist and smoke, so one switch of its Active flag
        // governs all of them and the distance fog.
        var fog = new Node("Fog",
                Effects.Decal(StudioSkin.Mist, Color.White.WithAlpha(0.35f), 30).At(0, 0.3f, 2),
                Effects.Smoke(Color.White.WithAlpha(0.18f), 9, rate: 2).At(-9, 0.5f, 6),
                Effects.Smoke(Color.White.WithAlpha(0.18f), 9, rate: 2).At(9, 0.5f, 6))
            .With(new StudioFog(FogColor));
        // The pets start hidden and OnStart decides about them. The order of spots must stay as it
        // is, because StudioMainUI gives the first squad entry the first spot, the raised one.
        return new Node("Studio",
            new Node("Rig", camera.Node.At(0, 0, -10)).At(Focus).Turned(CameraPitch, 0, 0),
            StudioSet.Backdrop(),
            StudioSet.RaisedStep().At(0, 0, 8.5f),
            new Node("KomaPos").Holding(spots),
            fog,
            dragonObj = Dragon().Hidden(),
            swordObj = PetModel.Sword().Scaled(1.5f).At(5.6f, -0.3f, 12).Turned(0, 40, 10).Hidden(),
            SceneCanvas(mainUI = new StudioMainUI(camera.Node, fog, spots), new TopUI()));
    }

    protected override void OnCreate()
    {
        Singleton<StudioMgr>.Instance = this;
        Lighting.Current.ShadeColor = new Color(0.6f, 0.62f, 0.84f);
        Lighting.Current.HasPlanarShadows = true;
    }

    protected override void OnStart()
    {
        MyUtilty.CheckUIHelper("Helper_Studio_01");
        StageClearUI.haveReplayCount = 0;
        var upgrades = UserMgr.Record.UpgradeList;
        // Level 0 means not owned and keeps the dragon hidden; from level 1 it is shown. The sword
        // follows the same rule with its own level.
        dragonObj.Active = upgrades.Skill_Dragon_Level > 0;
        swordObj.Active = upgrades.Pet_2_Level > 0;
        MyAudioMgr.PlayMusic("TITLE");
    }

    /// <summary>Where a top of the squad stands. It remembers which one stands there.</summary>
    private static Node Spot(int place, Vector3 at) => new Node($"Spot_{place}").At(at).Scaled(TopScale).With(new PositionHereObj());

    private static Node Dragon()
    {
        var dragon = new DragonModel();
        var clips = dragon.Clips();
        // Chosen before the clips are attached to the body, so the flying clip is already set when
        // the node comes to life.
        clips.AutoPlay = DragonModel.Fly;
        return new Node("Dragon", dragon.Body.With(clips)).Scaled(0.75f).At(-6, -3.2f, 12).Turned(0, 30, 0);
    }
}
