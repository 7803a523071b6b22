namespace Torvanel.Game;

/// <summary>Sells time on the buffs for Gems, gives a little for an advertisement to a buff that is not running.</summary>
[Template("UI/BuffShopUI/BuffShopUI")]
public sealed partial class BuffShopUI : MyClass
{
    private const float TickSeconds = 0.5f;
    private const float DimmedAlpha = 0.3f;

    public static readonly string[] BuffCodes = ["Buff_03", "Buff_04", "Buff_05", "Buff_06", "Buff_07", "Buff_08"];

    public static BuffShopUI? Instance => Singleton<BuffShopUI>.Instance;

    /// <summary>The slot last opened; it keeps its value when the panel closes.</summary>
    public BuffSlot? selectBuffSlot { get; private set; }

    /// <summary>The buff of the open panel; empty while it is closed.</summary>
    public string currentBuffCode { get; private set; } = "";

    /// <summary>The buff was not running when the panel opened, so an advertisement may start it.</summary>
    public bool isDoneFreeBuff { get; private set; }

    /// <summary>The seconds left on the buff of the slot last opened.</summary>
    public int GetTime() => selectBuffSlot is { } slot ? MyUtilty.GetBuffTime(slot.buffCode) : 0;

    public void ShowDetailUI(BuffSlot slot)
    {
        MyAudioMgr.Play("OPEN_UI");
        (selectBuffSlot, currentBuffCode) = (slot, slot.buffCode);
        buyDetailUI.Active = true;
        buffpackageUI.Node.Active = !Bundles.IsOwned(Bundles.BuffMarathon);
        string code = slot.buffCode;
        detailUI_buffIconSprite.Show(code);
        detailUI_buffNameLabel.Text = BuffTexts.Name(code);
        detailUI_buffInfoLabel.Text = BuffTexts.Info(code);
        detailUI_buffCashAddTimeLabel.Text = BuffTexts.AddedMinutes(BuffTexts.Seconds(code));
        detailUI_buffAdTimeLabel.Text = BuffTexts.AddedMinutes(BuffTexts.AdSeconds(code));
        detailUI_buffCashCostLabel.Text = Amount("Cash_A", BuffTexts.Cost(code));

        // Decided once, as the panel opens: a buff that runs out meanwhile waits for the next opening.
        isDoneFreeBuff = GetTime() <= 0;
        freeBtn.IsUsable = isDoneFreeBuff;
        freeBtn.Node.Alpha = isDoneFreeBuff ? 1 : DimmedAlpha;
        RestartRoutine(IE_ShowTime());
    }

    public void TouchBuyBuff()
    {
        if (selectBuffSlot is not { } slot || !UserMgr.Current.SubCash_A(BuffTexts.Cost(slot.buffCode)))
            return;

        AddTime(slot, BuffTexts.Seconds(slot.buffCode));
    }

    public void TouchFreeBuff()
    {
        if (!isDoneFreeBuff || selectBuffSlot is null)
            return;

        MyUtilty.ShowQuestionUIWithLocalizeKey("RewardedAd_Info_03", () => MyAdMgr.Current.ShowRewardedAd(RewardAd));
    }

    public void HideDetailUI()
    {
        currentBuffCode = "";
        StopRoutine(nameof(IE_ShowTime));
        buyDetailUI.Active = false;
    }

    public void DestroyUI() => Node.Destroy();

    protected override void OnCreate() => Singleton<BuffShopUI>.Instance = this;

    private static void RewardAd()
    {
        UserMgr.Record.TimeContentsData.FreeBuff_Time = 0;
        if (Instance is not { selectBuffSlot: { } slot } shop)
            return;

        shop.loadingUI.Active = true;
        shop.After(Wait.Frame, () =>
        {
            shop.AddTime(slot, BuffTexts.AdSeconds(slot.buffCode));
            UserMgr.Current.SaveUserData();
            shop.loadingUI.Active = false;
        });
    }

    // A purchase is stored by the next save point; an advertisement's reward saves at once.
    private void AddTime(BuffSlot slot, int seconds)
    {
        MyUtilty.SetBuffTime(slot.buffCode, Saturate.Add(MyUtilty.GetBuffTime(slot.buffCode), seconds));
        slot.Flash();
        MyBuffMgr.Instance?.ReloadBuffList();
        slot.ReloadTime();
        MyAudioMgr.Play("GET_BUFF");
        HideDetailUI();
    }

    private IEnumerator<Wait> IE_ShowTime()
    {
        while (true)
        {
            detailUI_currentBuffTimeLabel.Text = BuffTexts.TimeLeft(GetTime());
            yield return Wait.Seconds(TickSeconds);
        }
    }
}
