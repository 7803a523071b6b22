namespace Torvanel.Game;

public sealed partial class PartsMergeUI
{
    /// <summary>What the selection ring is given in place of a part's code when a box is held.</summary>
    public const string BoxCode = "Box";

    private const float MergeLineFadePerFrame = 0.04f;

    public IEnumerable<BoardPiece> Pieces => myPartsIconList.Concat<BoardPiece>(whatBoxIconList).Concat(giftBoxIconList);

    /// <summary>Puts an icon on the board for an entry that the record already has.</summary>
    public PartsIconObj AddParts(MyPartsData part)
    {
        var icon = PartsMergeUIPool.Spawn("UI/PartsIconObj").Get<PartsIconObj>();
        icon.SetMyPartsData(part);
        ReloadPartsCountInfo();
        return icon;
    }

    /// <summary>Gives the player a part. One that is new to the collection joins it without ceremony.</summary>
    public PartsIconObj AddNewParts(string code)
    {
        var record = UserMgr.Record;
        if (MyUtilty.GetOriginPartsData(code) is null)
            record.OriginPartsList.Add(new MyOriginPartsData { code = code, level = 1 });

        var part = MyUtilty.GetNewMyPartsData(code);
        record.CurrentPartsList.Add(part);
        return AddParts(part);
    }

    /// <summary>A random point of the board.</summary>
    public Vector3 FindDropPoint() => BoardArea.GetRandomAreaVector();

    /// <summary>Plays an effect at a point of the board, if anyone is there to see it.</summary>
    public void ShowEffect(string name, Vector3 at = default)
    {
        if (uiOn)
            PartsMergeUIPool.Spawn("Effect/" + name, PartsMergeUIPool.Node.ToWorld(at));
    }

    public void PlaySound(string code)
    {
        if (uiOn)
            MyAudioMgr.Play(code);
    }

    /// <summary>Puts the best parts first without moving them. Auto merge starts from the end, with the cheapest.</summary>
    public void SortCurrentParts()
    {
        UserMgr.Record.CurrentPartsList.SortByStep(part => part.code, bestFirst: true);
        myPartsIconList.SortByStep(icon => icon.Code, bestFirst: true);
    }

    public void TouchPartsSort()
    {
        if (IsBusy || myPartsIconList.Count == 0)
            return;

        SortCurrentParts();
        int count = Pieces.Count();
        foreach (var (index, piece) in Pieces.Index())
        {
            piece.StopMakeAni();
            piece.PlaceAt(BoardArea.GetSortPosition(index, count));
        }

        MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "Parts_Sort_01");
    }

    public void ShowSelectIcon(Node target, string code)
    {
        bool isBox = code == BoxCode;
        bool isNarrow = !isBox && MyUtilty.GetPartsTypeCode(code) is 1 or MyUtilty.TipTypeCode;
        string shape = isNarrow ? "1" : "2";
        partsSelectIcon.Node.Active = true;
        partsSelectIcon.Node.ShowOnly(shape);
        partsSelectIcon.Node.Find(shape).Tinted(isBox ? Color.White : BoardSkin.Selection);
        partsSelectIcon.SetTarget(target);
    }

    public void HideSelectIcon()
    {
        partsSelectIcon.Node.Active = false;
        partsSelectIcon.SetTarget(null);
    }

    /// <summary>Flashes a line between two points of the board.</summary>
    public void SetPartsMergeLinePos(Vector3 start, Vector3 end)
    {
        partsMergeLine.Points = [start, end];
        RestartRoutine(SetPartsMergeLineColor());
    }

    private IEnumerator<Wait> SetPartsMergeLineColor()
    {
        partsMergeLine.Node.Active = true;
        for (float strength = 1; strength > 0; strength -= MergeLineFadePerFrame)
        {
            partsMergeLine.Material.SetFloat(MaterialProperty.Black, strength);
            yield return Wait.Frame;
        }

        partsMergeLine.Node.Active = false;
    }
}
