namespace Torvanel.Game;

/// <summary>Slides something on the canvas to the left as a top runs, and leans its child "Obj" with the speed.</summary>
public sealed class MoveUI(float customSpeed) : MyClass
{
    private const float SlidePerLevel = 5.05f;

    private MyKomaUnit? targetKoma;

    public void SetMyKomaUnit(MyKomaUnit top) => targetKoma = top;

    protected override void OnPhysicsStep()
    {
        if (targetKoma.OrNull() is not { } top)
            return;

        if (!top.isBackSpin)
            Node.Position -= Vector3.UnitX * Time.Delta * top.speedLevel * SlidePerLevel * customSpeed * Canvas.Unit;

        Node.Find("Obj").Turned(0, 0, -top.Tilt);
    }
}
