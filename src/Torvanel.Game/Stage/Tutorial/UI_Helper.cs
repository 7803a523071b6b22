namespace Torvanel.Game;

/// <summary>The tip that a screen shows the first time it opens, with a few Gems for reading it.</summary>
[Template("UI/UI_Helper")]
public sealed partial class UI_Helper : MyClass
{
    private const string BuffShopCode = "Helper_BuffShop_01";
    private const float RewardSeconds = 0.5f;
    private const float ReadingSeconds = 2.5f;

    public string helperCode { get; private set; } = "";

    /// <summary>The codes that have a tip.</summary>
    public static IEnumerable<string> Codes => Pictures.Keys;

    public void SetHelperCode(string code)
    {
        MyAudioMgr.Play("GET_FREECASH");
        MyUtilty.AddEventCode(code);
        helperCode = code;
        int reward = MyUtilty.GetConfigDBValue("UIHelper_Reward").GetInt();
        rewardLabel.Text = $"+{reward}";
        ShowText();

        StartRoutine(GetReward(reward));
        StartRoutine(ShowExitBtn());
        StartRoutine(ShowEffect());
        if (code == BuffShopCode)
            OpenWindow("UI/BuffShopUI/BonusBuffUI");
    }

    public void DestroyUI()
    {
        if (ExitBtn.Active)
            Node.Destroy();
    }

    // On the real clock: the screen behind may have stopped the game's.
    private IEnumerator<Wait> GetReward(int reward)
    {
        yield return Wait.RealSeconds(RewardSeconds);
        MyUtilty.GetCash_A(cash_A_Pos.Position, reward);
    }

    private IEnumerator<Wait> ShowExitBtn()
    {
        ExitBtn.Active = closeBtn.Active = false;
        yield return Wait.RealSeconds(ReadingSeconds);
        MyAudioMgr.Play("ALERT_01");
        ExitBtn.Active = closeBtn.Active = true;
    }

    private IEnumerator<Wait> ShowEffect()
    {
        yield return Wait.Frame;
        effectObj.Active = true;
    }

    private void ShowText()
    {
        textLabel.Text = MyUtilty.GetLocalizeTextWithKey("Tutorial/" + helperCode);
        picture.Texture = Pictures.GetValueOrDefault(helperCode, Icons.Help);
    }
}
