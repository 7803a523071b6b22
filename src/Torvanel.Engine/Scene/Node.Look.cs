namespace Torvanel.Engine;

public sealed partial class Node
{
    /// <summary>Multiplies the alpha of every widget, particle and see-through mesh on this node and below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>On a canvas, siblings are drawn by rising depth, then in order. A negative depth lies behind the parent.</summary>
    public int Depth { get; set; }

    private void RequestLayout()
    {
    }
}
