namespace Torvanel.Game;

/// <summary>The coins that spill from a beaten monster, and lie there until the view has left them behind.</summary>
[Template("Effect/GetCoinEffect_01")]
public sealed class GetCoinEffect : MyClass
{
    private const float LeftBehind = -0.5f;

    private Node obj = null!;

    protected override Node Layout() => new("GetCoinEffect", obj = StageEffects.SpilledCoins().Named("Obj"));

    protected override void OnEnable()
    {
        for (int i = 0; i < obj.Children.Count; i++)
            obj.Children[i].Active = Rng.Cosmetic.Range(0, 3) != 0;

        obj.Turned(0, Rng.Cosmetic.Range(0, 360), 0).Scaled(Rng.Cosmetic.Range(0.8f, 1.5f));
    }

    protected override void OnUpdate()
    {
        if (SimpleScript.GetViewportPosition(Node).X <= LeftBehind)
            Node.ReturnToPool();
    }
}
