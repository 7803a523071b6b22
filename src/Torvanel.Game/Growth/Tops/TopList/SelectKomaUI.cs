/*
 * Lists the owned tops and opens the window that names them. SetKomaBuildUI comes first, since
 * ShowList hands that screen to each row. The first top keeps a fixed row, while the rows of the
 * others are made anew each time.
 */
namespace Torvanel.Game;

/// <summary>The squad as a list, to choose the top on show and to name new ones.</summary>
public sealed class SelectKomaUI : MyClass
{
    private readonly SelectKomaSlot mainSlot = new();
    private readonly KomaEditNickUI editKomaNickUI = new();

    private KomaBuildUI komaBuildUI = null!;
    private Node grid = null!;

    public void SetKomaBuildUI(KomaBuildUI screen)
    {
        komaBuildUI = screen;
        ShowList();
    }

    public void ShowList()
    {
        // Needs at least one top in the record.
        mainSlot.SetIndex(0, komaBuildUI, this);
        // Clears the old rows, or a second call would list the tops twice.
        grid.DestroyChildren();
        for (int index = 1; index < UserMgr.Record.KomaList.Count; index++)
        {
            SimpleScript.MakeObjectWithParent("UI/KomaBuildUI/SelectKomaSlot", grid).Get<SelectKomaSlot>()
                .SetIndex(index, komaBuildUI, this);
        }
    }

    public void ShowEditNickUI(int index)
    {
        editKomaNickUI.Node.Active = true;
        editKomaNickUI.SetSelectKomaUI(this, index);
    }

    public void HideUI() => Node.Active = false;

    protected override void OnEnable()
    {
        MyAudioMgr.Play("OPEN_UI");
        // One unnamed top is enough to raise the alert, each time the list is enabled.
        if (UserMgr.Record.KomaList.Exists(top => top.Nick.Length == 0))
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoName_01");
    }

    protected override Node Layout() =>
        Dialog("Build_TopsTitle", HideUI, Column(mainSlot, grid = Column().Grow()).Grow()).Holding(editKomaNickUI.Hidden());
}
