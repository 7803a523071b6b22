namespace Torvanel.Game;

/// <summary>Gives the back key to the window that was shown last, or asks to quit when there is none.</summary>
public sealed class MyBackButtonMgr : MyClass
{
    private readonly List<MyBackButtonEvent> backButtionEventList = [];

    public static MyBackButtonMgr? Instance => Singleton<MyBackButtonMgr>.Instance;

    public void AddEvent(MyBackButtonEvent myEvent)
    {
        if (!backButtionEventList.Contains(myEvent))
            backButtionEventList.Insert(0, myEvent);
    }

    public void RemoveEvent(MyBackButtonEvent myEvent) => backButtionEventList.Remove(myEvent);

    public void StartAction(MyBackButtonEvent myEvent)
    {
        if (myEvent.targetUI is { IsDestroyed: false, Active: true })
            myEvent.function?.Invoke();
        else
            RemoveEvent(myEvent);
    }

    protected override void OnCreate() => Singleton<MyBackButtonMgr>.Instance = this;

    protected override void OnUpdate()
    {
        if (!Input.BackWentDown)
            return;

        if (backButtionEventList is [var newest, ..])
            StartAction(newest);
        else
            MyUtilty.ShowExitUI();
    }
}

/// <summary>A window's claim on the back key. Without a function, the key does nothing while the window is shown.</summary>
public sealed record MyBackButtonEvent(Node targetUI, Action? function);
