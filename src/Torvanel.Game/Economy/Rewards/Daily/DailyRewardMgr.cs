namespace Torvanel.Game;

/// <summary>
/// The daily-reward run: the player's main top races along a track and breaks the day's boxes open, then the game goes back
/// to the stage. The run can be left at any moment, and the rewards are kept.
/// </summary>
[Scene(SceneName)]
public sealed partial class DailyRewardMgr : MyClass
{
    public const string SceneName = "DailyRewardScene";

    private const int RunSpeedLevel = 4;
    private const float ShakeSeconds = 600;

    /// <summary>The run's camera trembles a little all the while, as on a bumpy track.</summary>
    private const float camShake = 0.06f;

    private const float GlideSeconds = 2.5f, ApproachSeconds = 1.1f, DashSeconds = 0.12f, BounceSeconds = 0.3f;
    private const float LeaveSeconds = 1, TrapPanelDelay = 2, SecondDrawDelay = 0.1f;
    private const int CashStep = 10;

    private static readonly string[] RandomCodes = ["Money", "Cash_A", "Cash_B"];

    private bool isLeaving;

    public static DailyRewardMgr? Instance => Singleton<DailyRewardMgr>.Instance;

    /// <summary>The weighted draw: each code as many times as its weight.</summary>
    public List<string> randomRewardCodeList { get; } = [];

    /// <summary>The amount of a random reward, drawn now. Gold counts new-part prices; gems and bolts come in tens.</summary>
    public static long DrawAmount(string code)
    {
        string cell = CSVReader.GetValue("DailyReward_DB", code, "Reward_Value").GetString();
        if (code == "Money")
        {
            int open = cell.IndexOf('(');
            string range = (open < 0 ? cell : cell[(open + 1)..]).Replace(")", "");
            long draw = range.Length == 0 ? 0 : SimpleScript.RangeConvertToInt(range);
            return long.CreateSaturating((Int128)draw * MyUtilty.GetNewPartsCostWithCrownValue(false));
        }

        return SimpleScript.GetStairStyleRandomValueFromRange(cell, false) / CashStep * CashStep;
    }

    public void GetRandomReward()
    {
        GetReward();
        if (Rng.Game.Range(0, 2) == 1)
            After(SecondDrawDelay, GetReward);
    }

    public void GetPackageReward(string bundle)
    {
        if (!MyUtilty.CheckBuyPackage(bundle))
        {
            MakeSlot().SetNotBought(bundle);
            return;
        }

        int amount = SimpleScript.GetStairStyleRandomValueFromRange(
            CSVReader.GetValue("DailyReward_DB", bundle, "Reward_Value").GetString(), false);
        UserMgr.Current.AddCash_A(amount);
        MakeSlot().SetRewardCodeWithValue("Cash_A", amount);
    }

    public void MakeDailyRewardSlot(string code, long amount) => MakeSlot().SetRewardCodeWithValue(code, amount);

    public void ShowDoneUI()
    {
        doneUI.Active = true;
        UserMgr.Current.SaveUserData();
    }

    public void ShowNoRewardUI()
    {
        UserMgr.Current.SaveUserData();
        After(TrapPanelDelay, () => noRewardUI.Active = true);
    }

    public void ShowWhitecEffectUI() => whiteEffectObj.Replay();

    /// <summary>Tints the shade of the land.</summary>
    public void SetBgColor(Color color)
    {
        foreach (var renderer in bgObj.SelectMany(segment => segment.GetAll<MeshRenderer>(includeInactive: true)))
            renderer.Material.SetColor(MaterialProperty.ShadowColor, color);
    }

    public void ShowBlackBg() => blackBgObj.Active = true;

    public void ShowNormalBg() => blackBgObj.Active = false;

    /// <summary>Leaves once, however often it is asked, and keeps what the run has paid.</summary>
    public void GoToMainScene()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        UserMgr.Current.SaveUserData();
        blackEffectObj.Active = true;
        After(LeaveSeconds, () => Scenes.Load("EmptyScene"));
    }

    protected override void OnCreate() => Singleton<DailyRewardMgr>.Instance = this;

    protected override void OnStart()
    {
        MyAudioMgr.PlayMusic("TITLE");
        MyAudioMgr.Play("STARTSUPERMODE");
        foreach (string code in RandomCodes)
            randomRewardCodeList.AddRange(Enumerable.Repeat(code, Math.Max(0, CSVReader.GetValue("DailyReward_DB", code, "Percent").GetInt())));

        foreach (var box in boxes.Where(box => box.IsSkipped))
            box.Node.Destroy();

        targetCam.LocalPosition = new Vector3(10, 0, 0);
        targetCam.MoveLocalTo(new Vector3(2.8f, 0, 0), GlideSeconds);
        shakeCam.ShakePosition(ShakeSeconds, camShake, vibrato: 10, randomness: 90);
        StartRoutine(Run());
    }

    protected override void OnUpdate() => ScrollBackdrop();

    private void GetReward()
    {
        if (randomRewardCodeList.Count == 0)
            return;

        string code = Rng.Game.Pick(randomRewardCodeList);
        long amount = DrawAmount(code);
        UserMgr.Current.AddCurrency(code, amount);

        MakeDailyRewardSlot(code, amount);
    }

    private DailyRewardSlot MakeSlot()
    {
        var slot = new DailyRewardSlot();
        rewardGridUI.AddChild(slot);
        return slot;
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
        myKomaUnit.myUnitData = UserMgr.Record.KomaList[0].Clone();
        myKomaUnit.ShowEquipParts();
        myKomaUnit.SpinAt(RunSpeedLevel);
        yield return Wait.Seconds(GlideSeconds - 1);

        foreach (var box in boxes.Where(box => box.Exists()).ToList())
        {
            box.Node.Active = true;
            box.Node.MoveLocalTo(new Vector3(BoxContactX, 0, 0), ApproachSeconds).Eased(Ease.OutQuad);
            yield return Wait.Seconds(ApproachSeconds);
            while (box.Exists())
            {
                dash.MoveLocalTo(new Vector3(DashReach, 0, 0), DashSeconds).Eased(Ease.InQuad);
                yield return Wait.Seconds(DashSeconds);
                HitEffect();
                bool broke = box.Hit();
                dash.MoveLocalTo(Vector3.Zero, BounceSeconds).Eased(Ease.OutQuad);
                yield return Wait.Seconds(BounceSeconds);
                if (broke)
                {
                    Break(box);
                    break;
                }

                if (box.dontDestroy && box.IsSprung && !trapSprung)
                    SpringTrap();

                // A trap holds the way until the daily pass is bought there, and the top bounces off it meanwhile.
                if (box.dontDestroy && !stopObj.Active)
                {
                    box.Node.Destroy();
                    break;
                }
            }
        }
    }

    private void Break(RewardBox box)
    {
        Burst(box.Node.Position);
        if (box.Kind == "Normal")
            GetRandomReward();
        else
            GetPackageReward(box.Kind);

        box.Node.Destroy();
        if (box.isLast)
            After(0.6f, ShowDoneUI);
    }

    private void SpringTrap()
    {
        trapSprung = true;
        ShowWhitecEffectUI();
        SetBgColor(new Color(1, 0, 0, 1));
        ShowBlackBg();
        ShowNoRewardUI();
    }

    /// <summary>The trap panel's daily pass was bought: the way opens and the pass pays its first Gems at once.</summary>
    private void OnPassBought()
    {
        noRewardUI.Active = stopObj.Active = false;
        ShowNormalBg();
        MakeDailyRewardSlot("Cash_A", MyUtilty.GetShopBonusCashValue(Bundles.DailyPass));
    }
}
