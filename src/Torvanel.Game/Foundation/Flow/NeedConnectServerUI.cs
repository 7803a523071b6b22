namespace Torvanel.Game;

/// <summary>The scene that says why the game will not go on: there is no connection, or it is blocked.</summary>
[Scene("ErrServerScene")]
public sealed class NeedConnectServerUI : MyClass
{
    private Node normalErrUI = null!, isBlockUI = null!;

    public void TouchEmail() => SimpleScript.SendEmail();

    public void GotoTitleScene() => Scenes.Load("TitleScene");

    protected override void OnStart() => (isBlockUI.Active, normalErrUI.Active) = (ConfigScript.isBlock, !ConfigScript.isBlock);

    protected override Node Layout() => new("ErrServerScene", SceneCanvas(Layer("Notice",
        new Sprite(Skin.Page).Filling(),
        new Sprite(Logo.Title).Sized(448, 192).Pinned(Anchor.Top, 0, -72),
        normalErrUI = Notice(Icons.Warning, "Server_Offline"),
        isBlockUI = Notice(Icons.Lock, "Server_Blocked")).With(new BackButtonEvent(GotoTitleScene))));

    private Sprite Notice(Picture icon, string key) =>
        Panel(Ribbon(Text(key, TextStyle.Title), Skin.RedRibbon), null,
            Icon(icon, 128),
            Paragraph(key + "_Info"),
            TextButton("Server_ToTitle", GotoTitleScene, Tone.Confirm, Icons.Home).Wide(Length.Fill),
            TextButton("Server_Mail", TouchEmail, Tone.Quiet, Icons.Mail).Wide(Length.Fill)).PopsIn().Hidden();
}
