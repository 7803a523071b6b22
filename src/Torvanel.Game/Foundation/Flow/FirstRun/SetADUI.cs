/*
 * Leads the player through the offer: a first no opens the second question, a yes to either opens
 * the thanks, and a second no or the OK button goes on to the nickname form. ShowUI presents each
 * step and ShowSetNickUI hands over.
 */
namespace Torvanel.Game;

/// <summary>Offers a new player more Gold for allowing advertisements, and asks once more after a no.</summary>
public sealed partial class SetADUI(Node setNick) : MyClass
{
    public void TouchBtn(string sender)
    {
        switch (sender)
        {
            case "No_1":
                RestartRoutine(ShowUI(UI.Find("Info_02")));
                break;
            case "Yes_1" or "Yes_2":
                RestartRoutine(ShowUI(UI.Find("Info_03")));
                // Changes the record in memory only; it is saved when the nickname is confirmed.
                UserMgr.Record.BuffList.Buff_02 = 1;
                break;
            case "No_2":
                TouchDone();
                break;
        }
    }

    public void TouchDone() => StartRoutine(ShowSetNickUI());

    public void ShowBuffInfo()
    {
        int bonus = CSVReader.GetValue("Buff_DB", "Buff_02", "Value").GetInt();
        SimpleScript.SetUILabelArrText(buff2_Label, MyUtilty.GetLocalizeTextWithKey("BuffInfo/Buff_02_Info", $"{bonus}"));
    }

    protected override void OnStart()
    {
        ShowBuffInfo();
        StartRoutine(ShowUI(firstUI));
    }

    private IEnumerator<Wait> ShowUI(Node panel)
    {
        UI.ShowOnly(panel.Name);
        MyAudioMgr.Play("OPEN_UI");
        // The answers are set aside first and slide in after a second, once the headline has had
        // its moment.
        var answers = panel.Find("UI").At(1000, 0);
        if (panel != firstUI)
            MyAudioMgr.Play("UI_LEVELUP");

        yield return Wait.Seconds(1);
        MyAudioMgr.Play("GET_CASH");
        answers.SlideIn(seconds: 0.5f);
    }

    private IEnumerator<Wait> ShowSetNickUI()
    {
        // The form is up for a frame before the offer goes, so that one of them is there
        // throughout.
        setNick.Active = true;
        yield return Wait.Frame;
        Node.Active = false;
    }
}
