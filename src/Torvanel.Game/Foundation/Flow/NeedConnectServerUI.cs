namespace Torvanel.Game;

/// <summary>The scene that says why the game will not go on: there is no connection, or it is blocked.</summary>
[Scene("ErrServerScene")]
public sealed class NeedConnectServerUI : MyClass
{
    private const float TopScale = 1.5f, TopSpacing = 2.9f;

    private readonly MyKomaUnit[] dummyKomaList = [MyKomaUnit.ForShow(), MyKomaUnit.ForShow()];
    private Node normalErrUI = null!, isBlockUI = null!;

    public void TouchEmail() => SimpleScript.SendEmail();

    public void GotoTitleScene() => Scenes.Load("TitleScene");

    protected override void OnStart()
    {
        (isBlockUI.Active, normalErrUI.Active) = (ConfigScript.isBlock, !ConfigScript.isBlock);
        foreach (var top in dummyKomaList)
            top.SpinAt(1);
    }

    // The notice fills the middle of the screen, so the camera looks over the tops and keeps them below it.
    protected override Node Layout()
    {
        var camObj = new Node("Rig", Showroom.Camera(new Vector3(0, 9.6f, 0), distance: 31, pitch: 14, raysHeight: 12));
        return new Node("ErrServerScene",
            camObj,
            Showroom.Podium(5.6f),
            dummyKomaList[0].Scaled(TopScale).At(-TopSpacing, 0, 0),
            dummyKomaList[1].Scaled(TopScale).At(TopSpacing, 0, 0),
            SceneCanvas(Layer("Notice",
                new Sprite(Logo.Title).Sized(448, 192).Pinned(Anchor.Top, 0, -72),
                normalErrUI = Notice(Icons.Warning, "Server_Offline"),
                isBlockUI = Notice(Icons.Lock, "Server_Blocked")).With(new BackButtonEvent(GotoTitleScene))))
            .With(new BGMgr(dummyKomaList[0], dummyKomaList[1], camObj));
    }

    private Sprite Notice(Picture icon, string key) =>
        Panel(Ribbon(Text(key, TextStyle.Title), Skin.RedRibbon), null,
            Icon(icon, 128),
            Paragraph(key + "_Info"),
            TextButton("Server_ToTitle", GotoTitleScene, Tone.Confirm, Icons.Home).Wide(Length.Fill),
            TextButton("Server_Mail", TouchEmail, Tone.Quiet, Icons.Mail).Wide(Length.Fill)).PopsIn().Hidden();
}
