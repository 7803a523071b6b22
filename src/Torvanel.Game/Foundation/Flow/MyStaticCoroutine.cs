namespace Torvanel.Game;

/// <summary>Hosts the timed work that must not end with the window that asked for it. It is made on first use.</summary>
public sealed partial class MyStaticCoroutine : MyClass
{
    public static MyStaticCoroutine Instance => Singleton<MyStaticCoroutine>.Instance ??= Create();

    private static MyStaticCoroutine Create()
    {
        var host = new MyStaticCoroutine().Named("_MyStaticCoroutine");
        host.Node.KeepAcrossLoads();
        return host;
    }
}
