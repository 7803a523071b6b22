/*
 * Builds the widget tree of the build screen and fills the fields through which the other parts of
 * the class change it. Layout puts the showcase, name plate, power figure and side buttons at the
 * top and stacks notices, slots, stats and menu from the bottom. Most fields are assigned inside
 * the building expressions, so nothing may use them before Layout has run. Several nodes are found
 * later by name, such as the slots "01" to "04", "None", "Worn", "Merge_A" and "Alert_Icon", so
 * those names must change together with the code that looks them up.
 */
namespace Torvanel.Game;

public sealed partial class KomaBuildUI
{
    private const string PowerClip = "PowerChange";
    private const float SlotHeight = 132, SideButtonWidth = 96;

    /// <summary>
    /// One hidden instance is kept for the life of the screen; ShowSelectKomaUI switches it on and
    /// hands it this screen.
    /// </summary>
    private readonly SelectKomaUI selectKomaUI = new();

    private Label nickLabel = null!, LevelLabel = null!, TotalAttackPointLabel = null!, attackPointSubLabel = null!;
    private Label ATKLabel = null!, HPLabel = null!, DEFLabel = null!, CriticalLabel = null!, Critical_DamageLabel = null!;
    private Label SuperModeTimeLabel = null!, SuperModeDamageLabel = null!, completeValueLabel = null!;
    private Label rebootGoalLabel = null!, repairTimeLabel = null!;
    private Widget rebootGoal = null!;
    private Node attributeIcon = null!, CompletePartsValueObj = null!, noCompletePartsObj = null!, changeStatGrid = null!;
    private Node equipPartsList = null!, selectEquipPartsIcon = null!, equipPartsInfo = null!;
    private Node noAttributeInfo = null!, noAttributeInfoSubKoma = null!, hereObj = null!, repairInfoUI = null!;
    private Node selectKomaBtn = null!, komaChangeBtn = null!, heroBtn = null!, rebootBtn = null!;
    private ClipPlayer attackPointAni = null!;

    protected override Node Layout()
    {
        // The name plate is the page's title: like a window's ribbon it gives way to the window opened over the page,
        // in a holder of its own so that the figure under it stays where it is.
        var namePlate = NamePlate();
        var close = CloseButton(DestroyUI).Pinned(Anchor.TopRight, -Margin, -TopUI.Height - Gap);
        // WindowChrome gets the same name plate and close button that are placed in the tree
        // below, which is why both are built beforehand and not inline.
        return Wash(Palette.Inset).Named("KomaBuildUI")
            .With(new Touchable(), new BackButtonEvent(DestroyUI), new WindowChrome(namePlate, close)).Holding(
            Showcase().Pinned(Anchor.Top),
            Column(Stack(namePlate).Sized(namePlate.WantedWidth, namePlate.WantedHeight), Power()).Spaced(2)
                .Pinned(Anchor.Top, 0, -TopUI.Height - Gap),
            close,
            LeftButtons().Pinned(Anchor.TopLeft, Margin, -TopUI.Height - Gap),
            RightButtons().Pinned(Anchor.TopRight, -Margin, -TopUI.Height - TouchSize - 3 * Gap),
            Column(Notices(), Slots(), Stats(), Menu()).Grow().Padded(Margin, 12).Pinned(Anchor.Bottom),
            changeStatGrid = Column().Named("ChangeStats").Spaced(4).Aligned(Align.Start).Pinned(Anchor.TopLeft, Margin, -270),
            selectEquipPartsIcon = new Sprite(Skin.Outline).Named("Selected").Tinted(Palette.Buy).Sized(150, SlotHeight + 4)
                .With(new AlphaTween(1, 0.35f, 0.6f)).Hidden(),
            selectKomaUI.Hidden());
    }

    /// <summary>
    /// The fixed size matters beyond the plate itself: Layout reads it back as the wanted width and
    /// height of the holder that keeps this space.
    /// </summary>
    private Sprite NamePlate() =>
        Glass(
            attributeIcon = AttributeIcons(),
            nickLabel = Value("", TextStyle.Heading).Verbatim().Grow(),
            LevelLabel = Value().Tinted(Palette.Light))
        .Flowing(Flow.Row).Padded(Margin, 0).Sized(368, 56);

    private Widget Power()
    {
        var figure = Row(Icon(Icons.Power, 52), TotalAttackPointLabel = Value("", TextStyle.Prize with { Size = 52 }));
        // Starts fully transparent, since the clip below is what reveals it.
        attackPointSubLabel = Value("", TextStyle.Title).Pinned(Anchor.Bottom).Faded(0);
        // Over 1.8 seconds the figure swells to 1.25 by 0.12 and is back to normal by 0.4.
        // Meanwhile the smaller label moves from -10 to -44, is fully visible from 0.15 to 1.4,
        // and ends transparent, ready for the next run.
        attackPointAni = new ClipPlayer(new Clip(PowerClip, 1.8f)
            .Scale(figure, (0, 1f), (0.12f, 1.25f, Ease.OutQuad), (0.4f, 1f))
            .Move(attackPointSubLabel, (0, 0, -10, 0), (0.3f, 0, -44, 0, Ease.OutBack))
            .Fade(attackPointSubLabel, (0, 0f), (0.15f, 1f), (1.4f, 1f), (1.8f, 0f)));
        return Stack(figure, attackPointSubLabel).Named("Power").Sized(368, 64).With(attackPointAni);
    }

    /// <summary>
    /// The two pose buttons share one place, and ShowPoseButton shows one of them by its name,
    /// "Merge_A" or "Merge_B". The second starts hidden because only a top that is apart can be put
    /// together.
    /// </summary>
    private Widget LeftButtons() =>
        Column(
            selectKomaBtn = SideButton("Build_Tops", Icons.Squad, ShowSelectKomaUI, Tone.Plain),
            komaChangeBtn = Stack(
                SideButton("Build_TakeApart", Icons.Search, () => TouchKomaObjChange(takesApart: true)).Named("Merge_A"),
                SideButton("Build_PutTogether", Icons.Top, () => TouchKomaObjChange(takesApart: false))
                    .Named("Merge_B").Hidden()));

    /// <summary>
    /// Layout pins this column a touch size and two gaps lower than the close button, which leaves
    /// that button its room in the same corner. CheckReboot finds the red dot by the name
    /// "Alert_Icon".
    /// </summary>
    private Widget RightButtons() =>
        Column(
            heroBtn = SideButton("Build_Heroes", Icons.Hero, TouchHeroBtn),
            rebootBtn = SideButton("Build_Reboot", Icons.Reboot, TouchRebootBtn).Holding(RedDot().Named("Alert_Icon")),
            // A padlock over the goal says that the stage below is what opens the reboot.
            Column(Icon(Icons.Lock, 30), rebootGoalLabel = Value("", TextStyle.Small).Wrapping().Wide(SideButtonWidth))
                .Spaced(0).As(out rebootGoal));

    /// <summary>
    /// The key serves both as the text to show and as the node's name. LeftButtons then renames its
    /// two pose buttons, which works because the later Named call wins. Without a tone the button
    /// is Quiet.
    /// </summary>
    private static FatButton SideButton(string key, Picture icon, Action onTap, Tone? tone = null)
    {
        var button = new FatButton(onTap, tone ?? Tone.Quiet, Icon(icon, 48), Text(key, TextStyle.Small with { Size = 18 }));
        button.Face.Flowing(Flow.Column).Spaced(0).Padded(4, 2);
        return button.Named(key).Sized(SideButtonWidth, 88);
    }

    /// <summary>
    /// The first three start hidden and are switched on by CheckLineOut and CheckNoneAttribute. The
    /// time has a fixed width because CheckRepair rewrites it many times a second, and a width that
    /// followed the digits would make the pill jitter.
    /// </summary>
    private Widget Notices() =>
        Column(
            repairInfoUI = Notice(Icons.Wrench, Text("Build_Repairing"), repairTimeLabel = Value().Named("Time").Wide(116)),
            noAttributeInfo = Notice(Icons.Warning, Text("Build_NoElement", TextStyle.Small)),
            noAttributeInfoSubKoma = Notice(Icons.Warning, Text("Build_NoElementSub", TextStyle.Small)),
            equipPartsInfo = Text("Build_EquipHint", TextStyle.Quiet))
        .Spaced(4);

    private static Sprite Notice(Picture icon, params Label[] words) =>
        Plate(Skin.Pill, [Icon(icon, 32), .. words]).Tinted(Palette.Warn.Darker(0.3f))
            .Flowing(Flow.Row).Padded(Margin, 4).Hidden();

    /// <summary>
    /// The numbers must match what MyUtilty.GetPartsTypeCode returns, since ShowEquipParts looks
    /// slots up by that type.
    /// </summary>
    private Widget Slots()
    {
        var slots = Row(Slot(1, Icons.Cap), Slot(2, Icons.Disc), Slot(3, Icons.Blade), Slot(4, Icons.Tip)).Named("Slots").Grow();
        equipPartsList = slots;
        // The hand goes on the tip's slot because CheckNoneAttribute shows it for a tip without an
        // attribute. The slots must already exist here for Find to reach "04".
        slots.Node.Find("04").Holding(hereObj = PointingHand().Pinned(Anchor.Bottom, 4, 4).Hidden());
        return slots;
    }

    /// <summary>
    /// "None" and "Worn" are layers that ShowEquipParts switches and fills. Only the empty layer
    /// opens the collection on a tap; a worn icon handles its own taps. Type 3 gives the name "03"
    /// and the text key "Parts_Type_03".
    /// </summary>
    private Sprite Slot(int type, Picture shape) =>
        new Sprite(Skin.Card).Named($"{type:00}").Grow().High(SlotHeight).Holding(
            Layer("None", Icon(shape, 72).Faded(0.25f).At(0, 12), Icon(Icons.Plus, 32).Tinted(Palette.Confirm).At(0, 12))
                .OnTap(ShowEquipPartsUI),
            Layer("Worn"),
            Text($"Parts_Type_{type:00}", TextStyle.Quiet with { Size = 18 }).Pinned(Anchor.BottomLeft, 10, Gap));

    /// <summary>
    /// Eight cells fill two columns and four rows. The last cell stacks the set bonus and its "no
    /// set" counterpart, both 50 high like the other cells, so that swapping one for the other does
    /// not move the grid.
    /// </summary>
    private Sprite Stats() =>
        Plate(Skin.Rounded, Grid(2,
            Stat(Icons.ATK, "ATK", out ATKLabel),
            Stat(Icons.HP, "HP", out HPLabel),
            Stat(Icons.DEF, "DEF", out DEFLabel),
            Stat(Icons.Critical, "Critical", out CriticalLabel),
            Stat(Icons.Clock, "Build_SuperTime", out SuperModeTimeLabel),
            Stat(Icons.Critical_Damage, "Critical_Damage", out Critical_DamageLabel),
            Stat(Icons.SuperMode_Damage, "Build_SuperDamage", out SuperModeDamageLabel),
            Stack(
                CompletePartsValueObj = Row(Icon(Icons.Star, 40),
                    completeValueLabel = Value("", TextStyle.Small).Tinted(Palette.Light).Left().Wrapping().Grow())
                    .Grow().High(50),
                noCompletePartsObj = Stat(Icons.StarEmpty, "Build_SetBonus", Text("Build_NoSet", TextStyle.Quiet))).Grow())
            .Spaced(4).Grow())
        .Named("Stats").Tinted(Palette.Panel).Padded(Margin, 10).Grow();

    /// <summary>
    /// Makes the value label and hands it out, so that the caller can keep it in a field and change
    /// its text later.
    /// </summary>
    private static Widget Stat(Picture icon, string nameKey, out Label value) => Stat(icon, nameKey, value = Value());

    private static Widget Stat(Picture icon, string nameKey, Label value) =>
        Row(Icon(icon, 40), Column(Text(nameKey, TextStyle.Quiet with { Size = 18 }).Left().Grow(), value.Left().Grow())
            .Spaced(-2).Grow())
        .Grow().High(50);

    /// <summary>
    /// The codes "ShowSkillShopUI" and "ShowItemShopUI" are the ones that the methods of those
    /// names record on a tap, so the strings must stay equal in both places.
    /// </summary>
    private Widget Menu() =>
        ButtonRow(
            TileButton("Build_Merge", Icons.Merge, ShowPartsMergeUI, Tone.Confirm)
                .Holding(new ContentsAlert(ContentsAlert.BonusBoxBuild), new CheckEventCode("Helper_PartsMerge_01")),
            TileButton("Build_Parts", Icons.Collection, ShowEquipPartsUI, Tone.Plain)
                .Holding(new CheckEventCode("ShowEquipPartsUI")),
            TileButton("Build_Upgrades", Icons.Upgrade, ShowSkillShopUI, Tone.Plain)
                .Holding(new CheckNewSkillPetAlert("Skill_"), new CheckEventCode("ShowSkillShopUI")),
            TileButton("Build_Workshop", Icons.Wrench, ShowItemShopUI, Tone.Plain).With(Unlocks.Crafting())
                .Holding(new CheckEventCode("ShowItemShopUI")))
        .Spaced(Gap).Grow();
}
