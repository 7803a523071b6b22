namespace Torvanel.Art;

/// <summary>The recipe of one backdrop.</summary>
internal abstract class Landscape
{
    public abstract Climate Climate { get; }

    /// <summary>Paints the ground of one segment and stands its props on it.</summary>
    public abstract void Lay(Plot plot);

    /// <summary>Paints the still sky and the three layers that slide past it.</summary>
    public abstract void Paint(Skyline sky, Skyline clouds, Skyline far, Skyline near);

    /// <summary>The four lanes, reaching that far to each side.</summary>
    protected static IEnumerable<Zone> Lanes(float reach) => Zone.Lanes.Select(z => Zone.Around(z, reach));

    /// <summary>The strips between and beside the lanes.</summary>
    protected static IEnumerable<Zone> Borders(float reach) => Zone.Borders.Select(z => Zone.Around(z, reach));
}
