namespace Torvanel.Game;

/// <summary>Anything that lies on the board: it flies in, can be dragged, stays on the mat and remembers its place.</summary>
public abstract class BoardPiece : Draggable
{
    /// <summary>Over every piece, even one in the air.</summary>
    public const int EffectDepth = 10000;

    protected const int LiftedDepth = 9999;
    protected const float RestRadius = 15;

    private const int RestDepth = 5000;
    private const float HopHeight = 250;
    private const float AirborneSeconds = 0.4f;

    /// <summary>The piece is flying in.</summary>
    public bool aniMode { get; private set; }

    /// <summary>The place in the piece's entry of the record: where it lies, or where it will land.</summary>
    public abstract Vector2 Place { get; protected set; }

    protected static PartsMergeUI Board => PartsMergeUI.Current;

    protected SphereCollider col { get; } = new(RestRadius) { IsTrigger = true };

    /// <summary>The picture, which hops and shakes over the piece's place.</summary>
    protected Node Body { get; set; } = null!;

    /// <summary>What lies lower on the board is drawn in front.</summary>
    public void SetDepth() => Node.Depth = (int)(RestDepth - Node.LocalPosition.Y);

    public void SavePosition() => Place = Vector2.Truncate(Node.LocalPosition.XY());

    /// <summary>Lays the piece down at the nearest point of the board.</summary>
    public void PlaceAt(Vector3 point)
    {
        Node.LocalPosition = BoardArea.ClampPosition(point);
        SetDepth();
        SavePosition();
    }

    /// <summary>Ends whatever moves the piece, and leaves it where it is.</summary>
    public void StopMakeAni()
    {
        StopRoutine(nameof(StartMakeAni));
        Node.KillTweens();
        Body.KillTweens();
        (Body.LocalPosition, Body.LocalScale) = (Vector3.Zero, Vector3.One);
        (aniMode, col.Enabled) = (false, true);
        Settle();
    }

    protected void Settle() => PlaceAt(Node.LocalPosition);

    /// <summary>Readies a piece, which may have been used before, to lie at its saved place.</summary>
    protected void Reset()
    {
        (Node.LocalPosition, Node.LocalScale) = (new Vector3(Place, 0), Vector3.One);
        StopMakeAni();
    }

    /// <summary>Swells and springs back.</summary>
    protected void Pop(float from)
    {
        Body.LocalScale = new Vector3(from);
        Body.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    protected IEnumerator<Wait> StartMakeAni(float hopSeconds, float flightSeconds, bool showEffect)
    {
        var target = Board.FindDropPoint();
        PlaceAt(target);
        if (!Board.uiOn)
            yield break;

        (aniMode, col.Enabled) = (true, false);
        (Node.Position, Node.Depth) = (Board.partsStartPoint.Position, LiftedDepth);
        Node.MoveLocalTo(target, flightSeconds).InRealTime().Then(Settle);
        Body.MoveLocalTo(new Vector3(0, HopHeight, 0), hopSeconds).Eased(Ease.OutCubic).Yoyo(2).InRealTime().Then(() =>
        {
            Board.ShowEffect("NewPartsSmoke_01", Node.LocalPosition);
            if (showEffect)
                Board.ShowEffect("OpenWhatBoxEffect", Node.LocalPosition);
        });

        yield return Wait.Seconds(AirborneSeconds);
        (aniMode, col.Enabled) = (false, true);
    }

    // A piece that goes back to the pool must not stay in the player's hand, or move, when it is used again.
    protected override void OnDisable()
    {
        CancelTouch();
        Node.KillTweens();
        Body.KillTweens();
    }
}
