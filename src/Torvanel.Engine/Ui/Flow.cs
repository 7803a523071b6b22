namespace Torvanel.Engine;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    /// <summary>All on the centre, one over another.</summary>
    Stack,
    Row,
    Column,

    /// <summary>Rows of equally wide cells, from the top left.</summary>
    Grid,
}

/// <summary>Where something sits in more room than it needs. The start is the left or the top.</summary>
public enum Align { Start, Centre, End }

/// <summary>The nine places of a rectangle that a widget can be pinned to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }
