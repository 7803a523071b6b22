namespace Torvanel.Art;

/// <summary>
/// Writes a clip for a puppet. Motions of a joint that the puppet lacks are dropped, so one act suits many body plans. A
/// positive turn about x leans a torso forwards and swings a hanging arm back; one about z lifts the right arm.
/// </summary>
internal sealed class Act
{
    private readonly Puppet puppet;

    public Act(Puppet puppet, Clip clip)
    {
        this.puppet = puppet;
        Clip = clip;

        // The clip that this one interrupts may leave a joint bent that this one never touches.
        Progress(share =>
        {
            if (share == 0)
                puppet.Relax();
        });
    }

    public Clip Clip { get; }

    public static implicit operator Clip(Act act) => act.Clip;

    /// <summary>Keys are offsets from the resting place.</summary>
    public Act Move(Joint joint, params Key[] keys) =>
        On(joint, node => Clip.Move(node, [.. keys.Select(key => key with { Value = key.Value + puppet.RestOf(joint) })]));

    public Act Turn(Joint joint, params Key[] keys) => On(joint, node => Clip.Rotate(node, keys));

    /// <summary>Keys are angles about x.</summary>
    public Act Lean(Joint joint, params Key[] keys) =>
        Turn(joint, [.. keys.Select(key => key with { Value = key.Value * Vector3.UnitX })]);

    /// <summary>Turns the right arm, and the left as its mirror image.</summary>
    public Act TurnArms(params Key[] keys) =>
        Turn(Joint.ArmRight, keys).Turn(Joint.ArmLeft, [.. keys.Select(key => key with { Value = Mirrored(key.Value) })]);

    /// <summary>Keys are shares of the height; the piece bulges or thins to keep its volume.</summary>
    public Act Squash(Joint joint, params Key[] keys) =>
        On(joint, node => Clip.Value(height => node.LocalScale = Squashed(height), keys));

    /// <summary>Rocks a joint to and fro, a number of times in the clip. The lag is a share of one swing.</summary>
    public Act Sway(Joint joint, float x, float y, float z, int times = 1, float lag = 0) =>
        Wave(joint, times, lag, (node, swing) => node.LocalEuler = new Vector3(x, y, z) * swing);

    /// <summary>Rocks the right arm, and the left as its mirror image.</summary>
    public Act Flap(float x, float y, float z, int times = 1, float lag = 0) =>
        Sway(Joint.ArmRight, x, y, z, times, lag).Sway(Joint.ArmLeft, x, -y, -z, times, lag);

    /// <summary>Raises a joint from its resting place and lowers it again.</summary>
    public Act Bob(Joint joint, float height, int times = 1, float lag = 0) =>
        Wave(joint, times, lag, (node, swing) =>
            node.LocalPosition = puppet.RestOf(joint) + Vector3.UnitY * height * (1 + swing) / 2);

    public Act Breathe(Joint joint, float depth, int times = 1, float lag = 0) =>
        Wave(joint, times, lag, (node, swing) => node.LocalScale = Squashed(1 + depth * swing));

    public Act Event(float time, Action? call)
    {
        if (call is not null)
            Clip.Event(time, call);

        return this;
    }

    private static Vector3 Mirrored(Vector3 angles) => angles * new Vector3(1, -1, -1);

    private static Vector3 Squashed(float height)
    {
        float girth = 1 / MathF.Sqrt(height);
        return new Vector3(girth, height, girth);
    }

    private Act Wave(Joint joint, int times, float lag, Action<Node, float> pose) =>
        On(joint, node => Progress(share => pose(node, float.SinPi(2 * (share * times - lag)))));

    private Clip Progress(Action<float> pose) => Clip.Value(pose, (0, 0f), (Clip.Length, 1f, Ease.Linear));

    private Act On(Joint joint, Func<Node, Clip> addTrack)
    {
        if (puppet.Has(joint))
            addTrack(puppet[joint]);

        return this;
    }
}
