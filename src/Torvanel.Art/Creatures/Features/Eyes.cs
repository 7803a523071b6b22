namespace Torvanel.Art;

/// <summary>Wide open; under angry brows; half shut; plain dark beads; round lamps; slanted lamps.</summary>
internal enum Eyes { Wide, Cross, Sleepy, Beads, Lamps, Glaring }
