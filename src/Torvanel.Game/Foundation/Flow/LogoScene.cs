namespace Torvanel.Game;

/// <summary>The first scene: shows the logo, then makes the managers that live as long as the game does.</summary>
[Scene("LogoScene")]
public sealed partial class LogoScene : MyClass
{
    private const float LogoSeconds = 2;

    public static void CreateManagers() => SimpleScript.MakeObjectWithParent("AllGameMgr").KeepAcrossLoads();

    public void ChangeScene()
    {
        CreateManagers();
        Scenes.Load("TitleScene");
    }

    protected override void OnCreate() => ConfigScript.SetUpDisplay();

    protected override void OnStart() => After(LogoSeconds, ChangeScene);

    [Template("AllGameMgr")]
    private static Node AllGameMgr() => new Node("AllGameMgr")
        .With(new UserMgr())
        .With(new MyAdMgr())
        .With(new MyServerSaveMgr())
        .With(new MyBackButtonMgr());
}
