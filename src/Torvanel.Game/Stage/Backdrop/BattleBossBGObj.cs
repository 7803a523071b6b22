namespace Torvanel.Game;

/// <summary>A floor tile of the battle-boss ground, which jumps to the front once the main top has left it well behind.</summary>
public sealed class BattleBossBGObj(float moveVec) : MyClass
{
    [Template("BG/BattleBoss/BG_BattleBoss")]
    public static Node Ground() => StageBackdrop.BattleBoss(tile => tile.With(new BattleBossBGObj(StageBackdrop.TileJump)));

    // Goes by position and not by contact: the ground is switched off during super mode, and the top runs on meanwhile.
    protected override void OnUpdate()
    {
        if (MainSceneMgr.Instance?.MainTop is not { } top)
            return;

        while (top.Node.Position.X > Node.Position.X + moveVec / 2)
            Node.Position += Vector3.UnitX * moveVec;
    }
}
