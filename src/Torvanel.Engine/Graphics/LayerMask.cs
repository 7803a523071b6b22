/*
 * Packs layer numbers 0 to 31 into the bits of a uint: Of(0, 3) gives 9, and Has(9, 3) is true.
 */
namespace Torvanel.Engine;

/// <summary>Masks of node layers.</summary>
public static class LayerMask
{
    public const uint All = uint.MaxValue;

    public static uint Of(params ReadOnlySpan<int> layers)
    {
        uint mask = 0;
        foreach (int layer in layers)
            mask |= 1u << layer;

        return mask;
    }

    public static bool Has(uint mask, int layer) => (mask >> layer & 1) != 0;
}
