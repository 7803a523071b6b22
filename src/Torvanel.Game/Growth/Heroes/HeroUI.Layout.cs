/*
 * Builds the hero page from top to bottom: the preview with its arrows, the stats or the reason
 * why the hero is missing, the action button, and the item and level-up row. The labels, buttons
 * and nodes made here are kept in fields, which the other half of HeroUI fills and switches for
 * the hero on show. The preview is a live one: a camera films a small stand into a texture that
 * both hero pictures display.
 */
namespace Torvanel.Game;

public sealed partial class HeroUI
{
    private const int PreviewPixels = 1024;
    /// <summary>
    /// Slots built once for the page. ShowItemSlot hides those beyond the hero's own
    /// Item_Slot_Count.
    /// </summary>
    private const int MostItemSlots = 4;

    private Camera heroCam = null!;
    private Node heroTargetObj = null!, statInfo = null!, noHeroInfo = null!, bottomInfoUI = null!, equipEffect = null!;
    private Node levelUpEffect = null!, itemSlotEffect = null!;
    /// <summary>
    /// Entry 0 is the picture of an owned hero and entry 1 the darkened one with a question mark.
    /// Both show the same camera texture, and ShowHero leaves one of them active.
    /// </summary>
    private readonly Node[] HeroTexture = new Node[2];
    private readonly FatButton[] changeBtn = new FatButton[2];
    /// <summary>
    /// CheckActionBtn picks by position: 0 buys, 1 is the lock, 2 takes the hero in and 3 sends it
    /// away. Changing the order here means changing the numbers there.
    /// </summary>
    private readonly Node[] actBtn = new Node[4];
    private readonly HeroItemSlot[] itemSlot = new HeroItemSlot[MostItemSlots];
    private Label buyCostLabel = null!, levelUpCostLabel = null!, changeItemCostLabel = null!, heroNameLabel = null!;
    private Label noHeroInfoLabel = null!, levelValue = null!, atkValue = null!, speedValue = null!, critDamageValue = null!;
    private Label critValue = null!, spawnValue = null!;
    private FatButton levelUpBtn = null!;
    private readonly HeroItemInfoUI heroItemInfoUI = new();
    private readonly HeroItemBookList itemBookListUI = new();

    /// <summary>
    /// The order matters: arguments are evaluated from first to last, and the MakeRenderTexture
    /// call inside the "Owned" picture creates heroCam. The "NotOwned" picture and the Holding call
    /// for heroCam.Subject read that field, so they must stay after it.
    /// </summary>
    protected override Node Layout() =>
        Page("Hero_Title", DestroyUI,
            Stack(
                Icon(EffectPictures.Glow, 420).Tinted(Palette.Plain.WithAlpha(0.6f)),
                equipEffect = new Node("Equipped", Celebration.Halo(Palette.Light, 400)).Hidden(),
                HeroTexture[0] = Icon(MakeRenderTexture(PreviewPixels), 360).Named("Owned"),
                HeroTexture[1] = Icon(heroCam.Target, 360).Named("NotOwned").Tinted(Color.Black.WithAlpha(0.85f))
                    .Holding(Value("?", TextStyle.Banner)),
                levelUpEffect = new Node("LevelUp", Effects.StarBurst(Palette.Light, 420), Celebration.Burst(Palette.Light, 360))
                    .Hidden(),
                Ribbon(heroNameLabel = Value("", TextStyle.Title), Skin.GoldRibbon).Pinned(Anchor.Bottom, 0, -10),
                changeBtn[0] = IconButton("<<", Icons.ArrowLeft, () => TouchChangeHeroBtn(false), Tone.Plain, 76)
                    .Pinned(Anchor.Left, 4, 0),
                changeBtn[1] = IconButton(">>", Icons.ArrowRight, () => TouchChangeHeroBtn(true), Tone.Plain, 76)
                    .Pinned(Anchor.Right, -4, 0),
                IconButton("ItemBook", Icons.Book, TouchItemBookUI, Tone.Quiet, 64).Pinned(Anchor.TopRight, -4, -4))
            .Sized(Length.Fill, 370).Holding(heroCam.Subject),
            Stack(
                statInfo = Inset(
                    StatRow(Icons.LevelUp, "Hero_Level", levelValue = Value()).Named("Level"),
                    StatRow(Icons.ATK, "ATK", atkValue = Value()).Named("ATK"),
                    StatRow(Icons.Attack_Speed, "Attack_Speed", speedValue = Value()).Named("Attack_Delay"),
                    StatRow(Icons.Critical, "Critical", critValue = Value()).Named("Critical"),
                    StatRow(Icons.Critical_Damage, "Critical_Damage", critDamageValue = Value()).Named("Critical_Damage"),
                    StatRow(Icons.Clock, "Hero_Stay", spawnValue = Value()).Named("SpawnTime")).Spaced(0).Grow(),
                noHeroInfo = Inset(Icon(Icons.Hero, 72), noHeroInfoLabel = Value("", TextStyle.Body).Wrapping().Grow())
                    .Spaced(8).Grow())
            .Sized(Length.Fill, 250),
            Stack(
                actBtn[0] = PriceButton("BuyHero", buyCostLabel = Value(), TouchGetHero, "Hero_Buy", Tone.Buy).Grow(),
                actBtn[1] = Plate(Skin.Rounded, Icon(Icons.Lock, 44), Text("Hero_Locked", TextStyle.Heading)).Named("Locked")
                    .Flowing(Flow.Row).Spaced(8).Tinted(Palette.Ink.WithAlpha(0.7f)).Grow(),
                actBtn[2] = TextButton("Hero_TakeIn", TouchEquipBtn, Tone.Confirm, Icons.Check).Grow(),
                actBtn[3] = TextButton("Hero_Leave", TouchUnEquipBtn, Tone.Warn).Grow())
            .Sized(Length.Fill, 84),
            bottomInfoUI = Row(
                Inset(
                    Text("Hero_Items", TextStyle.Body).Left().Grow(),
                    Row(Enumerable.Range(0, MostItemSlots).Select(i => itemSlot[i] = new HeroItemSlot(this, i))).Spaced(6)
                        .Justified(Align.Centre).Grow()
                        .Holding(itemSlotEffect = new Node("ItemEffect", Effects.StarBurst(Palette.Light, 260)).Hidden()))
                .Spaced(4).Padded(12, 8).Grow(),
                Column(
                    levelUpBtn = PriceButton("HeroLevelUp", levelUpCostLabel = Value(), TouchHeroLevelUp, "Parts_LevelUp"),
                    PriceButton("NewItems", changeItemCostLabel = Value(), TouchRandomItemBtn, "Hero_NewItems", Tone.Plain))
                .Spaced(6).Wide(190)).Spaced(Gap).Grow())
        .Holding(
            Stack(heroItemInfoUI).Named("ItemInfo").Pinned(Anchor.Centre, 0, -60),
            itemBookListUI);

    /// <summary>
    /// Does more than return a texture: it also sets heroCam and heroTargetObj, on which the rest
    /// of the page and ShowHero depend.
    /// </summary>
    private RenderTexture MakeRenderTexture(int size)
    {
        heroCam = new Camera { FieldOfView = 26, Target = new RenderTexture(size) };
        // An empty holder, into which ShowHero puts the model of the current hero after clearing
        // out the last one.
        heroTargetObj = new Node("Hero");
        // The camera is placed inside the stand that it films, next to the holder, so heroCam must
        // exist before this line.
        heroCam.Subject = new Node("HeroStand", heroTargetObj, heroCam.At(0, 2.4f, -9).Turned(8, 0, 0)) { IsDiorama = true };
        return heroCam.Target!;
    }
}
