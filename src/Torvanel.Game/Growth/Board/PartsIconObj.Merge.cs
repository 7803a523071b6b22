namespace Torvanel.Game;

public sealed partial class PartsIconObj
{
    public const float FightSeconds = 1;

    private const float PushSeconds = 0.1f;

    // Two pieces this far apart, centre to centre, do not lie on each other's picture.
    private const float ClearDistance = PictureSize;

    // Where a shove under way will lay the part, in the board's own units.
    private Vector2? landing;

    /// <summary>Merges with a twin, if the part is ready for it. True when that discovered a new part.</summary>
    public bool LevelUp(PartsIconObj another)
    {
        if (Code == Board.lastPartsCode)
        {
            RefuseLastPart(another);
            return false;
        }

        int need = CSVReader.GetValue("Parts_DB", Code, "NeedMergeLv").GetInt();
        if ((MyUtilty.GetOriginPartsData(Code)?.level ?? 1) >= need)
            return Merge(another);

        StartRoutine(FightParts(another, need));
        return false;
    }

    public static void SortList() => UserMgr.Record.OriginPartsList.SortByStep(part => part.code, bestFirst: false);

    public void ErrPush() => RestartRoutine(Push());

    private void RefuseLastPart(PartsIconObj another)
    {
        another.ErrPush();
        ErrPush();
        Board.PlaySound("PARTSICON");
        if (Board.uiOn)
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "LastParts_01");
    }

    private bool Merge(PartsIconObj another)
    {
        var record = UserMgr.Record;
        another.DestroyParts();
        record.QuestList.MergeParts.CurrentValue++;
        record.StatisticList.MergeCount++;
        myPartsData.code = MyUtilty.GetNextPartsCode(Code);
        ShowCode();

        bool isDiscovery = MyUtilty.GetOriginPartsData(Code) is null;
        if (isDiscovery)
            Discover();

        GetCashB();
        if (Board.uiOn)
        {
            MyAudioMgr.Play("PARTSICON");
            Pop(from: 1.7f);
            Board.ShowEffect("Merge_Effect_01", Node.LocalPosition);
            Board.ShowSelectIcon(Node, Code);
            Board.HideMergeHint();
        }

        return isDiscovery;
    }

    private void Discover()
    {
        UserMgr.Record.OriginPartsList.Add(new MyOriginPartsData { code = Code, level = 1 });
        SortList();
        Board.MakeWhatBox(Code);
        NewPartsUI.Instance?.Node.Destroy();
        OpenWindow<NewPartsUI>("UI/NewPartsUI").SetPartsCode(Code);
        CustomRelease();
    }

    /// <summary>
    /// The Bolts of a merge. They fly to the bar when the board is in sight, from under the bar while the new-part card
    /// lies over the board, so that their count does not cover the card.
    /// </summary>
    private void GetCashB()
    {
        int bolts = (int)CSVReader.GetValue("Parts_DB", "Config", "PartsMerge_Reward_CashB")
            .Evaluate(("Lv", MyUtilty.GetStepNumberWithPartsCode(Code)));
        if (Board.uiOn)
            MyUtilty.GetCash_B(NewPartsUI.Instance is null ? Node.Position : NewPartsUI.BoltsStart, bolts);
        else
            UserMgr.Current.AddCash_B(bolts);
    }

    private IEnumerator<Wait> FightParts(PartsIconObj another, int need)
    {
        PartsIconObj[] pair = [this, another];
        bool isWatched = Board.uiOn;
        AutoPartsMerge.Current.isLock = true;
        foreach (var icon in pair)
        {
            icon.StopRoutine(nameof(Push));
            icon.StopMakeAni();
            icon.CustomRelease();
            (icon.isFight, icon._CheckClamp, icon.col.Enabled, icon.landing) = (true, false, false, null);
        }

        if (isWatched)
            Clash(pair);

        yield return Wait.Seconds(FightSeconds);
        col.Enabled = another.col.Enabled = true;
        if (isWatched)
        {
            ErrPush();
            another.ErrPush();
            OfferLevelUp(Code, need);
        }

        yield return Wait.Seconds(0.05f);
        AutoPartsMerge.Current.isLock = isFight = another.isFight = false;
    }

    private static void Clash(PartsIconObj[] pair)
    {
        var middle = (pair[0].Node.LocalPosition + pair[1].Node.LocalPosition) / 2;
        float closeness = SimpleScript.GetDistance(pair[0].Node, pair[1].Node) switch
        {
            >= 0.4f => 0.1f,
            >= 0.1f => 0.2f,
            _ => 1,
        };

        MyAudioMgr.Play("Thunder_01");
        Board.HideSelectIcon();
        Board.ShowEffect("Parts_Fight_Effect", middle);
        foreach (var icon in pair)
        {
            icon.PlaceAt(Vector3.Lerp(middle, icon.Node.LocalPosition, closeness));
            icon.Node.ShakePosition(FightSeconds, strength: 10, vibrato: 25, fadeOut: false);
        }
    }

    private static void OfferLevelUp(string code, int need)
    {
        if (SystemAlertUI.Instance is null)
        {
            MyUtilty.ShowQuestionUIWithLocalizeKey("Need_PartsLv_01", $"{need}",
                () => Board.LeaveFor(() => KomaBuildUI.Instance?.ShowPartsInfoUI(code)));
        }
    }

    private IEnumerator<Wait> Push()
    {
        (col.Enabled, _CheckClamp) = (false, true);
        Board.ShowEffect("Err_Push_Effect", Node.LocalPosition);
        Body.ShakePosition(0.2f, strength: 15, vibrato: 50);
        Node.MoveBy(ShoveAside(), PushSeconds).Then(Settle);

        yield return Wait.Seconds(PushSeconds);
        (col.Enabled, _CheckClamp, landing) = (true, false, null);
    }

    /// <summary>
    /// A shove of a random length along each axis, in world units. Its way is drawn at random too, but a way that would lay
    /// the part on another piece gives place to one that leaves it clear, or failing that the clearest.
    /// </summary>
    private Vector3 ShoveAside()
    {
        var shove = new Vector3(Rng.Game.Range(0.05f, 0.15f), Rng.Game.Range(0.05f, 0.15f), 0);
        var drawn = new Vector3(Rng.Game.Range(0, 2) == 1 ? -1 : 1, Rng.Game.Range(0, 2) == 1 ? -1 : 1, 1);
        Vector3[] ways = [drawn, drawn with { X = -drawn.X }, drawn with { Y = -drawn.Y }, drawn with { X = -drawn.X, Y = -drawn.Y }];

        // A part that is being shoved already counts where it will land, so that a pair shoved at once parts ways.
        var parent = Node.Parent!;
        var others = Board.Pieces.Where(piece => piece != this)
            .Select(piece => piece is PartsIconObj { landing: { } point } ? point : piece.Node.LocalPosition.XY()).ToList();
        Vector2 LandingOf(Vector3 way) => BoardArea.ClampPosition(parent.ToLocal(Node.Position + shove * way)).XY();
        float Clearance(Vector3 way) => others.Count == 0 ? float.MaxValue : others.Min(other => Vector2.Distance(other, LandingOf(way)));

        var best = ways.FirstOrDefault(way => Clearance(way) >= ClearDistance, ways.MaxBy(Clearance));
        landing = LandingOf(best);
        return shove * best;
    }
}
