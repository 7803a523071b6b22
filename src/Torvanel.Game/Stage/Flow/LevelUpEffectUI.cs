/*
 * Shows the new level on a star over the running fight and removes itself afterwards. Layout
 * builds the nodes and stores them in fields, which OnCreate then fills, so the fields are usable
 * only once the layout is built. The singleton holds the newest announcement, so that the next one
 * can find and remove it.
 */
namespace Torvanel.Game;

/// <summary>Announces a new master level. The fight goes on under it.</summary>
[Template("Effect/LevelUpEffectUI")]
public sealed class LevelUpEffectUI : MyClass
{
    private const float ShownSeconds = 4;
    private const float FadeSeconds = 1;

    private Node ShakeObj = null!;
    private Label levelLabel = null!;
    private Node rewardInfoUI = null!;

    protected override void OnCreate()
    {
        // Early levels come faster than the announcement fades.
        Singleton<LevelUpEffectUI>.Instance?.Node.Destroy();
        // Set only after the previous holder has been read and destroyed; the other way round this
        // node would destroy itself.
        Singleton<LevelUpEffectUI>.Instance = this;

        MyAudioMgr.Play("MASTER_LEVEL_UP");
        ShakeObj.ShakePosition(1, 10, vibrato: 35);
        int level = MyUtilty.GetMasterLevel();
        // Padded to two digits: level 7 reads 07, level 12 reads 12 and level 100 reads 100.
        levelLabel.Text = $"{level:00}";
        MainSceneUI.Instance?.CheckLevelUpQuest();
        // With a goal of 10 the gift line stays hidden at level 9 and shows from level 10 on.
        rewardInfoUI.Active = level >= MyUtilty.GetQuestGoalValue("LevelUp");
        // The node lives about five seconds, four in full view and one fading, and is destroyed
        // only when the fade has ended.
        After(ShownSeconds, () => Node.FadeTo(0, FadeSeconds).Then(Node.Destroy));
    }

    protected override Node Layout() => Layer("LevelUp", Announcement().At(0, 240).Scaled(0.9f));

    private Widget Announcement() =>
        Stack(
            Celebration.Halo(Palette.Light, 340).At(0, 30),
            Celebration.Burst(Palette.Light, 480).At(0, 30),
            ShakeObj = Stack(
                Icon(Icons.Star, 170).At(0, 46).PopsIn(0.05f),
                levelLabel = Value("", TextStyle.Title with { Size = 48, Outline = 5 }).Wide(96).At(0, 42).PopsIn(0.05f),
                Ribbon(Text("LevelUp_Title", TextStyle.Title)).Wide(340).At(0, -46).Stamped()),
            rewardInfoUI = Glass(Icon(Icons.Gift, 32), Text("LevelUp_Reward", TextStyle.Small))
                .Flowing(Flow.Row).Padded(14, 6).At(0, -106));
}
