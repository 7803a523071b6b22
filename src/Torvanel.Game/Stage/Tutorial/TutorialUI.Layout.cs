/*
 * Builds the screens of the tutorial: a talk window and six step cards, all hidden at first. Step
 * makes each card from its number, pictures, next button and an optional gift, so the cards differ
 * only in what Layout passes in. The fields steps, touchHere and talk keep the nodes that the rest
 * of the class needs, and are null until Layout has run. Each next button leads to TouchEndBtn and
 * each skip button to TouchSkipBtn.
 */
namespace Torvanel.Game;

public sealed partial class TutorialUI
{
    /// <summary>
    /// Only printed on the badge, as in "3 / 6"; it creates no cards, so it must be changed
    /// together with the Step calls in Layout.
    /// </summary>
    private const int StepCount = 6;
    private const float PictureSize = 60;

    private Node steps = null!;
    private Node touchHere = null!;
    private TalkUI talk = null!;

    protected override Node Layout() =>
        Layer("Tutorial",
            talk = new TalkUI().Hidden(),
            steps = Layer("Steps",
                Step(1, Pictures(Icons.Top), NextButton("End"), under: touchHere = TouchHere().Hidden()),
                Step(2, Pictures(Icons.Hand, null, Icons.Attack_Speed, null, Icons.SuperMode_Damage), NextButton("WaitEnd")),
                Step(3, Pictures(Icons.Money, null, Icons.Skull, null, Icons.Chest), NextButton("End")),
                Step(4, Pictures(Icons.Blade, Icons.Blade, null, Icons.Merge), NextButton("End"), Gift()),
                Step(5, Pictures(Icons.Attribute_B, null, Icons.Attribute_A, null, Icons.Attribute_C, null, Icons.Attribute_B),
                    NextButton("End")),
                Step(6, Pictures(Icons.Upgrade, Icons.Crown, Icons.Squad, Icons.Hero), NextButton("End"), Gift())));

    /// <summary>
    /// The number gives the node name, the badge and the title's text key: 3 makes Step_3, "3 / 6"
    /// and Tutorial/Step_3_Title. The body text is built empty. The space of TouchSize keeps the
    /// foot of the card free for the skip button, gift and next button, which are pinned there and
    /// not part of the column.
    /// </summary>
    private Widget Step(int number, Widget pictures, FatButton next, Widget? gift = null, Node? under = null) =>
        Layer($"Step_{number}",
            under,
            Plate(Skin.Panel,
                    Row(
                        Badge(Value($"{number} / {StepCount}", TextStyle.Small), Palette.Plain),
                        Text($"Tutorial/Step_{number}_Title", TextStyle.Heading).Tinted(Palette.Light).Left().Grow()).Spaced(12),
                    pictures,
                    Value().Named("Text").Wrapping().High(100).With(new Typewriter(70)),
                    Space(TouchSize),
                    TextButton("Tutorial_Skip", TouchSkipBtn, Tone.Quiet).Sized(160, TouchSize).Pinned(Anchor.BottomLeft, 40, 36),
                    gift,
                    next)
                .Named("UI").Wide(Screen.Width).Padded(40, 36).Pinned(Anchor.Top, 0, Margin - TopUI.Height).With(new Touchable()))
        .Hidden();

    /// <summary>
    /// Hidden at first, so a card does not offer the way on until the button is switched on. The
    /// name is passed in because step 2 has a different one.
    /// </summary>
    private FatButton NextButton(string name) =>
        TextButton("Tutorial_Next", TouchEndBtn, Tone.Confirm).Named(name).Sized(200, TouchSize)
            .Pinned(Anchor.BottomRight, -40, 36).Pulsing().Hidden();

    /// <summary>A null stands for an arrow.</summary>
    private static Widget Pictures(params Picture?[] pictures) => Row(pictures.Select(picture =>
        picture is null ? Icon(Icons.ArrowRight, 32).Tinted(Palette.QuietText) : Icon(picture, PictureSize)));

    /// <summary>
    /// The offset of -20 centres it between the buttons: skip ends 40 + 160 = 200 from the left and
    /// next begins 40 + 200 = 240 from the right, so the middle of the gap lies 20 left of the
    /// card's middle.
    /// </summary>
    private static Widget Gift() =>
        Row(Value($"[icon=Cash_A] +{GiftGems}", TextStyle.Prize with { Size = 36 }))
            .Named("Pos").Sized(140, TouchSize).Pinned(Anchor.Bottom, -20, 36).PopsIn(0.6f);

    /// <summary>
    /// The hand dips by 22 and comes back, 0.2 seconds each way, under a ring that repeats on the
    /// real clock.
    /// </summary>
    private static Widget TouchHere() => Stack(
        Effects.Ring(Color.White, 170, 0.6f).RepeatingEvery(0.4f).OnRealClock().At(0, 44),
        Icon(Icons.Hand, 112).With(new PositionTween(Vector3.Zero, new(6, -22, 0), 0.2f) { Repeat = Repeat.PingPong }),
        Text("Tutorial_TapHere", TextStyle.Heading).With(new MakeShadowUILabel()).At(0, -92)).Named("TouchHere").At(110, -90);
}
