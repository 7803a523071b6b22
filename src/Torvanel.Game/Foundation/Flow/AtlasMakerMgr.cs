/*
 * Dresses and spins the player's first top, then runs two routines side by side. IE_LoadingText
 * keeps the dots moving, while IE_Load makes the icon atlases if needed, loads the stage held
 * back, fills the bar and lets the stage in.
 */
namespace Torvanel.Game;

/// <summary>The loading scene before the stage. On its first visit it films the icons of all parts and crowns.</summary>
[Scene("AtlasMakerScene")]
public sealed partial class AtlasMakerMgr : MyClass
{
    private const float LingerSeconds = 4;
    private const float DotSeconds = 0.5f;
    private const int MostDots = 4;

    private Label loadingInfo_A_Label = null!;
    private ProgressBar progress = null!;
    private MyKomaUnit playersTop = null!;

    protected override void OnStart()
    {
        progress.Value = 0;
        playersTop.myUnitData = UserMgr.Record.KomaList[0];
        playersTop.ShowEquipParts();
        playersTop.SpinAt(1);
        StartRoutine(IE_LoadingText());
        StartRoutine(IE_Load());
    }

    private IEnumerator<Wait> IE_LoadingText()
    {
        // The count runs 0, 1, 2, 3 and back to 0, so one to four dots show. The loop has no end
        // of its own.
        for (int dots = 0; ; dots = (dots + 1) % MostDots)
        {
            loadingInfo_A_Label.Text = MyUtilty.GetLocalizeTextWithKey("loading_Info_01") + new string('.', dots + 1);
            yield return Wait.Seconds(DotSeconds);
        }
    }

    private IEnumerator<Wait> IE_Load()
    {
        // MakeAtlases sets the parts texture last, so while it is null the work is not complete.
        if (MyPartsAtlasTexture is null)
        {
            yield return Wait.Frame;
            yield return Wait.For(MakeAtlases().GetEnumerator());
        }

        var stage = Scenes.LoadHeld("MainScene");
        yield return Wait.Until(() => stage.Progress >= SceneLoad.HeldProgress);

        // The bar follows the clock, not the load: it starts once the stage is ready and held.
        Node.TweenValue(0, 1, LingerSeconds, share => progress.Value = share).Eased(Ease.InOutSine);
        yield return Wait.Seconds(LingerSeconds);

        if (UserMgr.Record.CurrentStage != MyUserData.TutorialStage)
            MyAdMgr.Current.MustShowInterstitialAd();

        stage.Release();
    }
}
