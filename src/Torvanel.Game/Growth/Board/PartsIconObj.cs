/*
 * Ties one entry of the player's parts to an icon that can be dragged, merged, shoved or deleted.
 * SetMyPartsData readies a pooled icon, and DestroyParts takes it off the board and out of the
 * record and returns it to the pool. During a drag OnTriggerStay merges the part with a twin or
 * shoves any other; OnDragEnd looks for a twin once more, and CustomRelease ends the drag.
 */
namespace Torvanel.Game;

/// <summary>A part on the board. Dragged onto its twin it merges; any other part it shoves aside.</summary>
[Template("UI/PartsIconObj")]
public sealed partial class PartsIconObj : BoardPiece, ITriggerStay
{
    private const float DragRadius = 25;
    private const float DragScale = 1.2f;

    /// <summary>The icon rides a little above the pointer, in world units, so that the pointer does not hide it.</summary>
    private static readonly Vector3 DragOffset = new(0, 0.03f, 0);

    private bool isDragMode;
    /// <summary>
    /// On only while Push shoves the part; OnLateUpdate then calls Settle each frame.
    /// </summary>
    private bool _CheckClamp;

    public MyPartsData myPartsData { get; private set; } = new();

    /// <summary>
    /// The place lives in the record's own entry, so a move needs no copying back before a save.
    /// </summary>
    public override Vector2 Place { get => myPartsData.pos; protected set => myPartsData.pos = value; }

    public string Code => myPartsData.code;

    public bool isFight { get; private set; }

    /// <summary>
    /// A pooled icon may still carry the state of the part it showed last, so flags, landing, drag
    /// size and delete look are set anew. Only the icon list grows here; the entry must already be
    /// in the record.
    /// </summary>
    public void SetMyPartsData(MyPartsData part)
    {
        myPartsData = part;
        isFight = _CheckClamp = false;
        landing = null;
        SetDragMode(false);
        Reset();
        ShowCode();
        SetDeleteMode();
        Board.myPartsIconList.Add(this);
    }

    public void MakeAni(bool showEffect)
    {
        Board.PlaySound("NEWPARTSICON");
        StartRoutine(StartMakeAni(hopSeconds: 0.2f, flightSeconds: 0.45f, showEffect));
    }

    /// <summary>Comes out of a box.</summary>
    public void AppearAt(Vector3 point)
    {
        PlaceAt(point);
        Pop(from: 0);
        Board.ShowEffect("OpenWhatBoxEffect", Node.LocalPosition);
    }

    /// <summary>Takes the icon out of the player's hand.</summary>
    public void CustomRelease()
    {
        SetDragMode(false);
        Settle();
        CancelTouch();
    }

    public void SetDeleteMode()
    {
        delIcon.Active = Board.isDeleteMode;
        partsIconPAUC.uiTexture.Color = Board.isDeleteMode ? BoardSkin.Refusal : Color.White;
    }

    public void DestroyParts()
    {
        isDragMode = false;
        Board.myPartsIconList.Remove(this);
        UserMgr.Record.CurrentPartsList.Remove(myPartsData);
        Node.ReturnToPool();
        Board.ReloadPartsCountInfo();
    }

    public void OnTriggerStay(Collider other)
    {
        // Only the part in hand acts on a touch. It is therefore the one that survives a merge,
        // while the touched twin is removed.
        if (!isDragMode || other.Node.TryGet<PartsIconObj>() is not { } touched)
            return;

        if (touched.Code == Code)
        {
            LevelUp(touched);
        }
        else
        {
            MyAudioMgr.Play("PARTSICON");
            // Push turns the touched part's collider off while it moves, so one touch does not
            // start a new shove at each physics step.
            touched.ErrPush();
        }
    }

    protected override void OnPress(bool isDown)
    {
        if (!isDown)
            Board.HideSelectIcon();
        else if (isFight)
            CancelTouch();
        else if (Board.isDeleteMode)
            AskToDelete();
        else
            Board.ShowSelectIcon(Node, Code);
    }

    protected override void OnDragStart() => StopMakeAni();

    protected override void OnDrag(Vector2 delta)
    {
        SetDragMode(true);
        Node.Position = Input.PointerWorld + DragOffset;
        (Node.LocalPosition, Node.Depth) = (BoardArea.ClampPosition(Node.LocalPosition), LiftedDepth);
    }

    protected override void OnDragEnd()
    {
        // A quick flick arrives and lets go between two physics steps, and still means a merge.
        if (col.Enabled && Board.myPartsIconList.Find(IsTwinInReach) is { } twin)
            LevelUp(twin);

        CustomRelease();
        Board.HideSelectIcon();
    }

    protected override void OnLateUpdate()
    {
        if (_CheckClamp)
            Settle();
    }

    /// <summary>
    /// The reach is that of the two colliders: 25 for the part in hand plus the other's resting
    /// radius. A twin whose collider is off, as in a shove or a fight, does not count.
    /// </summary>
    private bool IsTwinInReach(PartsIconObj other) => other != this && other.Code == Code && other.col.Enabled
        && Vector3.Distance(other.Node.LocalPosition, Node.LocalPosition) <= DragRadius + RestRadius;

    private void SetDragMode(bool isOn)
    {
        isDragMode = isOn;
        col.Radius = isOn ? DragRadius : RestRadius;
        lift.LocalScale = new Vector3(isOn ? DragScale : 1);
    }

    private void AskToDelete()
    {
        // By the time of the answer a reused icon holds another entry, and a merge has rewritten
        // the code inside the same entry, so both are kept for comparison. DestroyParts clears
        // neither, which is why IsRunning is asked too.
        var (asked, code) = (myPartsData, Code);
        MyUtilty.ShowQuestionUIWithLocalizeKey("delMode_02", () =>
        {
            Board.TouchDeleteIcon();

            // The tail of an auto-merge run may have merged the part while the question was open.
            if (IsRunning && myPartsData == asked && Code == code)
                DestroyParts();
        });
        CustomRelease();
    }

    private void ShowCode()
    {
        partsIconPAUC.partsCode = Code;
        partsShadowPAUC.partsCode = Code;
        stepLabel.Text = MyUtilty.GetLocalizeTextWithKey("NumParts", $"{MyUtilty.GetStepNumberWithPartsCode(Code)}");
    }
}
