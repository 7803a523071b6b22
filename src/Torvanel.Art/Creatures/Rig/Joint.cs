namespace Torvanel.Art;

/// <summary>The rigid pieces that a creature may have. The root has no mesh and carries all the others.</summary>
internal enum Joint { Root, Torso, Head, Crest, Jaw, Tail, ArmLeft, ArmRight, LegLeft, LegRight, Whirl }
