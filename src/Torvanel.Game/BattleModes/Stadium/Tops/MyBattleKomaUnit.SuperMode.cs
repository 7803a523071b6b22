/*
 * Runs a top's cycle of charge, super mode and burn-out as one routine, which OnStart begins for a
 * top with an attribute. Each phase waits in IE_Phase, and the loop then checks that the fight
 * goes on before it changes attack, effects or title. Attack is saved at the head of a round and
 * restored as burn-out begins.
 */
namespace Torvanel.Game;

public sealed partial class MyBattleKomaUnit
{
    public MyKomaState komaState { get; private set; }

    private bool IsFighting => !isDie && !Stadium.isGameOver;

    /// <summary>Charge, super mode and burn-out, round and round. The end of the match lets a phase run out.</summary>
    private IEnumerator<Wait> IE_StartSuperMode()
    {
        var side = myServerUnitData;
        while (IsFighting)
        {
            // Saved before the boost, so that a bonus never builds on the last one. With ATK 1000
            // and superModeDamage 50 the boost is 50 * 0.01 * 1000 = 500, giving 1500 until
            // SetNormalATK brings back 1000.
            saveATK = Stats.ATK;
            yield return Wait.For(IE_Phase(MyKomaState.Normal, side.superModeStartTime));
            if (!IsFighting)
                break;

            MyAudioMgr.Play("STARTSUPERMODE_PVP");
            Stats.ATK = Saturate.Add(Stats.ATK, SimpleScript.ConvertLong(side.superModeDamage * 0.01 * Stats.ATK));
            ChangeState(MyKomaState.SuperMode, PvpSimpleTitleUI.SuperModePath);
            yield return Wait.For(IE_Phase(MyKomaState.SuperMode, side.superModeTime));
            if (!IsFighting)
                break;

            SetNormalATK();
            ChangeState(MyKomaState.BurnOutMode, PvpSimpleTitleUI.OverHeatPath);
            yield return Wait.For(IE_Phase(MyKomaState.BurnOutMode, side.burnOutTime));
            burnOutEffect.Active = false;
        }
    }

    private void ChangeState(MyKomaState state, string title)
    {
        komaState = state;
        superModeEffect.Active = state == MyKomaState.SuperMode;
        spinEffect.Active = burnOutEffect.Active = state == MyKomaState.BurnOutMode;
        auraMaterial.Color = AttributeColor;
        Stadium.UIPool.Spawn(title).Get<PvpSimpleTitleUI>().SetTarget(hpPos);
        Stadium.CheckSuperModeBG();
    }

    // A bar slows down with the battle. A top without one goes by the real clock.
    private IEnumerator<Wait> IE_Phase(MyKomaState phase, float seconds)
    {
        // Looked up once as a phase begins, so a bar made during a phase is first used by the next
        // one.
        if (unitStateUI is null)
        {
            yield return Wait.RealSeconds(seconds);
            yield break;
        }

        float left = seconds;
        do
        {
            // With a delta of 0.032 and a timeScaleValue of 2, 0.016 is taken off. The last step
            // may pass zero, so Show can get a share slightly below it.
            left -= Time.Delta / PvpStageMgr.timeScaleValue;
            unitStateUI.Show(phase, left / seconds);
            yield return Wait.Frame;
        }
        while (left > 0 && !isDie);
    }
}
