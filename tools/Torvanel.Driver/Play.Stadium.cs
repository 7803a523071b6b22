namespace Torvanel.Driver;

public sealed partial class Play
{
    public PvpStageMgr Stadium => Read(() => PvpStageMgr.Current);

    /// <summary>From the stadium's lobby to the matching screen.</summary>
    public Play FindOpponent() => Tap("Pvp_TeamBattle").Tap("Pvp_FindOpponent").WaitFor<MatchingResultUI>().Frames(1);

    /// <summary>From the matching screen or the league's window until the tops are in the bowl.</summary>
    public Play StartMatch() => Tap("Fight").WaitFor<BattleKomaController>();

    /// <summary>Until the match is settled.</summary>
    public Play WatchMatch(float within = 400) => WaitUntil(() => Stadium.isGameOver, within).WaitFor<PvpResultUI>().Frames(1);
}
