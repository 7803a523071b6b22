/*
 * Makes one small picture for each owned top, in the order of the record, and passes an equipment
 * reload on to the pictures in the list.
 */
namespace Torvanel.Game;

public sealed partial class MainSceneMgr
{
    /// <summary>The small pictures of the owned tops, in the squad's order.</summary>
    public List<DummyKomaSlot> dummyKomaList { get; } = [];

    /// <summary>
    /// The index has to exist in KomaList already, so a new top enters the record first.
    /// </summary>
    public void MakeDummyKoma(int index) =>
        SimpleScript.MakeObjectWithParent("UI/DummyKomaSlot", dummyKomaGrid).Get<DummyKomaSlot>()
            .SetMyUnitData(UserMgr.Record.KomaList[index]);

    public void ReloadDummyKomaEquipParts() => dummyKomaList.ForEach(dummy => dummy.ReloadEquipParts());

    private void FirstDummyKoma()
    {
        for (int index = 0; index < UserMgr.Record.KomaList.Count; index++)
            MakeDummyKoma(index);
    }
}
