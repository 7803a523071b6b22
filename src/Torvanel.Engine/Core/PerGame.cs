using System.Runtime.CompilerServices;

namespace Torvanel.Engine;

/// <summary>A static variable of which every running game has its own copy.</summary>
/// <example><c>static readonly PerGame&lt;bool&gt; open = new(); public static ref bool isOn => ref open.Value;</c></example>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int slot = World.ReserveSlot();

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.ReadSlot(slot) is not StrongBox<T> box)
                world.WriteSlot(slot, box = new StrongBox<T>(initial is null ? default! : initial()));

            return ref box.Value!;
        }
    }
}
