namespace Torvanel.Game;

/// <summary>A thrower's missile. It rides in the hand, flies at the top, and is back in the hand soon after.</summary>
public sealed class ThrowAttackTrigger(Node obj) : Component, ITriggerEnter
{
    private const float FlightSeconds = 0.2f, ReloadSeconds = 0.4f;

    private readonly AutoTargetPosition autoTargetPos = new();
    private readonly SphereCollider col = new(0.5f) { IsTrigger = true, Enabled = false };
    private MyMonsterUnit myMonsterUnit = null!;
    private Node handObj = null!;

    public bool isInit { get; private set; }

    /// <summary>Gives the missile to its thrower, to ride in the hand.</summary>
    public void SetMyMonsterUnit(MyMonsterUnit sender, Node HandObj)
    {
        (isInit, myMonsterUnit, handObj) = (true, sender, HandObj);
        autoTargetPos.SetTarget(handObj);
    }

    /// <summary>Back in the hand, harmless until it is thrown.</summary>
    public void RepositionThrowObj()
    {
        col.Enabled = false;
        autoTargetPos.SetTarget(handObj);
        obj.Active = true;
    }

    public void StartThrow(Node target)
    {
        col.Enabled = true;
        autoTargetPos.Target = null;
        Node.MoveTo(target.Position + Vector3.UnitY, FlightSeconds).Eased(Ease.OutSine).Then(Hide);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != MyUnit.PlayerTag)
            return;

        // One throw is one hit, even if the top bounces out of the missile and back into it.
        col.Enabled = obj.Active = false;
        myMonsterUnit.StartAttack();
    }

    protected override Node Layout() => new Node("ThrowAttackTrigger", obj).With(col, autoTargetPos);

    protected override void OnEnable() => obj.Turned(Rng.Cosmetic.Range(0, 90), Rng.Cosmetic.Range(0, 90), 0);

    protected override void OnDisable() => Node.KillTweens();

    private void Hide()
    {
        obj.Active = false;
        if (!myMonsterUnit.isDie)
            After(ReloadSeconds, RepositionThrowObj);
    }
}
