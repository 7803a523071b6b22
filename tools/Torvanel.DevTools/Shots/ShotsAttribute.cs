namespace Torvanel.DevTools;

/// <summary>Marks a static method that plays to some screens and saves them through the <see cref="Studio"/> it is given.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute : Attribute;
