namespace Torvanel.Game;

/// <summary>Marks a button as new until a one-time flag is set.</summary>
public sealed class CheckEventCode(string eventCode) : AlertBadge
{
    protected override Node Mark() => NewMark();

    protected override void OnEnable() => RestartRoutine(Check());

    private IEnumerator<Wait> Check()
    {
        yield return Wait.Frame;
        while (!MyUtilty.CheckEventCode(eventCode))
        {
            IsShown |= CanShow;
            yield return Wait.Seconds(PollSeconds);
        }

        IsShown = false;
    }
}
