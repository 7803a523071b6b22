/*
 * Lays out two dialogs for a tip's attribute: one that rolls a random attribute and, held inside
 * it, one that sells a chosen attribute. The second stays hidden until its button is tapped. Both
 * end with the same Advantages lines above their buttons, and the icon fields let the other code
 * show one attribute at a time.
 */
namespace Torvanel.Game;

public sealed partial class PartsResetAttributeUI
{
    private Label attributeLabel = null!, resetCost = null!, customPickCostLabel = null!;
    private Sprite attributeGlow = null!;
    private Node attributeObj = null!, changeEffectObj = null!, firstResetAttributeObj = null!, lockCustomPickBtn = null!;
    private Node customPickUI = null!, customPickAttributeObj = null!, monsterAttibuteObj = null!;

    /// <summary>
    /// The chains repeat their first name at the end to show that they are loops: A beats C, C
    /// beats B and B beats A, while D and E beat each other. Beats puts an arrow before every name
    /// and skips the first arrow, so three names give five icons.
    /// </summary>
    protected override Node Layout() =>
        Dialog("Parts_Element", HideUI,
            Stack(
                attributeGlow = Icon(EffectPictures.Glow, 240).Pinned(Anchor.Centre),
                attributeObj = AttributeIcons(128).Pulsing(),
                changeEffectObj = new Node("Changed", Effects.Flash(Color.White, 340), Effects.StarBurst(Color.White, 380))
                    .OnRealClock())
            .Sized(140),
            attributeLabel = Value("", TextStyle.Title),
            Inset(Text("Element_Chart", TextStyle.Quiet),
                Row(Beats("A", "C", "B", "A"), Space(Margin), Beats("D", "E", "D"))).Grow(),
            Advantages(),
            ButtonRow(
                PriceButton("RandomElement", resetCost = Value(), TouchResetAttributeBtn, "Element_Random")
                    .Holding(firstResetAttributeObj = PointingHand().Pinned(Anchor.Right, -Gap, -Margin)),
                TextButton("Element_Best", ShowCustomPickUI).High(84).Holding(lockCustomPickBtn = LockCover())))
        .Holding(customPickUI = CustomPick().Hidden());

    /// <summary>
    /// The player's attribute stands left of the monsters', so the row reads as "yours beats
    /// theirs".
    /// </summary>
    private Widget CustomPick() =>
        Dialog("Element_Best", HideCustomPickUI,
            Inset(
                Side("Element_Yours", out customPickAttributeObj),
                Text("Element_Beats", TextStyle.Prize with { Size = 30 }),
                Side("Element_Monsters", out monsterAttibuteObj))
            .Flowing(Flow.Row).Padded(Margin).Grow(),
            Advantages(),
            ButtonRow(PriceButton("BuyElement", customPickCostLabel = Value(), TouchCustomPickBtn, "Buy")));

    /// <summary>
    /// Hands the icon set back through the out parameter, so the caller can keep it in a field
    /// while the layout is still being built.
    /// </summary>
    private static Widget Side(string key, out Node icons) =>
        Column(icons = AttributeIcons(112), Text(key, TextStyle.Small)).Grow();

    /// <summary>A chain of attributes in which each beats the next.</summary>
    private static Widget Beats(params string[] attributes) => Row(attributes
        .SelectMany(name => new[] { Icon(Icons.ArrowRight, 18).Tinted(Palette.QuietText), Icon("Attribute_" + name, 44) })
        .Skip(1))
        .Spaced(4);

    private static Widget Advantages() =>
        Column(
            Advantage(Icons.ATK, "Attribute_Info_01", "Attribute_Done_IncDamage"),
            Advantage(Icons.Money, "Attribute_Info_02", "Attribute_Done_IncMoney"))
        .Padded(56, 0);

    /// <summary>
    /// The number in the text comes from the config column when the row is built, so it is not
    /// refreshed afterwards.
    /// </summary>
    private static Widget Advantage(Picture icon, string key, string column) =>
        Row(Icon(icon, 36), Value(MyUtilty.GetLocalizeTextWithKey(key, $"{MyUtilty.GetConfigDBValue(column).GetInt()}"))
            .Left().Grow());
}
