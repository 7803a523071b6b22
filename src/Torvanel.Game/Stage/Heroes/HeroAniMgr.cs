namespace Torvanel.Game;

/// <summary>Plays a hero's strike: the swing, the weapon's trail, and the moment at which it lands.</summary>
public sealed class HeroAniMgr(Node trailObj) : MyClass
{
    private const float TrailStart = 0.15f, TrailLinger = 0.1f;

    /// <summary>A swing that was cut short never reports its end.</summary>
    private const float LongestAttack = 2;

    public bool isAttack { get; private set; }

    public void StartAttack()
    {
        if (isAttack)
            return;

        isAttack = true;
        MyAudioMgr.Play("HERO_ATTACK");
        StartRoutine(IE_StartAttack());
        RestartRoutine(IE_CustomAttackEnd());
    }

    public void Hit()
    {
        Node.GetAbove<HeroUnit>().ShowAttackTrigger();
        After(TrailLinger, () => trailObj.Active = false);
    }

    public void SetAttackEnd() => isAttack = false;

    private IEnumerator<Wait> IE_StartAttack()
    {
        // A hero that was made in this frame has yet to take up its idle pose.
        yield return Wait.Frame;
        Node.Get<ClipPlayer>().Restart(CreatureModel.Attack);
        yield return Wait.Seconds(TrailStart);
        trailObj.Active = true;
    }

    private IEnumerator<Wait> IE_CustomAttackEnd()
    {
        yield return Wait.Seconds(LongestAttack);
        SetAttackEnd();
    }
}
