namespace Torvanel.Game;

/// <summary>A badge over a top that has earned experience.</summary>
[Template("Effect/ExpInfoEffect")]
public sealed class ExpInfoEffect : FloatingLabel
{
    public void SetMyKomaUnit(MyKomaUnit top) => Follow(top, top);

    protected override Node Layout() => Floating(1.1f, new Vector3(32, 72, 0), new Sprite(Icons.Exp).Sized(40));
}
