/*
 * Builds the tip's window and holds the picture for each tip code. Layout fills the fields that
 * SetHelperCode and its routines write to, so it has to run before them. The close button and
 * ExitBtn both call DestroyUI, which does nothing until ExitBtn is active.
 */
namespace Torvanel.Game;

public sealed partial class UI_Helper
{
    /// <summary>
    /// The keys are also what Codes lists. A code that is missing here still gets its text, with
    /// the Help icon.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Picture> Pictures = new Dictionary<string, Picture>
    {
        ["Helper_PartsMerge_01"] = Icons.Merge,
        ["Helper_RandomOption_01"] = Icons.Dice,
        ["Helper_AttributeChange_01"] = Icons.Attribute_A,
        ["Helper_Hero_01"] = Icons.Hero,
        ["Helper_MultyPlay_01"] = Icons.Stadium,
        ["Helper_MultyPlay_02"] = Icons.Trophy,
        ["Helper_Studio_01"] = Icons.Camera,
        [BuffShopCode] = Icons.BuffShop,
    };

    private Sprite picture = null!;
    private Label textLabel = null!;
    private Label rewardLabel = null!;
    private Node cash_A_Pos = null!;
    private Node ExitBtn = null!;
    private Node closeBtn = null!;
    private Node effectObj = null!;

    protected override Node Layout()
    {
        // The halo and both buttons start hidden: ShowEffect turns on the halo after a frame,
        // ShowExitBtn the buttons after 2.5 real seconds.
        Node window = Dialog(Ribbon(Text("Helper_Title", TextStyle.Title), Skin.GoldRibbon), DestroyUI,
            Stack(effectObj = Celebration.Halo(Palette.Light, 250).Hidden(), picture = Icon(Icons.Help, 128).PopsIn(0.1f)).High(150),
            Inset(textLabel = Value().Wrapping()).Padded(20),
            Row(
                Text("Helper_Gift", TextStyle.Quiet with { Size = 22 }),
                cash_A_Pos = Icon(Icons.Cash_A, 56).Pulsing(1.12f),
                rewardLabel = Value("", TextStyle.Prize)),
            Stack(
                Text("Helper_Wait", TextStyle.Quiet),
                ExitBtn = TextButton("Helper_GotIt", DestroyUI, Tone.Confirm).Filling().PopsIn().Hidden()).High(72));
        closeBtn = window.Find("UI/Close").Hidden();

        // Over whatever the screen that asked for it goes on to open.
        return window.AtDepth(AlertDepth - 2);
    }
}
