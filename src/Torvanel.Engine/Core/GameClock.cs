namespace Torvanel.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
internal sealed class GameClock
{
    /// <summary>Keeps rounding from costing a wait one more frame.</summary>
    public const double Slack = 1e-6;

    private double physicsDebt;

    public float Scale { get; set; } = 1;
    public float Delta { get; set; } = Time.FrameLength;
    public double Now { get; private set; }
    public long Frame { get; private set; }
    public double RealNow => (double)Frame / Time.FramesPerSecond;

    public void BeginFrame()
    {
        double delta = (double)Scale / Time.FramesPerSecond;
        Frame++;
        Now += delta;
        physicsDebt += delta;
        Delta = (float)delta;
    }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Math.Clamp((float)(physicsDebt / Time.PhysicsStep), 0, 1);

    public bool TakePhysicsStep()
    {
        if (physicsDebt + Slack < Time.PhysicsStep)
            return false;

        physicsDebt -= Time.PhysicsStep;
        return true;
    }
}
