namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    /// <summary>From the top of the screen down to the stage's title row, and to the two side columns.</summary>
    private const float TitleRowTop = TopUI.Height + 4, ColumnsTop = TitleRowTop + 84;

    private const float BottomBarHeight = 104;
    private const float SkillRowHeight = 88;
    private const float BattleBossBuffDrop = 56;

    /// <summary>The workshop's picture stands this far out of the bottom bar, and the skills keep clear of it.</summary>
    private const float LeadingButtonRise = 16;

    /// <summary>From the bottom of the screen up to the spin gauge.</summary>
    public const float GaugeBottom = BottomBarHeight + LeadingButtonRise + SkillRowHeight;

    private readonly List<Node> superModeLockBtn = [];
    private Node sideMenu = null!;
    private Node bottomBtnRow = null!;
    private Node damageUI = null!;
    private Node convergingUI = null!;
    private Node attributeAlertUI = null!;
    private Label attributeAlertLabel = null!;
    private Sprite emblemIconSprite = null!;
    private Node myInfoUIAlertIcon = null!;
    private Node heroAttackUI = null!;
    private Label heroTimeLabel = null!;
    private Sprite heroTimeRing = null!;

    public Node mainUI { get; private set; } = null!;

    /// <summary>The right-hand column of idle aids.</summary>
    public Node sideUI { get; private set; } = null!;

    public Node bottomUI { get; private set; } = null!;

    /// <summary>The row of running buffs.</summary>
    public Node buffGridUI { get; private set; } = null!;

    /// <summary>Lowers the buffs below a battle boss's clock, which hangs where they would lie.</summary>
    private Node battleBossBuffGap = null!;

    /// <summary>The row that pets put their buttons in.</summary>
    public Node petTouchUI { get; private set; } = null!;

    /// <summary>Where the gauge's notices go while the super-mode dial stands over the gauge.</summary>
    public Node dialNotices { get; private set; } = null!;

    public StageInfoUI stageInfoUI { get; } = new();
    public Node myInfoUI { get; private set; } = null!;

    public Node etcMenuBtn { get; private set; } = null!;

    public Node battleBossExitBtn { get; private set; } = null!;

    public Node maxSpeedEffect { get; private set; } = null!;

    public Node cash_A_Obj => topBar.Cash_AIcon;

    public Node cash_B_Obj => topBar.Cash_BIcon;

    internal Pool UnderPool { get; } = new("UIPool_A");

    internal Pool OverPool { get; } = new("UIPool_B");

    private TopUI topBar { get; } = new();

    protected override Node Layout() => new Canvas().Named("MainSceneUI").Holding(
        Layer("SubMainUI",
            maxSpeedEffect = ScreenEffects.MaxSpeed().Hidden(),
            convergingUI = ScreenEffects.Converging().Hidden(),
            damageUI = ScreenEffects.Damage().Hidden(),
            Layer("UIPool_A").With(UnderPool),
            new SpinPowerBtn()),
        mainUI = new RootWindow().Holding(
            TitleRow(),
            petTouchUI = Layer("PetTouchUI"),
            sideMenu = SideColumn("SideMenu", Anchor.TopLeft, LeftButtons()),
            sideUI = SideColumn("SideUI", Anchor.TopRight, RightButtons()),
            heroAttackUI = HeroButton().Hidden(),
            SkillRow(),
            bottomUI = BottomBar(),
            new PartsMergeUI()),
        topBar,
        Layer("UIPool_B").With(OverPool).AtDepth(OverlayDepth - 1));

    private IEnumerable<SceneObject> LeftButtons() =>
    [
        // Stages, quests, buffs and bosses: in the order that they open, so that the locks read down as a road.
        HudButtons.Side("Hud_Stages", Icons.Stage, ShowSelectStageUI).With(Unlocks.AfterTutorial()),
        HudButtons.Side("Hud_Quests", Icons.Quest, ShowQuestUI).With(Unlocks.Quests()).Holding(new ContentsAlert(ContentsAlert.Quest)),
        LockedInSuperMode(HudButtons.Side("Hud_Buffs", Icons.BuffShop, ShowBuffShopUI).With(Unlocks.Buffs())),
        HudButtons.Side("Hud_Bosses", Icons.Boss, ShowSelectBattleBossUI).With(Unlocks.Bosses()),
    ];

    private IEnumerable<SceneObject> RightButtons() =>
    [
        // What fills up by itself: free Gems, the mine, free parts and auto craft.
        new FreeCashUI(),
        Stack(new IdleTray()),
    ];

    private IEnumerable<SceneObject> BottomButtons() =>
    [
        // Treasures, pets, the workshop in the middle, crowns and the shop.
        HudButtons.Bottom("Hud_Treasures", Icons.Chest, ShowTreasureShopUI).With(Unlocks.Treasures()),
        HudButtons.Bottom("Hud_Pets", Icons.Pet, ShowPetShopUI).With(Unlocks.Pets())
            .Holding(new CheckNewSkillPetAlert("Pet_"), new ContentsAlert(ContentsAlert.SubKoma)),
        HudButtons.Bottom("Hud_Build", Icons.Build, ShowBuildUI, leads: true).Holding(
            new ContentsAlert(ContentsAlert.BonusBoxLobby),
            new CheckNewSkillPetAlert("Skill_"),
            new CheckEventCode("EnterKomaBuildUI")),
        LockedInSuperMode(HudButtons.Bottom("Hud_Crowns", Icons.Crown, ShowCrownPartsUI).With(Unlocks.Crowns())),
        HudButtons.Bottom("Hud_Shop", Icons.Shop, ShowShopUI).With(Unlocks.AfterTutorial())
            .Holding(new ContentsAlert(ContentsAlert.FreeCashShop)),
    ];

    private Widget TitleRow() => Stack(
        myInfoUI = HudButtons.Round("Profile", emblemIconSprite = Icon(Icons.Profile, 56), ShowMyInfoUI)
            .Holding(myInfoUIAlertIcon = RedDot()).Pinned(Anchor.TopLeft, HudButtons.Inset),
        Column(
            stageInfoUI,
            battleBossBuffGap = Space(BattleBossBuffDrop).Hidden(),
            buffGridUI = Row().Named("Buffs").Spaced(2),
            Stack(attributeAlertUI = AttributeAdvice().Hidden()),
            dialNotices = Stack().Named("DialNotices"))
        .Spaced(2).Wide(432).Pinned(Anchor.Top),
        etcMenuBtn = HudButtons.Round("Settings", Icon(Icons.Settings, 48), ShowEtcMenuUI).Pinned(Anchor.TopRight, -HudButtons.Inset),
        battleBossExitBtn = IconButton("BattleExit", Icons.Exit, TouchBattleExit, Tone.Warn, HudButtons.Size)
            .Pinned(Anchor.TopRight, -HudButtons.Inset).Hidden())
        .Named("TitleRow").Sized(Length.Fill, HudButtons.Size).Pinned(Anchor.Top, 0, -TitleRowTop);

    private static Widget SideColumn(string name, Anchor corner, IEnumerable<SceneObject> buttons) =>
        Column(buttons).Named(name).Spaced(12).Wide(HudButtons.Size + 2 * HudButtons.Inset).Pinned(corner, 0, -ColumnsTop);

    private Widget SkillRow() => Row(
        Spacer(),
        new SkillMgr())
        .Named("SkillRow").Padded(Margin, 0).Sized(Length.Fill, SkillRowHeight).Pinned(Anchor.Bottom, 0, BottomBarHeight + LeadingButtonRise);

    private Sprite BottomBar() =>
        Plate(HudSkin.BottomBar, bottomBtnRow = Row(BottomButtons()).Aligned(Align.End).Filling())
            .Named("BottomUI").Padded(new Insets(10, 10, 10, 8)).Sized(Length.Fill, BottomBarHeight).Pinned(Anchor.Bottom)
            .With(new Touchable());

    private Widget HeroButton() => Stack(
        Effects.Glow(Palette.Light.WithAlpha(0.6f), 190),
        Icon(HudSkin.Socket, 112),
        heroTimeRing = new Sprite(HudSkin.Ring) { FillMode = FillMode.Clockwise }.Tinted(Palette.Light).Sized(112),
        Icon(Icons.Skill_Hero, 72).Pulsing(1.1f),
        Badge(heroTimeLabel = Value("", TextStyle.Small), Palette.Ink).Pinned(Anchor.Top, 0, 16),
        Text("Hud_HeroAttack").Pinned(Anchor.Bottom, 0, -12))
        .Named("HeroAttack").Sized(112).Pinned(Anchor.BottomRight, -Margin, GaugeBottom + 176).OnTap(TouchHeroAttackBtn);

    private Sprite AttributeAdvice() => Glass(attributeAlertLabel = Value("", TextStyle.Small))
        .Named("AttributeAlert").Padded(Margin, 3).PopsIn();

    /// <summary>Marks a button whose window does not open during super mode.</summary>
    private Node LockedInSuperMode(Node button)
    {
        superModeLockBtn.Add(button);
        return button;
    }
}
