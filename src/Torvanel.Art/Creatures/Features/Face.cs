/*
 * Holds an expression for Features to draw; only the eyes are required.
 */
namespace Torvanel.Art;

/// <summary>A creature's expression.</summary>
internal readonly record struct Face(Eyes Eyes, Mouth Mouth = Mouth.None, uint Iris = Face.Ink, uint? Blush = null)
{
    public const uint Ink = 0x1E1633;
}
