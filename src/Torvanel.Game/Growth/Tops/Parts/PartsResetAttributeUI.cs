/*
 * Runs the attribute panel of one part. SetPartsCode picks the part and fills the panel; after
 * that there are two paid ways to a new attribute: TouchResetAttributeBtn, behind a question, and
 * the custom pick, which ShowCustomPickUI prepares and TouchCustomPickBtn buys. Both end in
 * Change, which writes the attribute, refreshes the panels that show it and saves. They act on the
 * part held in myOriginPartsData, so SetPartsCode has to come first.
 */
namespace Torvanel.Game;

/// <summary>Changes a tip's attribute: to a random one, or for more to the one that beats the current stage.</summary>
public sealed partial class PartsResetAttributeUI(PartsInfoUI partsInfoUI, KomaBuildUI komaBuildUI) : MyClass
{
    /// <summary>
    /// Recorded by the first Change of either kind. Until then the reset button gives
    /// PerfectAttribute instead of what ChangeResetAttribute returns.
    /// </summary>
    private const string FirstChange = "FirstChangeAttribute";

    private MyOriginPartsData myOriginPartsData = new();
    private MyAttribute selectCustomPickAttribute = MyAttribute.A;

    private static int CustomPickCost => CSVReader.GetValue("Parts_DB", "Config", "CustomReset_Attribute_Cost").GetInt();

    private static MyAttribute PerfectAttribute => MyUtilty.GetPerfectAttribute(UserMgr.Record.CurrentStage);

    /// <summary>
    /// A part with no attribute yet costs 0, so a reset gives it its first one for free.
    /// </summary>
    public static int GetCost(MyAttribute attribute) =>
        attribute == MyAttribute.None ? 0 : CSVReader.GetValue("Parts_DB", "Config", "Reset_Attribute_Cost").GetInt();

    public void SetPartsCode(string code)
    {
        MyUtilty.CheckUIHelper("Helper_AttributeChange_01");
        MyAudioMgr.Play("OPEN_UI");
        myOriginPartsData = MyUtilty.GetOriginPartsData(code) ?? new();
        changeEffectObj.Active = false;
        ShowInfo();
    }

    public void TouchResetAttributeBtn() => MyUtilty.ShowQuestionUIWithLocalizeKey("Change_Attribute_Info_01", () =>
    {
        // Read when the question is answered, so the price and the change both start from what the
        // part has at that moment.
        var current = myOriginPartsData.attribute;
        if (UserMgr.Current.SubCash_A(GetCost(current)))
            Change(MyUtilty.CheckEventCode(FirstChange) ? MyUtilty.ChangeResetAttribute(current) : PerfectAttribute);
    });

    public void ShowCustomPickUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        customPickUI.Active = true;
        // The pick is fixed here and TouchCustomPickBtn applies this stored value, so the
        // attribute shown is the one bought.
        selectCustomPickAttribute = PerfectAttribute;
        monsterAttibuteObj.ShowOnly($"{MyUtilty.GetStageAttribute(UserMgr.Record.CurrentStage)}");
        customPickAttributeObj.ShowOnly($"{selectCustomPickAttribute}");
    }

    public void TouchCustomPickBtn()
    {
        if (!UserMgr.Current.SubCash_A(CustomPickCost))
            return;

        HideCustomPickUI();
        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "CustomPick_Info");
        Change(selectCustomPickAttribute);
    }

    public void HideCustomPickUI() => customPickUI.Active = false;

    public void HideUI() => Node.Active = false;

    private void ShowInfo()
    {
        var attribute = myOriginPartsData.attribute;
        attributeLabel.Text = MyUtilty.GetAttributeName(attribute);
        attributeGlow.Color = MyUtilty.GetAttributeTypeColor(attribute);
        attributeObj.ShowOnly($"{attribute}");
        resetCost.Text = Amount("Cash_A", GetCost(attribute));
        customPickCostLabel.Text = Amount("Cash_A", CustomPickCost);
        lockCustomPickBtn.Active = attribute == MyAttribute.None;
        firstResetAttributeObj.Active = !MyUtilty.CheckEventCode(FirstChange);
    }

    private void Change(MyAttribute attribute)
    {
        myOriginPartsData.attribute = attribute;
        // The stat data of an equipped part holds the attribute too and has to follow; a part for
        // which none is found is skipped.
        MyUtilty.CheckEquipPartsCode(myOriginPartsData.code)?.statData.attribute = attribute;
        // Has to come before ShowInfo, which hides the first-change notice once the event code is
        // there.
        if (!MyUtilty.CheckEventCode(FirstChange))
        {
            MyUtilty.AddEventCode(FirstChange);
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Got_SuperMode_01");
        }

        changeEffectObj.Replay();
        ShowInfo();
        partsInfoUI.ShowAttribute();
        komaBuildUI.ShowStatInfo();
        komaBuildUI.ShowAttribute();
        MyAudioMgr.Play("UI_LEVELUP");
        MainSceneUI.Instance?.CheckStageAttributeAlert();
        UserMgr.Current.SaveUserData();
    }
}
