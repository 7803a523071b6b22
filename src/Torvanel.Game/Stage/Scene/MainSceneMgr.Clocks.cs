namespace Torvanel.Game;

public sealed partial class MainSceneMgr
{
    private float time;

    /// <summary>The seconds that this attempt has run.</summary>
    public int playTime { get; private set; }

    /// <summary>Starts the battle-boss clock on that label. When it runs out, the fight is lost.</summary>
    public void BattleBossCountDown(Label timeLabel) => RestartRoutine(IE_BattleBossCountDown(timeLabel));

    public void StopBattleBossCountDown() => StopRoutine(nameof(IE_BattleBossCountDown));

    private void CheckAllContantsTime()
    {
        time += Time.Delta;
        if (time < 1)
            return;

        time = 0;
        playTime++;
        MyUtilty.CountContentSecond();
    }

    private IEnumerator<Wait> IE_BattleBossCountDown(Label timeLabel)
    {
        int seconds = CSVReader.GetValue("BattleBoss_DB", "Config", "Battle_Time").GetInt();
        timeLabel.Text = SimpleScript.ConvertToTime(seconds);
        do
        {
            yield return Wait.Seconds(1);
            timeLabel.Text = SimpleScript.ConvertToTime(--seconds);
        }
        while (seconds > 0);

        MainTop?.LineOut();
    }
}
