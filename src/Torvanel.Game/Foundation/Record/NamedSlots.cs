/*
 * Builds, once per closed generic type, a table from each public field's name to a compiled getter
 * and setter; the indexer looks names up there. The static initializers run in textual order, so
 * Fields must stay above Slots and Names.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Torvanel.Game;

/// <summary>Lets a record's fields be reached by name, as the tables name them. The accessors are compiled once.</summary>
public abstract class NamedSlots<TSelf, TValue> where TSelf : NamedSlots<TSelf, TValue>
{
    /// <summary>
    /// GetFields promises no order, so sorting by metadata token restores the order of declaration.
    /// </summary>
    private static readonly FieldInfo[] Fields = [.. typeof(TSelf).GetFields().OrderBy(field => field.MetadataToken)];
    private static readonly Dictionary<string, Slot> Slots = Fields.ToDictionary(field => field.Name, Compile);

    /// <summary>The field names in the order of their declaration.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Fields.Select(field => field.Name)];

    public TValue this[string name]
    {
        get => Find(name).Get((TSelf)this);
        set => Find(name).Set((TSelf)this, value);
    }

    public static bool Has(string name) => Slots.ContainsKey(name);

    private static Slot Find(string name) =>
        Slots.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{typeof(TSelf).Name} has no slot \"{name}\".");

    /// <summary>
    /// Public fields of TSelf must be of type TValue: with an unrelated type, building the lambda
    /// or the assignment throws, and the type initializer fails with it.
    /// </summary>
    private static Slot Compile(FieldInfo field)
    {
        var owner = Expression.Parameter(typeof(TSelf));
        var value = Expression.Parameter(typeof(TValue));
        var slot = Expression.Field(owner, field);
        return new Slot(
            Expression.Lambda<Func<TSelf, TValue>>(slot, owner).Compile(),
            Expression.Lambda<Action<TSelf, TValue>>(Expression.Assign(slot, value), owner, value).Compile());
    }

    private sealed record Slot(Func<TSelf, TValue> Get, Action<TSelf, TValue> Set);
}
