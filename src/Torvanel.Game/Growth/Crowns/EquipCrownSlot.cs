/*
 * Runs one row of the crown screen, which pairs a top with a kind of crown and lets the player put
 * it on or take it off. SetCrownPartsUI must come before the wear button is used, and
 * SetIndexWithCrownPartsCode loads the unit and paints the row. The unit's equipPartsData decides
 * what the row shows: CheckEquipState looks for a crown in it and switches the buttons and icons
 * to match. The touch handlers change the unit first and then refresh what is drawn from it.
 */
namespace Torvanel.Game;

/// <summary>One top in the list of who wears a kind of crown.</summary>
public sealed class EquipCrownSlot : MyClass
{
    private Sprite iconTex = null!;
    private Label NameLabel = null!, attackPointLabel = null!, LvLabel = null!;
    private Node slotType = null!, equipBtn = null!, unEquipBtn = null!, noneObj = null!, unEquipEffect = null!, partsIconObj = null!;
    private PartsAtlasUVCoordinate partsIcon = null!;
    private CrownPartsUI crownPartsUI = null!;
    /// <summary>
    /// Place of the top in KomaList, used as well to find its unit in the scene and its dummy, so
    /// the three must keep the same order.
    /// </summary>
    private int index;

    public MyUnitData myUnitData { get; private set; } = new();

    public string crownPartsCode { get; private set; } = "";

    /// <summary>
    /// The crown this top wears as CheckEquipState last found it, or empty for none. It can be
    /// another kind than crownPartsCode, the one on offer.
    /// </summary>
    public string equipPartsCode { get; private set; } = "";

    public void SetCrownPartsUI(CrownPartsUI screen) => crownPartsUI = screen;

    public void SetIndexWithCrownPartsCode(int index, string code)
    {
        (this.index, crownPartsCode) = (index, code);
        myUnitData = UserMgr.Record.KomaList[index];
        Node.Name = myUnitData.code;
        ShowInfo();
        // Index 0 is the main top and the others are subs; both names must match the badges built
        // in Layout.
        slotType.ShowOnly(index == 0 ? "Main" : "Sub");
    }

    public void ShowInfo()
    {
        iconTex.Texture = MyUtilty.GetDummyRenderTexture(myUnitData.code);
        NameLabel.Text = MyUtilty.GetKomaName(myUnitData);
        attackPointLabel.Text = Amount("Power", MyUtilty.GetAttackPoint(myUnitData.statData));
        LvLabel.Text = $"Lv.{myUnitData.level}";
        CheckEquipState();
    }

    /// <summary>Whether the top wears a crown, which it must take off before it can wear another.</summary>
    public bool CheckEquipState()
    {
        // The first crown code among the worn parts counts. Find gives null when there is none,
        // which becomes the empty string that stands for a bare top.
        equipPartsCode = myUnitData.equipPartsData.Find(MyUtilty.IsCrownCode) ?? "";
        bool wears = equipPartsCode.Length > 0;
        (equipBtn.Active, noneObj.Active, unEquipBtn.Active, partsIconObj.Active) = (!wears, !wears, wears, wears);
        partsIcon.partsCode = equipPartsCode;
        return wears;
    }

    /// <summary>Whether one more top may wear this kind: never more tops than crowns owned.</summary>
    public bool CheckEquipPartsCount() =>
        UserMgr.Record.KomaList.Sum(top => top.equipPartsData.Count(worn => worn == crownPartsCode))
        < MyUtilty.GetCrownCount(crownPartsCode);

    public void TouchEquipBtn()
    {
        // Worn copies are counted over all tops, so with 2 crowns owned and 2 worn the test 2 < 2
        // fails, and the tap ends before anything has changed.
        if (!CheckEquipPartsCount())
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoEquipCount_01");
            return;
        }

        MyUtilty.EquipParts(crownPartsCode, myUnitData);
        crownPartsUI.HideEquipCrownUI();
        WhiteEffectUI.Flash("UI/WhiteEffectUI_02");
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "equip_Crown_01");
        KomaReloadParts();
        MyAudioMgr.Play("EQUIP_PARTS");
    }

    public void TouchUnEquipBtn()
    {
        // The list must lose the crown before the stats, the models and the row are reloaded,
        // since ShowInfo searches that same list again.
        myUnitData.equipPartsData.Remove(equipPartsCode);
        MyUtilty.AllReloadKomaStat();
        MainSceneMgr.Instance?.ReloadDummyKomaEquipParts();
        KomaReloadParts();
        ShowInfo();
        unEquipEffect.Replay();
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "unEquip_Crown_01");
        MyAudioMgr.Play("EQUIP_PARTS");
    }

    public void KomaReloadParts()
    {
        MyUtilty.GetMyKomaUnitInScene(index)?.ShowEquipParts();
        MainSceneMgr.Instance?.dummyKomaList.ElementAtOrDefault(index).OrNull()?.ReloadEquipParts();
    }

    /// <summary>
    /// The wear and take-off buttons share one place, as do the faint crown and the worn one, so
    /// CheckEquipState must leave just one of each pair active.
    /// </summary>
    protected override Node Layout() =>
        Card(
            Inset(iconTex = new Sprite().Sized(96)).Padded(4),
            Column(
                Row(
                    slotType = Stack(
                        Badge(Text("Crown_MainTop", TextStyle.Small with { Size = 18 }), Palette.Buy).Named("Main"),
                        Badge(Text("Crown_SubTop", TextStyle.Small with { Size = 18 }), Palette.Plain).Named("Sub")),
                    LvLabel = Value("", TextStyle.Small).Tinted(Palette.Light)).Spaced(8).Aligned(Align.Start).Grow(),
                NameLabel = Value("", TextStyle.Heading).Verbatim().Left().Grow(),
                attackPointLabel = Value().Left().Grow())
            .Spaced(2).Grow(),
            Stack(
                noneObj = Inset(Icon(Icons.Crown, 44).Tinted(Color.White.WithAlpha(0.25f))).Named("None").Padded(4),
                partsIconObj = Inset(Icon((Texture?)null, 64).With(partsIcon = new PartsAtlasUVCoordinate())).Padded(4))
            .Sized(80),
            Stack(
                equipBtn = TextButton("Crown_Wear", TouchEquipBtn, Tone.Confirm).Named("Equip").Grow(),
                unEquipBtn = TextButton("Crown_TakeOff", TouchUnEquipBtn, Tone.Warn).Named("UnEquip").Grow())
            .Sized(130, 72))
        .Flowing(Flow.Row).Spaced(10).Padded(10).Sized(Length.Fill, 130)
        .Holding(unEquipEffect = Plate(Skin.Rounded).Named("Effect").Tinted(Palette.Light).Filling().Pinned(Anchor.Centre)
            .With(new AlphaTween(0.5f, 0, 0.4f)).Hidden());
}
