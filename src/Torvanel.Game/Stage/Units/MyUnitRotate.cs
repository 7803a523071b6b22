namespace Torvanel.Game;

/// <summary>Keeps a piece of a unit turning while the unit is alive and not frozen.</summary>
public sealed class MyUnitRotate(Vector3 endVector) : Component
{
    private const float DegreesPerSecond = 30;

    private MyUnit? myUnit;
    private Vector3 angles;

    protected override void OnCreate() => (myUnit, angles) = (Node.TryGetAbove<MyUnit>(), Node.LocalEuler);

    protected override void OnUpdate()
    {
        if (myUnit is not ({ isDie: true } or { isIceMode: true }))
            Node.LocalEuler = angles += endVector * DegreesPerSecond * Time.Delta;
    }
}
