namespace Torvanel.Game;

/// <summary>Claims the back key for as long as its node is shown.</summary>
public sealed class BackButtonEvent(Action? function) : MyClass
{
    private MyBackButtonEvent myEvent = null!;

    protected override void OnEnable()
    {
        myEvent = new MyBackButtonEvent(Node, function);
        MyBackButtonMgr.Instance?.AddEvent(myEvent);
    }

    protected override void OnDisable() => MyBackButtonMgr.Instance?.RemoveEvent(myEvent);
}
