/*
 * Runs the super mode of a fighter in a loop: charging, a time of raised attack, then burning out.
 * StartBattle starts it, SetDie stops it by name, and a fighter without an attribute leaves it at
 * once.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleUnit
{
    private IEnumerator<Wait> IE_RunSuperMode()
    {
        // Read once before the loop, so that each boost starts from the same attack and they do
        // not pile up.
        long baseAttack = Stats.ATK;
        var cycle = myServerUnitData;
        while (Stats.attribute != MyAttribute.None)
        {
            yield return Wait.For(RunGauge(0, 1, cycle.superModeStartTime));

            if (!Arena.isGameOver)
                MyAudioMgr.Play("STARTSUPERMODE_PVP");
            // The bonus is in percent: 50 on an attack of 200 gives 300.
            Stats.ATK = Saturate.Add(baseAttack, SimpleScript.ConvertLong(cycle.superModeDamage * 0.01 * baseAttack));
            ShowEffect(FighterEffect.SuperMode);
            if (IsPlayer)
                Arena.StartShakeCam(0.85f, 4);
            yield return Wait.Seconds(cycle.superModeTime);

            Stats.ATK = baseAttack;
            ShowEffect(FighterEffect.BurnOut);
            yield return Wait.For(RunGauge(1, 0, cycle.burnOutTime));

            ShowEffect(FighterEffect.Battle);
        }
    }

    /// <summary>Waits, while the player's gauge runs from one value to another.</summary>
    private IEnumerator<Wait> RunGauge(float from, float to, float seconds)
    {
        if (!IsPlayer)
        {
            yield return Wait.Seconds(seconds);
            yield break;
        }

        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            Arena.SetSuperModeProgressValue(float.Lerp(from, to, elapsed / seconds));
            yield return Wait.Frame;
        }

        // The loop stops short of the end value, so it is set here. With zero seconds the loop is
        // skipped and the gauge jumps straight to it.
        Arena.SetSuperModeProgressValue(to);
    }
}
