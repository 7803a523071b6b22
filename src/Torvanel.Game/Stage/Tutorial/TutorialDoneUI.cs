namespace Torvanel.Game;

/// <summary>
/// Ends the tutorial, and sends the player on to the campaign. A player who has been on before may close it and stay in the
/// yard, the one place where coupons and the cloud save work.
/// </summary>
[Template("UI/TutorialDoneUI")]
public sealed class TutorialDoneUI : MyClass
{
    private Node effect = null!;

    public void TouchDoneBtn()
    {
        if (MainSceneMgr.Current.IsLeaving)
            return;

        MyUtilty.AddEventCode("FirstStage");
        if (MyUtilty.GetLastStage() > 1)
        {
            MainSceneUI.Current.ShowSelectStageUI();
            return;
        }

        MainSceneUI.Current.targetCam.Enabled = false;
        MyUtilty.ChangeStage(1, showEffect: true, MyStageType.Stage);
        MyAdMgr.Current.MustShowInterstitialAd();
    }

    public void DestroyUI() => Node.Destroy();

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        MyAudioMgr.Play("USE_PASSIVESKILL");
        effect.Active = true;
    });

    protected override Node Layout() =>
        Dialog(Ribbon(Text("TutorialDone_Title", TextStyle.Title), Skin.GoldRibbon),
            MyUtilty.CheckEventCode("FirstStage") ? DestroyUI : null,
            Stack(Celebration.Halo(Palette.Light, 330), Icon(Icons.Trophy, 168).PopsIn(0.15f)).High(210),
            Paragraph("TutorialDone_Info"),
            TextButton("TutorialDone_Go", TouchDoneBtn, Tone.Confirm, Icons.Play).High(88).Pulsing(1.03f))
        .Holding(effect = Celebration.Confetti().At(0, 330).Hidden()); // above the title, so that the burst does not hide it
}
