namespace Torvanel.Art;

/// <summary>Adds a group's ornament to a part.</summary>
internal delegate MeshBuilder Ornament(MeshBuilder mesh, PartGroup group);

/// <summary>The look that the four parts of a set share.</summary>
/// <param name="Body">The blade's ring, the cap's dome and the tip's cone.</param>
/// <param name="Plate">The disc.</param>
/// <param name="Trim">Bands and settings.</param>
/// <param name="Accent">Studs and stones.</param>
/// <param name="Teeth">How many teeth the blade has.</param>
/// <param name="Tooth">Grows from the origin to about 0.7 along z. The cap and the tip wear smaller copies.</param>
/// <param name="Emblem">Stands on the origin, about 0.3 high, and is small enough to go inside any crown.</param>
/// <param name="Rim">The disc from above, with a radius of about 1.</param>
internal sealed record PartGroup(
    Finish Body, Finish Plate, Finish Trim, Finish Accent, int Teeth, Ornament Tooth, Ornament Emblem, (float X, float Y)[] Rim)
{
    /// <summary>What stands between the blade's teeth.</summary>
    public Ornament? Between { get; init; }

    /// <summary>What the cap and the tip wear, where the tooth would not read at their size.</summary>
    public Ornament? Fin { get; init; }

    /// <summary>How many sides the turned shapes have; a few make them look cut rather than turned.</summary>
    public int Sides { get; init; } = 16;

    public int Studs { get; init; } = 6;

    /// <summary>Prized groups have cut stones for studs, and a line of light in the disc.</summary>
    public bool IsJewelled => Accent.Glow > 0;

    public TipShape Tip { get; init; }
}

/// <summary>The outline of a tip.</summary>
internal enum TipShape { Bowl, Steps, Needle }
