/*
 * Plays out a top's contact with another: an optional clinch, the attack, the bounce and the
 * effects. Each top moves and attacks for itself, while the one that Stadium picks as leader also
 * makes the effects they share and restarts its watchdog. Tops of the same team only bounce and
 * skip the lock, the clinch and the attack.
 */
namespace Torvanel.Game;

// Both tops of a contact run these for themselves, so a clash is two hits, one each way.
public sealed partial class BattleKomaController
{
    private const float BounceForce = 25;
    private const float PowerGameSpeed = 45;
    private const float WatchdogSeconds = 30;

    /// <summary>
    /// Held from a hit on an opponent, through any clinch, until a frame after the bounce.
    /// </summary>
    private bool isHitLock;

    /// <summary>Whether the top is locked in a clinch.</summary>
    public bool IsInPowerGame => body.Freeze == Freeze.All;

    private IEnumerator<Wait> IE_HitKoma(Contact contact, BattleKomaController other)
    {
        // Worked out before the clinch can wait, so that it rests on the positions and speed of
        // the contact itself.
        var push = Bounce(Node.Position - other.Node.Position, contact.RelativeVelocity);
        bool leads = Stadium.GetMakeEventControlKoma(this, other) == this;
        if (other.myBattleKomaUnit.teamCode != myBattleKomaUnit.teamCode)
        {
            isHitLock = true;
            if (!Stadium.isLeagueBossStage && Stadium.isPowerGameMode && contact.RelativeVelocity.Length() >= PowerGameSpeed)
                yield return Wait.For(IE_PowerGame(contact.Point, other, leads));

            myBattleKomaUnit.AttackTarget(other.myBattleKomaUnit);
        }

        // Must follow the clinch, during which the body is frozen in place.
        body.AddVelocity(push);
        if (leads)
            ShowClash(contact.Point, other);

        HideTrail();

        yield return Wait.Frame;
        isHitLock = false;
        // Each clash that this top leads starts the 30 seconds anew, so the watchdog fires only
        // after a full stretch without one.
        if (leads)
            RestartRoutine(IE_CheckAttackCount());
    }

    /// <summary>
    /// The sideways part of the direction is scaled by 1 - 2u²: unchanged at u = 0, reversed at u =
    /// 1. So an away of (0.6, 0, 0.8) with u = 1 becomes (-0.6, 0, 0.8), a push of -15 and 20 along
    /// the ground. The lift is drawn separately and is not held to BounceForce. Outside super mode
    /// the whole push, lift included, is then weakened at random to between 55% and 100%.
    /// </summary>
    private Vector3 Bounce(Vector3 fromOther, Vector3 relativeVelocity)
    {
        var away = fromOther.Normalized();
        float u = relativeVelocity.Normalized().X;
        var glancing = (away with { X = away.X - 2 * away.X * u * u }).Normalized();
        var push = (glancing * BounceForce) with { Y = Rng.Game.Range(15, IsInSuperMode ? 25 : 75) };
        return IsInSuperMode ? push : push * Rng.Game.Range(0.55f, 1f);
    }

    private IEnumerator<Wait> IE_PowerGame(Vector3 point, BattleKomaController other, bool leads)
    {
        // Kept in a local, so that the shake and the wait last equally long even if the stadium
        // draws a new time.
        float seconds = Stadium.isPowerGameTime;
        body.Freeze = Freeze.All;
        myBattleKomaUnit.bodyObj.ShakePosition(seconds, 0.5f / size, vibrato: 25, fadeOut: false);

        Node? sparks = null;
        if (leads)
        {
            MyAudioMgr.Play("POWERGAME_PVP_01");
            Jolt(other, seconds: 2);
            sparks = Stadium.UIPool_3D.Spawn(StadiumTemplates.PowerGame, point);
        }

        yield return Wait.Seconds(seconds);
        if (leads)
        {
            sparks?.ReturnToPool();
            MyAudioMgr.Stop("POWERGAME_PVP_01");
            MyAudioMgr.Play("POWERGAME_PVP_02");
            Stadium.ShowZoomInEffectUI();
            Jolt(other, seconds: 1);
        }

        // Back to locking rotation only. This also ends IsInPowerGame, which is read from the
        // freeze itself.
        body.Freeze = Freeze.Rotation;
    }

    private void ShowClash(Vector3 point, BattleKomaController other)
    {
        bool isSuper = IsInSuperMode || other.IsInSuperMode;
        Stadium.UIPool_3D.Spawn(isSuper ? StadiumTemplates.SuperClash : StadiumTemplates.Clash, point);
        if (isSuper)
            Jolt(other, seconds: 1);
    }

    private void Jolt(BattleKomaController other, float seconds)
    {
        Stadium.ShakeMainCam(1.5f, seconds);
        if (IsInSuperMode || other.IsInSuperMode)
            Stadium.ShowYellowUIEffectUI_B();
        else
            Stadium.ShowYellowUIEffectUI();
    }

    /// <summary>Gets a match going again in which the tops have stopped meeting.</summary>
    private IEnumerator<Wait> IE_CheckAttackCount()
    {
        // Real seconds, so slowed game time does not stretch the wait. Afterwards the top is put
        // back at its starting place, where it can meet the others again.
        yield return Wait.RealSeconds(WatchdogSeconds);
        isHitLock = false;
        Node.Position = startPosObj.Position;
    }
}
