/*
 * Drives the tutorial as one routine that shows a step, waits for nextStep and goes on. ShowText
 * clears that flag whenever new text appears, and the end button or the speed check sets it, so
 * each wait has to follow new text. The last step and a confirmed skip both end in Finish, which
 * records the flag, opens the closing window and destroys this one. The side menu stays hidden
 * from OnStart to OnDestroy.
 */
namespace Torvanel.Game;

/// <summary>Walks a new player through the game in six steps, while the training yard runs behind it.</summary>
[Template("UI/TutorialUI")]
public sealed partial class TutorialUI : MyClass
{
    public const string DoneFlag = "Tutorial_Done";

    private const int SpeedToReach = 4;
    private const int GiftGems = 5;
    private const float ReadingSeconds = 2.5f;

    private bool nextStep;

    private Wait ForThePlayer => Wait.Until(() => nextStep);

    public void TouchEndBtn() => nextStep = true;

    public void TouchSkipBtn() => MyUtilty.ShowQuestionUIWithLocalizeKey("Tutorial_Skip_01", Finish);

    protected override void OnStart()
    {
        // The steps stand over the top of the screen, and the side buttons' names would show past their edges.
        MainSceneUI.Current.HideSideMenu();
        StartRoutine(StartTutorial());
    }

    /// <summary>
    /// Instance may already be null when the main screen goes first, and then there is no menu to
    /// restore.
    /// </summary>
    protected override void OnDestroy() => MainSceneUI.Instance?.UnHideSideMenu();

    private IEnumerator<Wait> StartTutorial()
    {
        var step = ShowStep(1);
        yield return ForThePlayer;

        MyAudioMgr.Play("GET_CASH");
        ShowText(step, 1);
        Say("Tutorial_Talk_Hello");
        touchHere.Active = true;
        yield return ForThePlayer;

        step = ShowStep(2);
        Say("Tutorial_Talk_Faster");
        StartRoutine(CheckKomaSpeed(SpeedToReach));
        yield return ForThePlayer;

        ShowText(step, 1);
        Say("Tutorial_Talk_Whee");
        yield return Wait.Seconds(ReadingSeconds);
        Offer(step.Find("UI/WaitEnd"));
        yield return ForThePlayer;

        talk.Node.Active = false;
        // Every child after the second is played here, so the order under steps is the order of
        // play; number 3 is Children[2].
        for (int number = 3; number <= steps.Children.Count; number++)
        {
            if (ShowStep(number).TryFind("UI/Pos") is { } gift)
            {
                yield return Wait.Seconds(1);
                MyUtilty.GetCash_A(gift.Position, GiftGems);
            }

            yield return ForThePlayer;
        }

        Finish();
    }

    private Node ShowStep(int number)
    {
        MyAudioMgr.Play("GET_CASH");
        var step = steps.Children[number - 1];
        steps.ShowOnly(step.Name);
        ShowText(step, 0);
        return step;
    }

    private void ShowText(Node step, int index)
    {
        nextStep = false;
        step.Find("UI").SlideIn(seconds: 0.5f);
        // Index 0 reads the key ending in _01, index 1 the one ending in _02.
        step.Find("UI/Text").Get<Label>().Text = MyUtilty.GetLocalizeTextWithKey($"Tutorial/{step.Name}_{index + 1:00}");
        if (step.TryFind("UI/End") is { } end)
        {
            end.Active = false;
            After(ReadingSeconds, () => Offer(end));
        }
    }

    private static void Offer(Node button)
    {
        MyAudioMgr.Play("ALERT_01");
        button.Active = true;
    }

    private void Say(string key)
    {
        talk.Node.Replay();
        talk.SetTarget(MainSceneMgr.Current.myKomaList[0].hpUIPos);
        talk.SetText(key);
    }

    private IEnumerator<Wait> CheckKomaSpeed(int speedLevel)
    {
        // With no main top the comparison with null is false, so the negation keeps waiting; a
        // plain < would end the loop.
        while (!(MainSceneMgr.Current.MainTop?.speedLevel >= speedLevel))
            yield return Wait.Seconds(0.1f);
        nextStep = true;
    }

    private void Finish()
    {
        // The skip question may be answered after the window has gone, and the closing window must
        // not open twice.
        if (!this.Exists())
            return;

        MyUtilty.AddEventCode(DoneFlag);
        OpenWindow("UI/TutorialDoneUI");
        Node.Destroy();
    }
}
