/*
 * Builds the victory screen and fills the fields that the other half of the class animates and
 * writes to. The prize tiles and the new boss card come in one after another, at 1, 1.25 and 1.7
 * seconds. The return button and the back button share TouchExitBtn, so both leave in the same
 * way.
 */
namespace Torvanel.Game;

public sealed partial class BattleBossClearUI
{
    private Label titleA = null!;
    private Sprite titleB = null!;
    private Node ui = null!;
    private PrizeTile rewardCashC = null!;
    private PrizeTile rewardCashA = null!;
    /// <summary>
    /// Starts hidden and is shown by SetNextBossCode when a boss has really been added.
    /// </summary>
    private Node newBossUI = null!;
    private Label countdownLabel = null!;
    private Node effectObj = null!;

    protected override Node Layout() =>
        Layer("BattleBossClear",
            Blocker(),
            ResultPieces.Title(titleA = Text("BossClear_Title", TextStyle.Banner), Palette.Light, out titleB),
            ui = Layer("UI",
                ResultPieces.Prizes(
                    Row(Icon(Icons.Trophy, 40), Text("BossClear_Spoils", TextStyle.Heading)),
                    rewardCashC = new PrizeTile("BossClear_Medals", delay: 1),
                    rewardCashA = new PrizeTile("BossClear_Gems", delay: 1.25f)),
                ResultPieces.Choices(
                    newBossUI = Plate(Skin.BrightCard, Icon(Icons.Boss, 56), Text("BossClear_NewBoss", TextStyle.Heading))
                        .Flowing(Flow.Row).Spaced(12).PopsIn(1.7f).Hidden(),
                    ResultPieces.CountButton("Result_Return", TouchExitBtn, out countdownLabel))),
            effectObj = Celebration.Confetti().At(0, 380))
        .With(new BackButtonEvent(TouchExitBtn));
}
