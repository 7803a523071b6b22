/*
 * Fills three lookups by reflection while it is constructed. A marked type or static method
 * becomes a template or scene whose builder runs only when an instance is wanted, whereas a family
 * method is invoked at once and its entries are stored. A key that repeats within a lookup makes
 * Add throw, which ends the construction. Template paths ignore letter case; scene and picture
 * names do not.
 */
using System.Reflection;

namespace Torvanel.Engine;

/// <summary>Every template, scene and named picture that some assemblies declare. It never changes, so games can share it.</summary>
public sealed class Catalog
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Template> scenes = [];
    private readonly Dictionary<string, Picture> pictures = [];

    public Catalog(params IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            Register(type, () => (SceneObject)Activator.CreateInstance(type)!);
            foreach (var method in type.GetMethods(Statics))
            {
                Register(method, () => (SceneObject)Invoke(method));
                if (method.IsDefined(typeof(FamilyAttribute)))
                    RegisterFamily(method);
            }
        }
    }

    public IReadOnlyDictionary<string, Template> Templates => templates;
    public IReadOnlyDictionary<string, Template> Scenes => scenes;
    public IReadOnlyDictionary<string, Picture> Pictures => pictures;

    /// <summary>
    /// The lookup by span lets a caller search with a slice of a longer text without allocating a
    /// string.
    /// </summary>
    internal Picture? FindPicture(ReadOnlySpan<char> name) =>
        pictures.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var picture) ? picture : null;

    /// <summary>
    /// Without DoNotWrapExceptions a fault in the method would arrive inside a
    /// TargetInvocationException. No arguments are passed, so the method must take none.
    /// </summary>
    private static object Invoke(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)!;

    private void Register(MemberInfo member, Func<SceneObject> build)
    {
        // A member may carry several paths; each gets its own template around the same builder.
        foreach (var attribute in member.GetCustomAttributes<TemplateAttribute>(inherit: false))
            templates.Add(attribute.Path, new Template(attribute.Path, build));

        if (member.GetCustomAttribute<SceneAttribute>(inherit: false) is { } scene)
            scenes.Add(scene.Name, new Template(scene.Name, build));
    }

    private void RegisterFamily(MethodInfo method)
    {
        // The element type of the returned sequence decides which lookup is filled.
        switch (Invoke(method))
        {
            case IEnumerable<Template> family:
                foreach (var template in family)
                    templates.Add(template.Path, template);
                break;
            case IEnumerable<(string, Picture)> family:
                foreach (var (name, picture) in family)
                    pictures.Add(name, picture);
                break;
            default:
                throw new InvalidOperationException($"{method.Name} lists neither templates nor named pictures.");
        }
    }
}
