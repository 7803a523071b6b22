/*
 * Draws a top's streak and sparks while following it, as a pooled object that serves one top after
 * another. SetTargetKoma therefore has to undo all that HideTrail changed: the target, the sparks
 * and the start colour.
 */
namespace Torvanel.Game;

/// <summary>The streak of light that a top draws on the floor between two bounces.</summary>
[Template(Path)]
public sealed class PVPKomaTrail : MyClass
{
    public const string Path = "Effect/PvpKomaTrail";

    private readonly AutoTargetPosition follower = new() { _AddPosition = Vector3.UnitY * 0.45f };
    private readonly Trail tr =
        new(new Material(Shader.Glow, EffectPictures.Band)) { Duration = 0.7f, StartWidth = 1.5f, EndWidth = 0 };
    private readonly Node effectObj = Effects.Sparks(Palette.Light, 6, 3).RepeatingEvery(0.12f);

    public void SetTargetKoma(Node target, Color trailColor)
    {
        follower.SetTarget(target);
        effectObj.Active = true;
        tr.StartColor = tr.EndColor = trailColor;
    }

    public void HideTrail()
    {
        follower.SetTarget(null);
        effectObj.Active = false;
        tr.StartColor = Color.Black;
        // The wait of 1 outlasts the trail's duration of 0.7, so the streak can run out before the
        // object is reused.
        After(1, Node.ReturnToPool);
    }

    protected override Node Layout() => new Node("Trail", effectObj).With(follower, tr);
}
