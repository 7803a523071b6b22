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

        var gift = code == BuffShopCode ? OpenWindow("UI/BuffShopUI/BonusBuffUI") : null;
        StartRoutine(IE_Reward(reward, gift));
    }

    public void DestroyUI()
    {
        if (ExitBtn.Active)
            Node.Destroy();
    }

    /// <summary>The Gems fly once the tip is in sight, after any gift that opened over it is closed.</summary>
    private IEnumerator<Wait> IE_Reward(int reward, Node? gift)
    {
        if (gift is not null)
            yield return Wait.Until(() => !gift.Exists());

        // The screen behind may have stopped the game's clock.
        yield return Wait.RealSeconds(RewardSeconds);
        MyUtilty.GetCash_A(cash_A_Pos.Position, reward);
        yield return Wait.RealSeconds(ReadingSeconds - RewardSeconds);
        ShowExitBtn();
    }

    private void ShowText()
    {
        textLabel.Text = MyUtilty.GetLocalizeTextWithKey("Tutorial/" + helperCode);
        picture.Texture = Pictures.GetValueOrDefault(helperCode, Icons.Help);
    }

    private void ShowExitBtn()
    {
        MyAudioMgr.Play("ALERT_01");
        ExitBtn.Active = closeBtn.Active = true;
    }
}
