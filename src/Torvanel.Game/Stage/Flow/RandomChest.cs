namespace Torvanel.Game;

/// <summary>The chest that waits beside the track after a clear. The player has to tap it as the tops race past.</summary>
[Template("Unit/RandomChest")]
public sealed class RandomChest : MyClass
{
    /// <summary>
    /// Between the far lanes, so that no top runs through it. The tops race past at a fixed speed, and the further off the
    /// chest stands, the longer it stays in sight: about 1.4 s here and 1.6 s beyond the last lane, against 0.8 s on the near
    /// side of the main top.
    /// </summary>
    private static readonly Vector3[] randomPos = [new(0, 0, 10.5f), new(4, 0, 10.5f), new(0, 0, 17.5f), new(4, 0, 17.5f)];

    private const float HintNearerBy = 10;

    private static readonly Vector3 TopsHead = new(0, 3, 0);

    private readonly MyChest goldChest = new("Gold", ChestModel.Gold);
    private readonly MyChest silverChest = new("Silver", ChestModel.Silver);
    private bool isGetItem;

    private MyChest targetChest => goldChest.Node.Active ? goldChest : silverChest;

    /// <summary>Points at the chest for as long as it waits to be tapped.</summary>
    public void PointOut()
    {
        goldChest.PointOut();
        silverChest.PointOut();
    }

    protected override Node Layout() => new("RandomChest", goldChest.Hidden(), silverChest.Hidden());

    protected override void OnStart()
    {
        (MainSceneMgr.Current.isSuperClear ? goldChest : silverChest).At(Rng.Game.Pick(randomPos)).Node.Active = true;
        if (UserMgr.Record.BuffList.Buff_08 > 0)
        {
            isGetItem = true;
            After(Wait.Until(() => SimpleScript.GetViewportPosition(targetChest.Node).X <= 0.5f), targetChest.GetItem);
        }
    }

    protected override void OnUpdate()
    {
        if (isGetItem || !Input.PointerWentDown)
            return;

        var ray = MainSceneUI.Current.mainCam.RayThrough(Input.PointerViewport);
        if (Physics.Raycast(ray, layers: 1u << MyChest.Layer)?.Node.TryGet<MyChest>() is { } chest)
        {
            isGetItem = true;
            chest.GetItem();
        }
    }

    /// <summary>
    /// What the main top says on the first stages, until the chest is taken. It hangs under the top's head, which its tail
    /// points at, since the chest comes in over the far lanes; its arrows say that the chest lies ahead. It hangs nearer the
    /// lens, scaled down to look the same size, so that the ground in front of the top does not hide it.
    /// </summary>
    [Template("UI/ChestInfo_01")]
    private static Node Hint() =>
        new Node("ChestInfo",
                new Node("Near",
                        TalkUI.Bubble(Anchor.Top,
                                Icon(Icons.Chest, 52),
                                Text("StageClear_ChestHint", TalkUI.Lettering),
                                Icon(Icons.DoubleRight, 36).Tinted(Palette.Warn)
                                    .With(new PositionTween(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), 0.25f) { Repeat = Repeat.PingPong }))
                            .At(120, -170).Pulsing(1.05f))
                    .At(0, 0, -HintNearerBy)
                    .Scaled(MapCountUI.PixelSize * (StageView.Distance - HintNearerBy) / StageView.Distance))
            .With(new AutoTargetPosition { _AddPosition = TopsHead }, new CameraFacing { reverseFace = true });
}
