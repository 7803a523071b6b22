/*
 * Fills one row with a part's data and passes its taps on to the build screen. SetPartsCode must
 * come first, as the other methods work from partsCode. It leaves the buttons alone, so CheckEquip
 * has to follow.
 */
namespace Torvanel.Game;

/// <summary>One part's row of the collection. It offers "Equip" only while no top wears the part.</summary>
[Template("UI/PartsEquipUI/PartsEquipSlot")]
public sealed partial class PartsEquipSlot : MyClass
{
    private const float OtherTopAlpha = 0.3f;

    public string partsCode { get; private set; } = "";

    public void SetPartsCode(string code)
    {
        Node.Name = partsCode = code;
        ShowSlotInfo();
    }

    public void ShowSlotInfo()
    {
        int step = MyUtilty.GetStepNumberWithPartsCode(partsCode);
        // Steps count from 1, hence the subtraction: with five parts in a group, steps 1 to 5 are
        // tier 0 and step 6 starts tier 1.
        int tier = (step - 1) / MyUtilty.PartsPerGroup;
        // A part with no record of its own is shown at level 1.
        int level = MyUtilty.GetOriginPartsData(partsCode)?.level ?? 1;
        PAUC.partsCode = partsCode;
        uiSlot.Color = tier % 2 == 0 ? Color.White : OddTierTint;
        nameLabel.Text = MyUtilty.GetPartsName(partsCode);
        nameLabel.Color = nameLabelColor[tier % nameLabelColor.Length];
        levelLabel.Text = $"Lv.{level}";
        statType.Text = MyUtilty.GetPartsStatTypeName(partsCode);
        currentStat.Text = MyUtilty.GetPartsStatValueToStr(partsCode, level);
        ShowAttributeIcon();
    }

    public void ShowAttributeIcon() => attributeIcon.ShowAttributeOf(partsCode);

    /// <summary>
    /// The badge is full for the top on show and faint for another top. With no wearer it is
    /// hidden, so its alpha does not matter.
    /// </summary>
    public void CheckEquip()
    {
        var wearer = MyUtilty.CheckEquipPartsCode(partsCode);
        equipBtn.Active = wearer is null;
        unEquipBtn.Active = equipIconObj.Active = wearer is not null;
        equipIconObj.Alpha = wearer == KomaBuildUI.Instance?.myUnitData ? 1 : OtherTopAlpha;
    }

    public void ShowPartsInfoUI() => KomaBuildUI.Instance?.ShowPartsInfoUIWithSlot(partsCode, this);

    public void EquipParts()
    {
        if (KomaBuildUI.Instance is { } screen)
            screen.ChangeEquipment(() => MyUtilty.EquipParts(partsCode, screen.myUnitData));
    }

    public void UnEquipParts()
    {
        // The wearer can be a top other than the one on show, so the second argument tells the
        // screen whether its own top wears the part.
        if (KomaBuildUI.Instance is { } screen)
            screen.ChangeEquipment(() => MyUtilty.UnEquipParts(partsCode), screen.myUnitData.equipPartsData.Contains(partsCode));
    }
}
