/*
 * Holds the space kept free at four edges; one number converts to all four, a pair to left and
 * right, then top and bottom.
 */
namespace Torvanel.Engine;

/// <summary>Space kept free inside a widget's edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) pair) => new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);
}
