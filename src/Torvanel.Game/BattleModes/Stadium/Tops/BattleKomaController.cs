namespace Torvanel.Game;

/// <summary>A top's body in the bowl. It is launched once; after that only slopes and clashes move it.</summary>
[Template(Path)]
public sealed partial class BattleKomaController(float size) : MyClass, IContactEnter
{
    public const string Path = "Unit/BattleKomaUnit", BossPath = "Unit/LeagueBossKomaUnit";
    public const string Tag = "BattleKoma", FloorTag = "BattleTerrain";

    /// <summary>How many times larger than on the stage a top and the league boss are.</summary>
    public const float TopSize = 1.8f, BossSize = 2.5f;

    /// <summary>What presses every body onto the floor, on top of gravity.</summary>
    public static readonly Vector3 DownForce = new(0, -250, 0);

    private const float Drag = 0.16f, Bounciness = 0.5f;
    private const float TiltSeconds = 0.25f;

    private readonly RigidBody body = new() { Freeze = Freeze.Rotation, Drag = Drag, IsSmooth = true };
    private readonly SphereCollider ball = new(TopModel.BladeHeight * size)
    {
        Centre = Vector3.UnitY * TopModel.BladeHeight * size, Bounciness = Bounciness,
    };

    private readonly Node shadow = Effects.BlobShadow(TopModel.Radius * 2.2f * size, 0.45f);

    private Node startPosObj = null!;
    private PVPKomaTrail? trail;
    private bool isLockTrail;

    public BattleKomaController() : this(TopSize) { }

    public MyBattleKomaUnit myBattleKomaUnit { get; } = new();
    public bool IsInSuperMode => myBattleKomaUnit.komaState == MyKomaState.SuperMode;

    private static PvpStageMgr Stadium => PvpStageMgr.Current;

    public void SetMyServerUnitDataWithUnitDataIndex(MyServerUnitData side, int index)
    {
        myBattleKomaUnit.Bind(side, index);
        Stadium.battleKomaControllerList.Add(this);
    }

    public void Launch(Node start, KomaSpinType spin)
    {
        startPosObj = start;
        int speed = Rng.Game.Range(10, 50);
        body.AddVelocity(start.Forward * (spin == KomaSpinType.Right ? -speed : speed) + start.Up);
    }

    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Tag == Tag && !isHitLock)
            StartRoutine(IE_HitKoma(contact, other.Get<BattleKomaController>()));
        else if (other.Tag == FloorTag)
        {
            if (trail is null && !isLockTrail && !myBattleKomaUnit.isDie)
                AttachTrail();
            Tilt();
        }
    }

    // The bowl is one curved floor, so the floor's angles are those of its slope where the top comes down.
    private void Tilt()
    {
        var floor = Angles.ToEuler(SlopeAt(Node.Position));
        var unit = myBattleKomaUnit.Node;
        unit.KillTweens();
        unit.RotateTo(new Vector3(0, floor.Y, floor.Z), TiltSeconds);
    }

    private static Quaternion SlopeAt(Vector3 place)
    {
        var normal = Bowl.NormalAt(place);
        return Angles.Look(Vector3.Cross(Vector3.UnitX, normal), normal);
    }

    /// <summary>How the body is shown between physics steps: carried on in slow motion, where steps come seldom.</summary>
    public void SetSmoothing(Smoothing mode) => body.Smoothing = mode;

    public void HideTrail()
    {
        if (trail is null)
            return;

        trail.HideTrail();
        (trail, isLockTrail) = (null, true);
        After(Wait.Frame, () => isLockTrail = false);
    }

    /// <summary>Takes the body out of play. It stays awake a moment, for the blow it was dealing as it broke.</summary>
    public void Die()
    {
        HideTrail();
        (ball.Enabled, body.IsKinematic, shadow.Active) = (false, true, false);
        Node.Position = new Vector3(0, -100, 0);
        After(1, () => Node.Active = false);
    }

    protected override Node Layout() => new Node("Top", myBattleKomaUnit.Scaled(size), shadow).Tagged(Tag).With(ball, body);

    protected override void OnPhysicsStep() => body.AddForce(DownForce);

    protected override void OnLateUpdate()
    {
        const float ShadowClearance = 0.1f;
        var place = Node.Position;
        shadow.Position = place with { Y = Bowl.HeightAt(place) + ShadowClearance };
        shadow.Rotation = SlopeAt(place);
    }

    [Template(BossPath)]
    private static BattleKomaController LeagueBoss() => new(BossSize);

    private void AttachTrail()
    {
        trail = Stadium.UIPool_3D.Spawn<PVPKomaTrail>(PVPKomaTrail.Path, Node.Position);
        trail.SetTargetKoma(Node, myBattleKomaUnit.AttributeColor);
    }
}
