namespace Torvanel.Game;

/// <summary>The chest that waits beside the track after a clear. The player has to tap it as the tops race past.</summary>
[Template("Unit/RandomChest")]
public sealed class RandomChest : MyClass
{
    /// <summary>Between the lanes, so that no top runs through it.</summary>
    private static readonly Vector3[] randomPos = [new(0, 0, 3.5f), new(0, 0, -3.8f), new(4, 0, 3.5f), new(0, 0, 10.5f)];

    private readonly MyChest goldChest = new("Gold", ChestModel.Gold);
    private readonly MyChest silverChest = new("Silver", ChestModel.Silver);
    private bool isGetItem;

    private MyChest targetChest => goldChest.Node.Active ? goldChest : silverChest;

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

    /// <summary>What the main top says on the first stages, until the chest is taken.</summary>
    [Template("UI/ChestInfo_01")]
    private static Node Hint() =>
        new Node("ChestInfo",
                TalkUI.Bubble(Icon(Icons.Chest, 52), Text("StageClear_ChestHint", TalkUI.Lettering)).At(60, 0).Pulsing(1.05f))
            .Scaled(MapCountUI.PixelSize)
            .With(new AutoTargetPosition { _AddPosition = new Vector3(0, 8, 0) }, new CameraFacing { reverseFace = true });
}
