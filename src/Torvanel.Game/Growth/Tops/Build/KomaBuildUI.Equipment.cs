/*
 * Carries out changes to the worn parts and brings the screen and the stage into line with them.
 * ChangeEquipment copies the stats, runs the given change and then calls the refresh methods in
 * turn. Slot icons are rebuilt from myUnitData.equipPartsData instead of being patched, and the
 * same list decides the notices about a missing element.
 */
namespace Torvanel.Game;

public sealed partial class KomaBuildUI
{
    /// <summary>
    /// Tops with isDie set are not filtered out here, so ShowAttribute does that itself. With no
    /// MainSceneMgr the list is empty and the loops over it do nothing.
    /// </summary>
    private static IEnumerable<MyKomaUnit> LiveTops => MainSceneMgr.Instance?.myKomaList ?? [];

    /// <summary>Makes a change to what the squad wears, and shows what it did to the top on show.</summary>
    public void ChangeEquipment(Action change, bool tellsOfSet = true)
    {
        // This has to be a copy taken before the change, or a change made in place would leave
        // nothing to compare.
        var before = myUnitData.statData.Clone();
        change();

        WhiteEffectUI.Flash();
        ShowChangeStat(before);
        ShowStatInfo();
        ReloadKomaPartsObj();
        ShowEquipParts();

        // The count tells what this change did, and not also what the level-ups since the last count did.
        SaveAttackPoint = MyUtilty.GetAttackPoint(before);
        StartAniAttackPointLabel();
        ShowCompleteEffect(tellsOfSet);
        ShowAttribute();
        MainSceneUI.Instance?.PartsEquipUI?.Get<PartsEquipUI>().ReloadPartsSlotData();
        MyAudioMgr.Play("EQUIP_PARTS");
    }

    public void ShowEquipParts()
    {
        for (int type = 1; type <= MyUtilty.PartsPerGroup; type++)
        {
            var slot = equipPartsList.Find($"{type:00}");
            // The first worn code of this type wins, and null means an empty slot. Type 3, for
            // instance, fills the slot named "03".
            string? code = myUnitData.equipPartsData.Find(worn => MyUtilty.GetPartsTypeCode(worn) == type);
            slot.Find("None").Active = code is null;
            slot.Find("Worn").DestroyChildren();
            if (code is null)
                continue;

            var icon = SimpleScript.MakeObjectWithParent("UI/KomaBuildUI/BuildUIPartsIcon", slot.Find("Worn"))
                .Get<BuildUIPartsIcon>();
            icon.SetIsEquipSlotIcon();
            icon.SetKomaBuildUI(this);
            icon.SetPartsCode(code);
        }

        // The icon that the highlight was placed on has just been destroyed, so it stays hidden
        // until the next tap.
        selectEquipPartsIcon.Active = false;
    }

    public void HighlightSlot(Node icon)
    {
        selectEquipPartsIcon.Position = icon.Position;
        selectEquipPartsIcon.Replay();
    }

    /// <summary>Dresses every top on the stage too: a part may just have been taken from another one.</summary>
    public void ReloadKomaPartsObj()
    {
        myKomaUnit_UI?.ShowEquipParts();
        foreach (var top in LiveTops)
        {
            top.ShowEquipParts();
            top.ReloadHP();
        }
    }

    public void ShowAttribute()
    {
        foreach (var icon in equipPartsList.GetAll<BuildUIPartsIcon>())
            icon.SetInfo();

        foreach (var top in LiveTops.Where(top => !top.isDie))
        {
            top.ShowAttributeColor();
            top.ReloadAttributeUI();
        }

        komaCompleteMat.SetColor(MaterialProperty.MyColor, MyUtilty.GetKomaAttributeColor(myUnitData));
    }

    public void ShowCompleteEffect(bool showUI)
    {
        // Read before the next line overwrites it, so that the red alert comes only when a set
        // that was lit has been broken.
        bool wasShown = komaCompleteEffectObj.Active;
        komaCompleteEffectObj.Active = myUnitData.isCompleteParts;
        komaCompleteMat.SetColor(MaterialProperty.MyColor, GlowColor);
        if (showUI && myUnitData.isCompleteParts)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "CompleteInfo_01");
        else if (showUI && wasShown)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "CompleteInfo_03");
    }

    private void CheckNoneAttribute()
    {
        // Only a worn tip without an attribute counts; with no tip on at all, Exists finds nothing
        // and the notices stay hidden.
        bool isLacking = myUnitData.equipPartsData.Exists(code =>
            MyUtilty.IsTipCode(code) && MyUtilty.GetPartsAttribute(code) == MyAttribute.None);
        noAttributeInfo.Active = isLacking && IsMainTop;
        noAttributeInfoSubKoma.Active = isLacking && !IsMainTop;
        hereObj.Active = isLacking;
    }
}
