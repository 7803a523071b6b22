namespace Torvanel.Game;

/// <summary>Asks before the game quits. At most one is open.</summary>
[Template("UI/ExitUI")]
public sealed partial class ExitUI : MyClass
{
    public static bool isOn => Singleton<ExitUI>.Instance is not null;

    public void TouchExitBtn() => Platform.Device.Quit();

    public void DestroyUI() => Node.Destroy();

    protected override void OnCreate() => Singleton<ExitUI>.Instance = this;
}
