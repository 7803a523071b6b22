namespace Torvanel.Game;

/// <summary>One tile of the stage selection.</summary>
[Template("UI/SelectStageUI/StageSlot_01")]
public sealed class StageSlot : MyClass
{
    private readonly Sprite themeIcon = Icon(Icons.Lock, 88);
    private readonly Label stageCodeLabel = Value("", TextStyle.Heading);
    private readonly Widget attributeIcon = AttributeIcons(38);
    private readonly Sprite nextBadge = Badge(Text("SelectStage_New", TextStyle.Small with { Size = 18 }), Palette.Warn);
    private SelectStageUI? stageSelectUI;
    private Sprite SlotObj = null!;

    public int stage { get; private set; }

    /// <summary>The code that a stage's tile and the name of its land go by.</summary>
    public static string ThemeOf(int stage) =>
        stage == MyUserData.TutorialStage ? "Tutorial_Stage" : "Stage_" + MyUtilty.GetThemeCodeWithStage(stage);

    public void SetStage(int number, SelectStageUI owner)
    {
        (stage, stageSelectUI, Node.Name) = (number, owner, $"Stage {number}");
        themeIcon.Show(ThemeOf(stage));
        if (stage == MyUserData.TutorialStage)
        {
            stageCodeLabel.Text = MyUtilty.GetLocalizeTextWithKey("SelectStage_Tutorial");
            stageCodeLabel.FontSize = TextStyle.Body.Size;
            return;
        }

        stageCodeLabel.Text = $"{stage}";
        attributeIcon.Node.ShowOnly($"{MyUtilty.GetStageAttribute(stage)}");
    }

    /// <summary>Marks the stage that has not been cleared yet. It can still be chosen.</summary>
    public void SetSlotGrayColor() => (SlotObj.Color, nextBadge.Node.Active) = (new Color(0.5f, 0.5f, 0.5f), true);

    /// <summary>Makes this the padlock at the end of the list.</summary>
    public void SetOffSlot()
    {
        (Node.Name, Node.Alpha, stageCodeLabel.Text) = ("Locked", 0.45f, "?");
        Node.Get<Button>().Enabled = false;
    }

    public void TouchSlot() => stageSelectUI?.ShowSelectObj(this);

    protected override Node Layout() =>
        SlotObj = Card(
            Stack(themeIcon),
            stageCodeLabel.High(34),
            attributeIcon.Pinned(Anchor.TopRight, -3, -3),
            nextBadge.Pinned(Anchor.Centre, 0, 14).Hidden())
        .Spaced(0).Padded(8).High(144).OnTap(TouchSlot);
}
