/*
 * Shows one box entry of the record and turns it into parts. SetMyBoxData must come first, as it
 * ties the piece to its entry. After that, one press selects the box and opens a half-second
 * window, in which a second press calls OpenBox.
 */
namespace Torvanel.Game;

/// <summary>A box on the board, which opens into parts on a double press.</summary>
public sealed partial class GiftBoxIconObj(MyGiftBoxType type) : BoardPiece
{
    private const float DoubleTouchSeconds = 0.5f;
    private const float HintPauseSeconds = 3;

    private bool checkDoubleTouch;

    public MyGiftBoxType boxType => type;

    public MyBoxData myBoxData { get; private set; } = new();

    /// <summary>
    /// Reads and writes go straight to the record's entry, so moving the box updates its saved
    /// place.
    /// </summary>
    public override Vector2 Place { get => myBoxData.pos; protected set => myBoxData.pos = value; }

    /// <summary>What a mystery box holds. It is not saved, so every stage draws it afresh.</summary>
    public string resultPartsCode { get; private set; } = "";

    public void SetMyBoxData(MyBoxData entry)
    {
        // Must precede Reset, which places the piece by reading Place from this entry.
        myBoxData = entry;
        (checkDoubleTouch, doubleTouchIcon.Active) = (false, true);
        Reset();
        // Written back to the entry, so a level of 0 becomes 1 in the record as well as on the
        // label.
        entry.level = Math.Max(entry.level, 1);
        LvLabel.Text = $"Lv.{entry.level}";
        if (boxType == MyGiftBoxType.WhatBox)
            resultPartsCode = WhatBoxOdds.Draw();
    }

    public void MakeAni() => StartRoutine(StartMakeAni(hopSeconds: 0.25f, flightSeconds: 0.6f, showEffect: false));

    /// <summary>Refused unless all that it holds fits on the board.</summary>
    public void OpenBox()
    {
        var (code, count) = boxType == MyGiftBoxType.WhatBox
            ? (resultPartsCode, 1)
            : (PartsMergeUI.FirstPartsCode,
                SimpleScript.ConvertInt(MyUtilty.GetMyUpgradeListValue("FreeParts_Level", myBoxData.level)));
        // Checked for the whole content before anything is made. With a limit of 30 and 28 parts
        // in play, a box of 3 is refused and stays closed, while a box of 2 just fits.
        if (PartsMergeUI.IsFull || MyUtilty.GetCurrentPartsCount() + count > PartsMergeUI.maxPartsCount)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.Red, false, "NoPartsSlot");
            return;
        }

        for (int made = 0; made < count; made++)
            Board.AddNewParts(code).AppearAt(Board.FindDropPoint());

        UserMgr.Record.StatisticList.MakePartsCount += count;
        MyAudioMgr.Play("BONUS_01");
        Board.ShowEffect("GetGiftBoxEffect", Node.LocalPosition);
        Board.RemoveBox(this);
        // Saved last, so that the new parts and the missing box are stored together.
        UserMgr.Current.SaveUserData();
    }

    protected override void OnPress(bool isDown)
    {
        Board.HideSelectIcon();
        // Releases, boxes still in flight and delete mode end here, after the selection has been
        // cleared.
        if (!isDown || aniMode || Board.isDeleteMode)
            return;

        if (checkDoubleTouch)
        {
            // Cleared before opening, so if the box is refused for lack of room, it takes two
            // fresh presses to try again.
            checkDoubleTouch = false;
            OpenBox();
            return;
        }

        Board.ShowSelectIcon(Node, PartsMergeUI.BoxCode);
        Pop(from: 0.8f);
        // Restarted, so that an earlier press still waiting to bring back the hint cannot do so
        // too soon.
        RestartRoutine(CheckDoubleTouch());
    }

    protected override void OnDragStart() => StopMakeAni();

    protected override void OnDrag(Vector2 delta)
    {
        if (Board.isDeleteMode)
            return;

        base.OnDrag(delta);
        // Clamps the box to the mat, updates its depth and stores its place at each drag step, so
        // nothing is left to do on release.
        Settle();
    }

    private IEnumerator<Wait> CheckDoubleTouch()
    {
        (checkDoubleTouch, doubleTouchIcon.Active) = (true, false);
        yield return Wait.Seconds(DoubleTouchSeconds);
        checkDoubleTouch = false;
        // The half second already waited is subtracted, so the hint returns 3 seconds after the
        // press: 0.5 plus 2.5.
        yield return Wait.Seconds(HintPauseSeconds - DoubleTouchSeconds);
        doubleTouchIcon.Active = true;
    }
}
