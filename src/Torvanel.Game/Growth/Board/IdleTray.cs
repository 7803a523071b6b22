namespace Torvanel.Game;

/// <summary>The HUD's tiles for auto craft, free parts and the gem mine, which follow the player to the board.</summary>
public sealed class IdleTray : MyClass
{
    private Node? home;

    public static IdleTray? Instance => Singleton<IdleTray>.Instance;

    public void MoveInto(Node slot)
    {
        home ??= Node.Parent;
        Move(slot, Flow.Row);
    }

    public void MoveHome()
    {
        if (home is not null)
            Move(home, Flow.Column);
    }

    protected override void OnCreate() => Singleton<IdleTray>.Instance = this;

    protected override Node Layout() =>
        Column(new AutoCraftMgr(), new FreePartsMaker(), new AutoMiningCash()).Named("IdleTray").Spaced(Margin);

    private void Move(Node parent, Flow flow)
    {
        Node.SetParent(parent);
        Node.Flowing(flow);
    }
}
