namespace Torvanel.Game;

/// <summary>A drag area that turns a view: sideways drags swing one object round, and upright ones tip two others.</summary>
public sealed class MyUIController : Draggable
{
    private const float MaxLift = 200, YawPerUnit = 0.35f, PitchPerUnit = 0.05f;

    private Vector3 saveVec;
    private Vector3 firstVec;

    /// <summary>Without an object of its own to drag, the control would slide out from under the finger.</summary>
    public MyUIController() => Target = new Node("Obj");

    public Node? targetObjA { get; init; }
    public Node? targetObjB { get; init; }
    public Node? targetObjC { get; init; }

    private Node obj => Target ?? Node;

    /// <summary>Puts the dragged object and the control back where they started, and so the targets as they were.</summary>
    public void ReleaseObj() => (obj.LocalPosition, Node.LocalPosition) = (saveVec, firstVec);

    protected override void OnStart()
    {
        if (obj.Parent is null)
            Node.AddChild(obj);

        (firstVec, saveVec) = (Node.LocalPosition, obj.LocalPosition);
    }

    protected override void OnDragEnd() => ReleaseObj();

    protected override void OnUpdate()
    {
        var objPos = obj.LocalPosition with { Y = Math.Clamp(obj.LocalPosition.Y, -MaxLift, MaxLift) };
        obj.LocalPosition = objPos;
        targetObjA?.Turned(0, objPos.X * YawPerUnit, 0);
        targetObjB?.Turned(objPos.Y * -PitchPerUnit, 0, 0);
        targetObjC?.Turned(objPos.Y * PitchPerUnit, 0, 0);
    }
}
