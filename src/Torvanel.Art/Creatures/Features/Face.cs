namespace Torvanel.Art;

/// <summary>A creature's expression. Sizes are those of one eye's half height.</summary>
internal readonly record struct Face(Eyes Eyes, Mouth Mouth = Mouth.None, uint Iris = Face.Ink, uint? Blush = null)
{
    public const uint Ink = 0x1E1633;
}

/// <summary>Wide open; under angry brows; half shut; plain dark beads; round lamps; slanted lamps.</summary>
internal enum Eyes { Wide, Cross, Sleepy, Beads, Lamps, Glaring }

/// <summary>The shapes of a mouth.</summary>
internal enum Mouth { None, Smile, Laugh, Fangs, Gasp, Teeth }
