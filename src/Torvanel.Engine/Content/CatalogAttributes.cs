namespace Torvanel.Engine;

/// <summary>Registers a component class (with its layout) or a static method that builds a tree under a resource path.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers a scene's manager class, whose layout is the scene, or a static method that builds the scene.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, Inherited = false)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method that lists a family of templates or of named pictures.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FamilyAttribute : Attribute;
