/*
 * Builds the title's node tree and keeps references to the parts that other code switches. Layout
 * puts the race behind a canvas on which most panels start hidden. The start routines then reveal
 * the logo and the menu, while button presses open the other panels. Mode buttons report their
 * name to TouchTitleBtn, so the names here and the cases there must match.
 */
namespace Torvanel.Game;

public sealed partial class TitleMgr
{
    /// <summary>
    /// These references are filled while Layout runs and are null before that, so code that uses
    /// them has to wait until the tree is built.
    /// </summary>
    private Node titleBG = null!, titleObj = null!, multyEffect = null!, rebootTitle = null!;
    private Node connectServerUI = null!, SelectContentsUI = null!, multyPlayUI = null!, cloudUI = null!, newGameUI = null!;
    private Node heroObj = null!, pvpPadlock = null!, arenaPadlock = null!;
    private Node whiteEffectUI = null!, yellowUIEffect = null!, loginUI = null!, customLoadUI = null!;
    private TextInput customLoadId = null!;
    private Sprite logo = null!, logoHalo = null!;
    private Label verLabel = null!, pvpAbout = null!, arenaAbout = null!;

    /// <summary>
    /// Readable from outside because the privacy notice opens the language panel through the
    /// title's instance; only this class replaces the nodes.
    /// </summary>
    public Node GDPR_UI { get; private set; } = null!;
    public Node languageUI { get; private set; } = null!;

    /// <summary>
    /// RaceLayout has to come first: it creates titleCam, whose methods TitleLogo binds to its
    /// clip. Arguments are evaluated in order, so moving the race below the canvas would bind them
    /// to null.
    /// </summary>
    protected override Node Layout() => new("TitleScene",
        RaceLayout(),
        SceneCanvas(Layer("Title",
            new Sprite(Skin.Fade).Tinted(Palette.Panel).Sized(Length.Fill, 560).Turned(0, 0, 180).Pinned(Anchor.Bottom),
            titleObj = TitleLogo().Pinned(Anchor.Top, 0, -52).Hidden(),
            verLabel = Value("", TextStyle.Small with { Size = 18 }).Pinned(Anchor.TopLeft, 12, -Gap),
            connectServerUI = Connecting().Pinned(Anchor.Bottom, 0, 150).Hidden(),
            SelectContentsUI = ModeMenu().Hidden(),
            cloudUI = ServiceButtons().Hidden(),
            multyPlayUI = PvpMenu().Hidden(),
            GDPR_UI = new GDPRUI().Hidden(),
            languageUI = new MySetLanguageUI(isTitleUI: true).Hidden(),
            loginUI = new TitleLogin().Hidden(),
            customLoadUI = CustomLoad().Hidden(),
            yellowUIEffect = Wash(Palette.Light).With(new AlphaTween(0.7f, 0, 0.35f)).Hidden(),
            whiteEffectUI = Wash(Color.White)
                .With(new Touchable(), new BackButtonEvent(null), new AlphaTween(0, 1, PvpFlashSeconds)).Hidden(),
            Wash(Palette.Inset).With(new AlphaTween(1, 0, 0.4f)))));

    /// <summary>
    /// Makes a new icon at each call, since the stadium and the arena each hold and switch a
    /// padlock of their own.
    /// </summary>
    private static Node Padlock() => Icon(Icons.Lock, 44).Pinned(Anchor.TopLeft, -10, 10).AtDepth(1);

    /// <summary>
    /// IE_TakingLong finds these texts by the node names UI, Info and ToLong, so renaming one here
    /// means changing it there too.
    /// </summary>
    private static Widget Connecting() => Glass(
        Spinner(56),
        Stack(Text("Title_Starting", TextStyle.Heading).Named("Info"), Text("Title_TooLong").Named("ToLong")).Named("UI"))
        .Flowing(Flow.Row).Spaced(Margin).Padded(28, 12);

    /// <summary>The logo drops onto the screen, shakes it, and floats there.</summary>
    private Widget TitleLogo()
    {
        // Seconds into the clip at which the logo lands. The light, the stars, the sound and the
        // first shake all hang on it, so they move together when it changes.
        const float Impact = 0.3f;
        // The tween moves this stack while the clip scales and fades it, so the two do not write
        // the same property. The halo, flames and reboot ribbon sit inside and therefore bob with
        // the logo.
        var floating = Stack(
            logoHalo = new Sprite(EffectPictures.Glow).Tinted(Color.Clear).Sized(900, 460).Pinned(Anchor.Centre),
            multyEffect = new Node("MultyEffect",
                Effects.Flame(Palette.Fire, 260).At(-170, -30, 0),
                Effects.Flame(Palette.Fire, 260).At(170, -30, 0),
                Effects.Flame(Palette.Fire, 300).At(0, -10, 0)).Hidden(),
            logo = new Sprite(Logo.Title).Sized(616, 264),
            rebootTitle = Ribbon(Text("Title_Rebooted", TextStyle.Heading), Skin.GoldRibbon).Wide(340)
                .Pinned(Anchor.Bottom, 0, -48).PopsIn().Hidden())
            .With(new PositionTween(new(0, -5, 0), new(0, 5, 0), 1.6f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });
        // Kept outside the floating stack, so the burst stays where the logo landed instead of
        // bobbing along. It is hidden until the clip shows it at the impact.
        var light = new Node("Light", Effects.Rays(Palette.Water.WithAlpha(0.5f), 620).At(0, 40, 0),
            Effects.Ring(Color.White, 900, 0.5f)).Hidden();
        var stars = new Node("Stars", Effects.StarBurst(Palette.Light, 640, 16),
            Effects.Twinkles(Color.White, 480, 4).Tuned(twinkle => twinkle.Size = (24, 48))).Hidden();
        // The logo starts at three times its size and invisible, is opaque at 0.15 s, lands
        // slightly small at 0.92 at 0.3 s, and springs back to full size by 0.55 s. The endless
        // faint shake takes over at 0.7 s, the clip's end.
        var drop = new Clip("Drop", 0.7f)
            .Scale(floating, (0, 3f), (Impact, 0.92f, Ease.InQuad), (0.55f, 1f, Ease.OutBack))
            .Fade(floating, (0, 0f), (Impact / 2, 1f))
            .Show(light, Impact).Show(stars, Impact)
            .Event(Impact, titleCam.PlayAudioSound).Event(Impact, titleCam.ShakeCam).Event(0.7f, titleCam.ShakeCamLoop);
        return Stack(light, floating, stars).Named("Logo").With(new ClipPlayer(drop) { AutoPlay = drop.Name });
    }

    /// <summary>
    /// The stadium and arena labels are kept in fields because ShowPadlocks rewrites them with the
    /// reason for a lock. The single-player label keeps its text. The hand on that button stays
    /// hidden until a refusal shows a player without a save where to begin.
    /// </summary>
    private Widget ModeMenu() => Layer("SelectGame",
        Column(
            ModeButton("Single", Icons.Top, "Title_Single", Tone.Confirm, About("Title_Single", true), isMain: true).PopsIn().Holding(
                heroObj = Icon(Icons.Hand, 96).Pinned(Anchor.Right, 6, 30).AtDepth(2).Pulsing(1.2f).Hidden()).AtDepth(1),
            ButtonRow(
                ModeButton("PVP", Icons.Stadium, "Title_Pvp", Tone.Warn, pvpAbout = About("Title_Pvp", false))
                    .Holding(pvpPadlock = Padlock()).PopsIn(0.08f),
                ModeButton("io", Icons.Arena, "Title_Arena", Tone.Plain, arenaAbout = About("Title_Arena", false))
                    .Holding(arenaPadlock = Padlock()).PopsIn(0.14f))
                    .Wide(Length.Fill))
            .Spaced(12).Padded(24, 0).Wide(Length.Fill).Pinned(Anchor.Bottom, 0, 136),
        newGameUI = new MyNewGameUI(Platform.Settings.NewGameUrl).Pinned(Anchor.BottomRight, -24, 392).Hidden());

    private static Label About(string key, bool isMain) => Text(key + "_About", TextStyle.Small with { Size = isMain ? 22 : 18 });

    /// <summary>
    /// The name serves both as the node's name and as the value passed to TouchTitleBtn. The caller
    /// builds the about label, so that it can keep a reference to it.
    /// </summary>
    private FatButton ModeButton(string name, Picture icon, string key, Tone tone, Label about, bool isMain = false)
    {
        var words = Column(
            Text(key, isMain ? TextStyle.Title with { Size = 46, Outline = 4 } : TextStyle.Heading with { Size = 30 }).Left(),
            about.Left()).Spaced(0).Aligned(Align.Start);
        return new FatButton(() => TouchTitleBtn(name), tone, Icon(icon, isMain ? 96 : 68), isMain ? words : words.Grow())
            .Named(name).Sized(Length.Fill, isMain ? 128 : 104);
    }

    /// <summary>
    /// The language and sign-in panels are opened from lambdas that read their fields at the press.
    /// Layout assigns those fields after this row is built, so passing the nodes themselves would
    /// pass null.
    /// </summary>
    private Widget ServiceButtons() => ButtonRow(
        TileButton("Title_Tower", Icons.Tower, GotoTowerStage),
        TileButton("Title_Language", Icons.Language, () => languageUI.Active = true),
        TileButton("Title_SignIn", Icons.Profile, () => loginUI.Active = true),
        TileButton("Title_Cloud", Icons.CloudLoad, TouchCloudLoad),
        TileButton("Title_Store", Icons.Star, GotoMarget))
        .Padded(24, 0).Wide(Length.Fill).Pinned(Anchor.Bottom, 0, 20).With(new AlphaTween(0, 1, 0.4f));

    /// <summary>
    /// The field's callback and the load button share TouchCustomLoad, so both get its check for an
    /// empty id. The lambdas read customLoadId only when they run, by which time it is assigned.
    /// </summary>
    private Widget CustomLoad() => Dialog("Title_LoadById", HideCustomLoadUI,
        Icon(Icons.CloudLoad, 112),
        Paragraph("Title_LoadById_About"),
        customLoadId = Field("PlayerId", "Title_LoadById_Hint", 64, () => TouchCustomLoad(customLoadId.Value)).Grow(),
        ButtonRow(TextButton("Cancel", HideCustomLoadUI, Tone.Quiet),
            TextButton("Title_LoadById_Load", () => TouchCustomLoad(customLoadId.Value), Tone.Confirm)));

    /// <summary>
    /// The close button and the back key both go through HideMultyPlayUI. Hiding this panel alone
    /// would leave the gold logo, the flames and an empty title without its menu.
    /// </summary>
    private Widget PvpMenu() =>
        Panel(Ribbon(Text("Title_Pvp", TextStyle.Title), Skin.RedRibbon), HideMultyPlayUI,
            Row(Icon(Icons.Stadium, 120), Paragraph("Title_PvpInvite").Left().Grow()).Spaced(Margin).Wide(Length.Fill),
            TextButton("Title_PvpStart", TouchPVP_TypeA, Tone.Confirm, Icons.Play).Sized(Length.Fill, 88))
        .Pinned(Anchor.Bottom, 0, Margin).With(new SlideMoveUI(), new BackButtonEvent(HideMultyPlayUI));
}
