namespace Torvanel.Game;

/// <summary>What a cannonball throws on the floor: its shadow, and a stripe that comes into view before the ball does.</summary>
public sealed class CannonballLane : MyClass
{
    /// <summary>More than a second's flight of the fastest ball.</summary>
    private const float FullLength = 28;

    private Node shadow = null!;
    private Node stripe = null!;

    // There is no floor to draw on beyond the rim, so the stripe is cut to the chord that the ball flies along.
    protected override void OnLateUpdate()
    {
        var here = Node.Position;
        float toMiddle = -Vector3.Dot(here, Node.Forward);
        float halfChord = MathF.Sqrt(Math.Max(0, ArenaIsland.Radius * ArenaIsland.Radius - here.LengthSquared() + toMiddle * toMiddle));
        float start = Math.Max(toMiddle - halfChord, 0);
        float length = Math.Min(toMiddle + halfChord, FullLength) - start;

        stripe.Active = length > 0;
        shadow.Active = length > 0 && start == 0;
        stripe.At(0, 0, start).Scaled(1, 1, length);
    }

    protected override Node Layout() =>
        new("Ground", shadow = Effects.BlobShadow(ArenaModels.BallRadius * 2.2f), stripe = ArenaEffects.Lane());
}
