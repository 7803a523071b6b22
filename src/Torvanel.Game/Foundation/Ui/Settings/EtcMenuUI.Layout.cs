/*
 * Builds the settings window as layers: the main dialog, then the hidden windows it opens, then a
 * busy cover over them all. Switches and tiles are wired to the handlers in the other half of the
 * class, which show or hide the layers through the fields assigned here. Sign-in results also
 * enter here, through a component on the outermost layer.
 */
namespace Torvanel.Game;

public sealed partial class EtcMenuUI
{
    /// <summary>A little lower than a menu tile elsewhere, so that three rows and the statistics fit the window.</summary>
    private const float TileHeight = 94;

    /// <summary>
    /// Layout assigns all of these; the handlers and OnStart rely on that and do not check for
    /// null.
    /// </summary>
    private Node AdInterstitialUI = null!, SFXUI = null!, BGMUI = null!, GraphicUI = null!, adLockObj = null!;
    private Node loadingUI = null!, cheatUI = null!, checkNumUI = null!;
    private Node couponUI = null!, cloudServiceUI = null!, languageUI = null!, rankUI = null!;
    private Label uidLabel = null!, graphicLabel = null!, checkLabel = null!;
    private TextInput checkValue = null!;

    /// <summary>
    /// The child windows are built hidden together with the menu, so opening one only sets its
    /// Active flag. The busy layer comes last and is touchable, so that it covers the menu and the
    /// child windows while it is shown. The advertising lock and the test buttons also begin
    /// hidden, and OnStart decides whether they appear.
    /// </summary>
    protected override Node Layout() => Layer("EtcMenu",
        TallDialog("Settings_Title", TouchDestroyUI,
            Card(
                SFXUI = SwitchRow("SFX", Icons.Sound, "Settings_Sound", TouchSFXBtn),
                BGMUI = SwitchRow("BGM", Icons.Music, "Settings_Music", TouchBGMBtn),
                AdInterstitialUI = SwitchRow("Ad", Icons.Ad, "Settings_Ads", TouchADInterstitialBtn)
                    .Holding(adLockObj = LockCover(Text("Settings_AdsOwned", TextStyle.Small)).Hidden()),
                GraphicUI = GraphicRow())
                .Spaced(8).Wide(Length.Fill),
            Paragraph("Settings_Ads_About", TextStyle.Quiet with { Size = 20 }),
            Grid(3,
                Tile("Settings_Language", Icons.Language, ShowLanguageUI),
                Tile("Settings_Coupon", Icons.Coupon, TouchCouponUI),
                Tile("Settings_Cloud", Icons.Cloud, TouchCloudUI),
                Tile("Settings_Ranking", Icons.Ranking, TouchRankingUI),
                Tile("Settings_Boards", Icons.Trophy, TouchShowRankUI),
                Tile("Settings_Review", Icons.Star, TouchReview),
                Tile("Settings_Support", Icons.Mail, TouchEmail),
                Tile("Settings_Photo", Icons.Camera, ChangePhotoMode),
                Tile("Settings_Title_Back", Icons.Home, GotoTitleScene)).Spaced(Gap).Wide(Length.Fill),
            Inset(Text("Settings_PlayerId", TextStyle.Quiet), uidLabel = Value("", TextStyle.Small).Verbatim().Right().Grow())
                .Flowing(Flow.Row).Spaced(12).Padded(Margin, 8).Wide(Length.Fill),
            cheatUI = ButtonRow(TextButton("Settings_AddGold", AddMoney, Tone.Buy), TextButton("Settings_AddCash", AddCash, Tone.Buy))
                .Named("Cheat").Wide(Length.Fill).Hidden().Node),
        languageUI = new MySetLanguageUI(isTitleUI: false).Hidden(),
        couponUI = new CouponUI().Hidden(),
        cloudServiceUI = new CloudServiceUI().Hidden(),
        rankUI = new RankListUI().Hidden(),
        checkNumUI = CheckNumber().Hidden(),
        loadingUI = Layer("Busy", Scrim(), Spinner(112).Pinned(Anchor.Centre)).With(new Touchable()).Hidden())
        .With(new SignInEvents(OnUserLoginSucceeded, OnUserLoginFailed));

    /// <summary>
    /// The handler gets the state that the switch has when tapped, and sets the opposite: a switch
    /// that is on sends "ON", and the sound handler then stores false. The names "Switch" and
    /// "Text" are what SetButtonInfo looks up, so they must stay in step with it.
    /// </summary>
    private static Widget SwitchRow(string name, Picture icon, string key, Action<string> onTap)
    {
        // Declared before it is built, because the tap action has to refer to the very toggle that
        // it is passed to. The action runs only on a tap, when the variable is set.
        Toggle toggle = null!;
        toggle = Switch("Switch", () => onTap(toggle.IsOn ? On : Off));
        return Row(Icon(icon, 44), Text(key).Named("Text").Left().Grow(), toggle).Named(name).Spaced(12).Wide(Length.Fill).High(TouchSize);
    }

    /// <summary>
    /// The button's label is kept in graphicLabel, so a change of level rewrites its text and
    /// leaves the row alone.
    /// </summary>
    private Node GraphicRow()
    {
        var button = new FatButton(ChangeGraphicBtn, Tone.Plain, graphicLabel = Value("", TextStyle.Heading)).Named("Graphic").Wide(220);
        return Row(Icon(Icons.Graphics, 44), Text("Settings_Graphics").Named("Text").Left().Grow(), button)
            .Named("Graphic").Spaced(12).Wide(Length.Fill).High(TouchSize).Node;
    }

    private static FatButton Tile(string key, Picture icon, Action onTap) => TileButton(key, icon, onTap).Wide(Length.Fill).High(TileHeight);

    /// <summary>
    /// The field's own callback and the OK button both lead to TouchCheckNumBtn, so either way the
    /// number is checked. TouchEmail has to fill the label and clear the field before this dialog
    /// is shown.
    /// </summary>
    private Widget CheckNumber() => Dialog("Settings_Support", HideCheckNumUI,
        Icon(Icons.Mail, 112),
        Column(
            checkLabel = Value("", TextStyle.Heading).Wrapping().Named("Check"),
            checkValue = Field("Value", "Settings_CheckHint", 2, TouchCheckNumBtn).Grow()).Named("UI").Wide(Length.Fill),
        ButtonRow(TextButton("Cancel", HideCheckNumUI, Tone.Quiet), TextButton("OK", TouchCheckNumBtn, Tone.Confirm)));
}
