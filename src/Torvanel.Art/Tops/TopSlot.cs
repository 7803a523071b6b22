namespace Torvanel.Art;

/// <summary>The places on a top, in the order of its mounts. A part's type is its slot plus one.</summary>
public enum TopSlot { Cap, Disc, Blade, Tip, Crown }
