namespace Torvanel.Game;

/// <summary>One look of the stage-clear chest.</summary>
public sealed class MyChest(string chestType, ChestModel model) : Component
{
    /// <summary>Taps look at this layer only, so that nothing in front of the chest can take them.</summary>
    public const int Layer = 11;

    /// <summary>Far larger than the chest, which crosses the screen in about a second.</summary>
    private const float TapRadius = 4.5f;

    private static readonly Vector3 OverTheTop = new(0, 4.6f, 0);

    /// <summary>Over the lid, clear of its rays.</summary>
    private static readonly Vector3 OverTheLid = new(0, 7.5f, 0);

    private Node chestObj = null!;
    private Node getEffectObj = null!;
    private Node pointer = null!;

    /// <summary>Marks the chest for a player who is told to tap it. It goes with the closed chest.</summary>
    public void PointOut() => pointer.Active = true;

    public void GetItem()
    {
        var stage = MainSceneMgr.Current;
        stage.getChestType = chestType;
        MyAudioMgr.Play("BONUS_01");
        chestObj.Active = false;
        getEffectObj.Active = true;
        getEffectObj.SetParent(stage.myKomaList[0].Node, keepWorldPose: true);
        getEffectObj.JumpLocalTo(OverTheTop, height: 4, jumps: 1, seconds: 0.45f);
        getEffectObj.ScaleTo(0.7f, 0.45f);
    }

    protected override Node Layout() =>
        new Node(chestType,
                chestObj = new Node("Chest",
                    Effects.BlobShadow(5),
                    Effects.Aura(model.Light, 6),
                    Effects.Rays(model.Light, 13).At(0.8f, 2, 1),
                    Effects.Twinkles(Color.White, 6, rate: 12).At(0, 2, 0),
                    model.Closed().With(new PositionTween(Vector3.Zero, Vector3.UnitY * 1.1f, 0.28f)
                    {
                        Repeat = Repeat.PingPong, Ease = Ease.OutQuad,
                    }),
                    pointer = new Node("Pointer", Kit.Icon(Icons.ArrowDown, 72).Tinted(Palette.Gold))
                        .Scaled(MapCountUI.PixelSize * 1.6f)
                        .With(new CameraFacing { reverseFace = true })
                        .With(new PositionTween(OverTheLid, OverTheLid + Vector3.UnitY * 1.2f, 0.3f) { Repeat = Repeat.PingPong, Ease = Ease.OutQuad })
                        .Hidden()),
                getEffectObj = new Node("GetEffect",
                    model.Open(),
                    new Node("Spill",
                        Effects.Flash(model.Light, 14),
                        Effects.StarBurst(model.Light, 14, count: 16),
                        Effects.CoinBurst(13, count: 18),
                        Effects.CoinBurst(8, count: 6).RepeatingEvery(0.7f),
                        Effects.Twinkles(Color.White, 6)).At(0, 2, 0)).Hidden())
            .With(new SphereCollider(TapRadius) { IsTrigger = true, Centre = Vector3.UnitY * 2 }).OnLayer(Layer);
}
