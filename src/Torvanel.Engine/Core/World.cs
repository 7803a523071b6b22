namespace Torvanel.Engine;

/// <summary>One running game: its nodes, clocks, generators and everything that would otherwise be static.</summary>
public sealed partial class World
{
    private const ulong CosmeticSalt = 0xC05E71C5;

    [ThreadStatic]
    private static World? current;

    private static int slotCount;
    private object?[] slots = [];

    /// <summary>Makes an empty world and enters it.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        GameRandom = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(new RandomSource(options.Seed ^ CosmeticSalt).NextBits());
        Enter();
        Root = Node.CreateRoot();
    }

    /// <summary>The game that static members lead to on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public WorldOptions Options { get; }

    /// <summary>The parent of the loaded scene and of all that is kept across loads.</summary>
    public Node Root { get; }

    public InputQueue Input { get; } = new();

    internal RandomSource GameRandom { get; }
    internal RandomSource CosmeticRandom { get; }
    internal GameClock Clock { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal MotionRunner Motions { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal SceneLoader SceneLoader { get; } = new();

    /// <summary>Makes this the game that static members lead to on this thread.</summary>
    public void Enter() => current = this;

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal object? ReadSlot(int slot) => slot < slots.Length ? slots[slot] : null;

    internal void WriteSlot(int slot, object value)
    {
        if (slot >= slots.Length)
            Array.Resize(ref slots, slot * 2 + 1);

        slots[slot] = value;
    }
}
