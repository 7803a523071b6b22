/*
 * Scrolls by moving the content's node under a clipping widget, so its position is the only record
 * of the offset. A drag or JumpTo moves it at once, while the wheel and SpringTo leave a target
 * for later. OnUpdate then serves the first case that applies: drag, spring, return from beyond an
 * end, glide.
 */
namespace Torvanel.Engine;

/// <summary>A clipped window onto taller content, moved by drag and wheel. It glides, and springs back from its ends.</summary>
public sealed class ScrollView(Widget content) : Touchable
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 110;

    private const float WheelStrength = 18;
    private const float EdgeStrength = 14;
    private const float GlideKept = 0.92f;
    private const float OverdragShare = 0.4f;

    private float velocity;
    private float lastOffset;
    private (float Offset, float Strength)? spring;
    private bool isDragged;

    public Widget Content => content;

    /// <summary>How far down the content is scrolled; 0 is its top.</summary>
    public float Offset
    {
        get => content.Node.LocalPosition.Y;
        private set => content.Node.LocalPosition = new Vector3(0, value, 0);
    }

    public float MaxOffset => Math.Max(0, content.Size.Y - Node.Widget!.Size.Y);

    protected internal override bool TakesDrags => true;

    public void JumpTo(float offset) => (Offset, velocity, spring) = (offset, 0, null);

    public void SpringTo(float offset, float strength = 8) => (velocity, spring) = (0, (offset, strength));

    /// <summary>The offset at which a piece of the content is as near the middle as it can be.</summary>
    public float OffsetOf(Node piece)
    {
        // Positions are only up to date after layout. At offset 0, a piece 200 units below the
        // middle has Y -200 and so gives 200, before the clamp.
        content.LayOutNow();
        return Clamp(Offset - Node.ToLocal(piece.Position).Y);
    }

    /// <summary>
    /// Counts from the target of a spring under way, so that quick notches add up: from 0, two
    /// notches of -1 aim at 220.
    /// </summary>
    internal void Wheel(float notches) => SpringTo(Clamp((spring?.Offset ?? Offset) - notches * WheelStep), WheelStrength);

    protected override Node Layout() => new Widget { Clips = true }.Named("List").Filling().Holding(content.Grow().Pinned(Anchor.Top));

    protected internal override void OnDragStart() => (isDragged, velocity, spring, lastOffset) = (true, 0, null, Offset);

    protected internal override void OnDrag(Vector2 delta) =>
        Offset += InParentUnits(content, delta).Y * (Offset == Clamp(Offset) ? 1 : OverdragShare);

    protected internal override void OnDragEnd() => isDragged = false;

    protected override void OnDisable() => (isDragged, velocity) = (false, 0);

    protected override void OnUpdate()
    {
        if (isDragged)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / Time.RealDelta, 0.5f);
            lastOffset = Offset;
        }
        else if (spring is var (target, strength))
        {
            Approach(Clamp(target), strength);
        }
        else if (Offset != Clamp(Offset))
        {
            // Approach clamps this target anew each frame, so the spring heads for the nearer end
            // even while the content's height changes.
            SpringTo(Offset, EdgeStrength);
        }
        else if (MathF.Abs(velocity) > 1)
        {
            Offset += velocity * Time.RealDelta;
            velocity *= GlideKept;
        }
    }

    private void Approach(float target, float strength)
    {
        // The distance left depends on time, not on the number of frames: strength 8 leaves about
        // 45 % after 0.1 seconds.
        Offset = float.Lerp(target, Offset, MathF.Exp(-strength * Time.RealDelta));
        if (MathF.Abs(Offset - target) < 0.5f)
            JumpTo(target);
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
