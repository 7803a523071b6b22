namespace Torvanel.Game;

/// <summary>Keeps what is only for sub tops behind a lock until the player owns one.</summary>
public sealed class PartnerSlotLock : MyClass
{
    private Node? lockObj, btnObj;

    public void CheckLock()
    {
        bool isAlone = UserMgr.Record.KomaList.Count < 2;
        lockObj?.Active = isAlone;
        btnObj?.Active = !isAlone;
    }

    /// <summary>The sub tops' upgrades, which open with the first sub top.</summary>
    public static Widget Around(params IEnumerable<SceneObject?> rows) =>
        Stack(
            Column(rows).Named("Btn").Grow(),
            Plate(Skin.Rounded, Icon(Icons.Lock, 48), Paragraph("SubTop_UpgradesLocked", TextStyle.Body).Grow())
                .Named("LockObj").Flowing(Flow.Row).Spaced(12).Padded(Margin, 18).Tinted(Palette.Ink.WithAlpha(0.55f)).Grow())
        .Grow().With(new PartnerSlotLock());

    protected override void OnCreate()
    {
        lockObj = Node.TryFind("LockObj");
        btnObj = Node.TryFind("Btn");
    }

    protected override void OnStart() => CheckLock();
}
