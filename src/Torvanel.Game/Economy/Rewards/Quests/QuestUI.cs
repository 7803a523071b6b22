namespace Torvanel.Game;

/// <summary>The quests, claimed one level at a time, and a tab of one-time gifts.</summary>
[Template("UI/QuestUI/QuestUI")]
public sealed partial class QuestUI : MyClass
{
    public const string GiftTabFlag = "ShowGiftUI_01";

    /// <summary>The gifts, each with the flag that remembers it and its Gems.</summary>
    public static readonly (string Code, int Gems)[] Gifts = [("Gift_Welcome_01", 50), ("Gift_Spinner_01", 30), ("Gift_Squad_01", 30)];

    /// <summary>The quests of the window, in their order. The level quest is claimed on the profile instead.</summary>
    public static IEnumerable<string> Quests => MyQuestList.Names.Where(code => code != nameof(MyQuestList.LevelUp));

    public void TouchQuestUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        ShowQuestUI();
    }

    public void TouchGiftUI()
    {
        MyAudioMgr.Play("OPEN_UI");
        ShowGiftUI();
    }

    public void ShowQuestUI() => (tabs.Selected, questUI.Active, giftUI.Active) = (0, true, false);

    public void ShowGiftUI()
    {
        MyUtilty.AddEventCode(GiftTabFlag);
        (tabs.Selected, questUI.Active, giftUI.Active) = (1, false, true);
    }

    public void DestroyUI() => Node.Destroy();

    protected override void OnDestroy() => MyAdMgr.Instance?.ShowInterstitialAd();
}
