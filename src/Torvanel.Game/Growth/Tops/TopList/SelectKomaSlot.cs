/*
 * Shows one owned top and lets the player choose or name it. SetIndex binds the row to a position
 * in the record, fills it in and starts its small picture turning; OnDisable stops that again. A
 * choice goes through Select to the build screen, and naming goes to the list.
 * KomaBuildUI.selectIndex is the shared mark of the current top.
 */
namespace Torvanel.Game;

/// <summary>One top's row of the squad list.</summary>
[Template("UI/KomaBuildUI/SelectKomaSlot")]
public sealed partial class SelectKomaSlot : MyClass
{
    private KomaBuildUI komaBuildUI = null!;
    private SelectKomaUI selectKomaUI = null!;
    private int index;

    /// <summary>
    /// Looked up afresh on each use; null without a main scene or a picture at this index.
    /// </summary>
    private DummyKomaSlot? Dummy => MainSceneMgr.Instance?.dummyKomaList.ElementAtOrDefault(index).OrNull();

    public void SetIndex(int index, KomaBuildUI screen, SelectKomaUI list)
    {
        (this.index, komaBuildUI, selectKomaUI) = (index, screen, list);
        // Reads the index, so it must follow the assignment above.
        ShowInfo();
        CheckCurrentKoma();
        Dummy?.StartKomaRotate();
    }

    public void TouchSelectBtn()
    {
        if (index == KomaBuildUI.selectIndex)
            return;

        // Select is handed to the question here instead of running at once.
        if (komaBuildUI.LacksAttribute)
        {
            MyUtilty.ShowQuestionUIWithLocalizeKey("No_Attribute_Info_01", Select);
            return;
        }

        MyAudioMgr.Play("OPEN_UI");
        Select();
    }

    public void TouchEditNick() => selectKomaUI.ShowEditNickUI(index);

    protected override void OnDisable() => Dummy?.StopKomaRotate();

    private void ShowInfo()
    {
        var top = UserMgr.Record.KomaList[index];
        var stats = top.statData;
        Node.Name = top.code;
        iconTex.Texture = Dummy?.GetRenderTexture();
        NameLabel.Text = MyUtilty.GetKomaName(top);
        LvLabel.Text = $"Lv.{top.level}";
        attackPointLabel.Text = Amount("Power", MyUtilty.GetAttackPoint(stats));
        AttributeIcon.ShowOnly($"{stats.attribute}");
        AttributeLabel.Text = MyUtilty.GetAttributeName(stats.attribute);
        AttributeLabel.Node.Alpha = stats.attribute == MyAttribute.None ? 0.5f : 1;
        HpLabel.Text = $"{stats.HP:n0} / {stats.MaxHP:n0}";
        // The cast keeps the fraction: 150 of 200 gives 0.75, where whole numbers would give 0.
        progress.Value = (float)stats.HP / stats.MaxHP;
        // Offered only while the top has no name.
        editNickBtn.Active = top.Nick.Length == 0;
    }

    /// <summary>
    /// With a single top there is no choice to mark.
    /// </summary>
    private void CheckCurrentKoma() => lockObj.Active = UserMgr.Record.KomaList.Count > 1 && index == KomaBuildUI.selectIndex;

    private void Select()
    {
        selectKomaUI.HideUI();
        komaBuildUI.SetKomaIndex(index);
        WhiteEffectUI.Flash("UI/WhiteEffectUI_02");
    }
}
