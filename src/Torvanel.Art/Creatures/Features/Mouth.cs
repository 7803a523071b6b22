namespace Torvanel.Art;

/// <summary>The shapes of a mouth.</summary>
internal enum Mouth { None, Smile, Laugh, Fangs, Gasp, Teeth }
