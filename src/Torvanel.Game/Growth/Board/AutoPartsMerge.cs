namespace Torvanel.Game;

/// <summary>The button that merges pair after pair until none is left or something needs the player.</summary>
public sealed class AutoPartsMerge : MyClass
{
    private const float TickSeconds = 0.025f;
    private const float PairCheckSeconds = 0.5f;

    private Node button = null!;
    private Node doNotObj = null!;

    public static AutoPartsMerge? Instance => Singleton<AutoPartsMerge>.Instance;

    /// <summary>For code that only ever runs on a stage.</summary>
    public static AutoPartsMerge Current => Instance ?? throw new InvalidOperationException("Only a stage has a board.");

    public static bool IsOwned => UserMgr.Record.UpgradeList.AutoPartsMerge_Level > 0;

    /// <summary>A run or a fight is under way.</summary>
    public bool isLock { get; set; }

    private static PartsMergeUI Board => PartsMergeUI.Current;

    public static bool CheckMergeParts() => FindPair() is not null;

    public void CheckPosition() => RestartRoutine(RunCheck());

    public void HideIcon()
    {
        StopRoutine(nameof(RunCheck));
        button.Active = false;
    }

    public void TouchAutoMergeBtn()
    {
        if (!isLock && !Board.isDeleteMode)
            StartRoutine(IE_RunAutoMerge());
    }

    protected override void OnCreate() => Singleton<AutoPartsMerge>.Instance = this;

    protected override Node Layout() =>
        Stack(button = Stack(
            TileButton("Board_AutoMerge", Icons.AutoMerge, TouchAutoMergeBtn, Tone.Confirm).Sized(146, 92).Holding(
                doNotObj = new Sprite(Skin.Rounded).Tinted(Palette.Ink.WithAlpha(0.55f)).Filling().Pinned(Anchor.Centre)))
            .Padded(new Insets(Gap, 0, 0, 0)).Hidden()).Named("AutoMerge");

    /// <summary>The last icon that has a twin, and its last twin.</summary>
    private static (PartsIconObj Mover, PartsIconObj Twin)? FindPair()
    {
        var icons = Board.myPartsIconList;
        for (int i = icons.Count - 1; i > 0; i--)
        {
            for (int j = i - 1; j >= 0; j--)
            {
                if (icons[i].Code == icons[j].Code)
                    return (icons[i], icons[j]);
            }
        }

        return null;
    }

    /// <summary>Merges one pair. False when the run must end.</summary>
    private static bool StartAutoMerge()
    {
        if (Board.HasFight || FindPair() is not var (mover, twin) || twin.aniMode)
            return false;

        if (Board.uiOn)
        {
            var (from, to) = (mover.Node.LocalPosition, twin.Node.LocalPosition);
            mover.StopMakeAni();
            mover.PlaceAt((from + to) / 2);
            Board.ShowEffect("AutoMergeEffect", mover.Node.LocalPosition);
            Board.SetPartsMergeLinePos(from, to);
        }

        bool isLastPart = mover.Code == Board.lastPartsCode;
        return !mover.LevelUp(twin) && !isLastPart;
    }

    // The upgrade can be bought over the open board, so that is looked at each time too.
    private IEnumerator<Wait> RunCheck()
    {
        while (true)
        {
            (button.Active, doNotObj.Active) = (IsOwned, !CheckMergeParts());
            yield return Wait.Seconds(PairCheckSeconds);
        }
    }

    private IEnumerator<Wait> IE_RunAutoMerge()
    {
        isLock = doNotObj.Active = true;
        while (StartAutoMerge())
            yield return Wait.Seconds(TickSeconds);

        // A fight keeps the lock until it is over.
        isLock = Board.HasFight;
        Board.HideSelectIcon();
    }
}
