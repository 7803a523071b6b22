namespace Torvanel.Game;

public sealed partial class LeagueBossUI
{
    /// <summary>What marks a hero as the boss's.</summary>
    internal static readonly Color HostileTint = new(1, 0, 0, 1);

    private const int PreviewWidth = 560, PreviewHeight = 400;

    private Node stand = null!;
    private Node? cast;
    private Sprite preview = null!;
    private Label stageALabel = null!;
    private Label stageLabel = null!;
    private Label needBCLabel = null!;
    private Label winningStreakLabel = null!;
    private Node leftStage = null!;
    private Node rightBtn = null!;
    private Node rightQ = null!;
    private Node clearedObj = null!;
    private Node changeStageEffect = null!;

    protected override Node Layout()
    {
        var camera = new Camera { FieldOfView = 28, Target = new RenderTexture(PreviewWidth, PreviewHeight) };
        camera.Subject = stand = new Node("Stand", camera.At(0, 7.6f, -17).Turned(18, 0, 0)) { IsDiorama = true };

        return Dialog(Ribbon(Text("Pvp_LeagueBoss", TextStyle.Title), Skin.RedRibbon), HideUI,
            stand,
            Row(
                Stack(leftStage = Row(
                    IconButton("LeftBtn", Icons.ArrowLeft, () => TouchChangeStage(-1)),
                    stageALabel = Value("", TextStyle.Quiet with { Size = 18 }).Left().Grow()).Wide(Length.Fill))
                        .Sized(170, TouchSize),
                stageLabel = Value("", TextStyle.Title).Grow(),
                Stack(
                    rightBtn = IconButton("RightBtn", Icons.ArrowRight, () => TouchChangeStage(1)).Pinned(Anchor.Right),
                    rightQ = Inset(Icon(Icons.Lock, 40)).Sized(TouchSize).Pinned(Anchor.Right)).Sized(170, TouchSize))
                        .Wide(Length.Fill),
            Inset(
                    Icon(EffectPictures.Rays, 640).Tinted(Palette.Warn.WithAlpha(0.45f)).Pinned(Anchor.Centre)
                        .With(RotationTween.Spin(new Vector3(0, 0, 360), 30)),
                    preview = new Sprite(camera.Target).Sized(PreviewWidth, PreviewHeight),
                    clearedObj = Badge(Text("Pvp_Cleared", TextStyle.Title), Palette.Confirm).Padded(28, 8).Pinned(Anchor.Centre)
                        .Turned(0, 0, 10),
                    changeStageEffect = Wash(Color.White).Hidden().With(new AlphaTween(0.6f, 0, 0.25f)))
                .Padded(0).Clipped(),
            Paragraph("Pvp_LeagueInfo", TextStyle.Quiet with { Size = 22 }),
            Card(
                StatRow(Icons.Gift, "Pvp_Reward", Value(Amount("Cash_A", LeagueBossMgr.RewardCash))),
                StatRow(Icons.Trophy, "Pvp_Streak", winningStreakLabel = Value())).Wide(Length.Fill),
            new FatButton(TouchStart, Tone.Confirm, Text("Pvp_Fight", TextStyle.Title), needBCLabel = Value()).Named("Fight")
                .Sized(400, 88));
    }

    private static Node Cast(int stage)
    {
        var hero = new HeroModel(LeagueBossMgr.HeroCodeOf(stage));
        foreach (var piece in hero.Body.GetAll<MeshRenderer>())
            piece.Material.SetColor(MaterialProperty.MyColor, HostileTint);

        return new Node("Cast",
            TeamPortraits.OnShow(MyUtilty.GetLeagueBossCompletePartsList(stage)).Scaled(1.75f).At(1.9f, -0.6f, 0),
            new Node("Hero", hero.Body, Bowl.Podium().Scaled(0.4f)).With(hero.Clips()).Scaled(1.4f).At(-3.5f, 0.2f, 0));
    }
}
