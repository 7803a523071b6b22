namespace Torvanel.Game;

/// <summary>A tile that fills up with time once its upgrade is owned, and pays out on a tap when it is full.</summary>
public abstract class GeneratorTile(string upgrade, string captionKey, Picture picture, Color color, Color unripe) : MyClass
{
    private Node tile = null!;
    private Node readyObj = null!;
    private Node flash = null!;
    private Sprite ring = null!;
    private Sprite iconSprite = null!;

    /// <summary>The seconds that one fill takes.</summary>
    public float maxTime { get; protected set; }

    public bool IsFull => IsOwned && Filled >= maxTime;

    /// <summary>The seconds filled so far. They carry over from stage to stage, but are never saved.</summary>
    protected abstract ref float Filled { get; }

    /// <summary>Whether the count stops at a full fill, or goes on until the tile is collected.</summary>
    protected virtual bool StopsWhenFull => true;

    private bool IsOwned => MyUtilty.GetMyUpgradeListLevel(upgrade) > 0;

    /// <summary>Shows the tile if its upgrade is owned.</summary>
    public void CheckPosition() => tile.Active = IsOwned;

    public void SetMaxCoolTime() => Filled = maxTime;

    protected abstract void Collect();

    protected void StartNextFill()
    {
        Filled = 0;
        flash.Replay();
        MyAudioMgr.Play("GET_FREECASH");
    }

    protected override void OnStart() => CheckPosition();

    protected override void OnUpdate()
    {
        if (!IsOwned)
            return;

        Filled += Time.Delta;
        if (StopsWhenFull)
            Filled = Math.Min(Filled, maxTime);

        ring.Fill = Math.Min(Filled / maxTime, 1);
        readyObj.Active = IsFull;
        iconSprite.Color = IsFull ? Color.White : unripe;
    }

    protected override Node Layout() =>
        Stack(tile = HudButtons.Round(captionKey, iconSprite = Icon(picture, 46).At(0, 3), Collect).Holding(
            ring = new Sprite(HudSkin.Ring) { FillMode = FillMode.Clockwise }.Tinted(color).Filling(),
            flash = BoardEffects.TileFlash(Skin.Disc),
            HudButtons.Caption(Text(captionKey, TextStyle.Small with { Size = 18, Outline = 3 })),
            readyObj = Layer("Ready", Effects.Twinkles(Color.White, 90, rate: 4).OnRealClock(), RedDot().At(0, 0)).Hidden())
        .Hidden());
}
