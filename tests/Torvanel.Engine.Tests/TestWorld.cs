/*
 * Wraps a world that tests drive by hand: Add fills its root, Pointer and Click post input, and
 * time passes only when Frames or Wait runs.
 */
namespace Torvanel.Engine.Tests;

/// <summary>An empty running game with the templates of this test project. A fault in it fails the test unless it is expected.</summary>
public sealed class TestWorld
{
    private static readonly Catalog Catalog = new(typeof(TestWorld).Assembly);

    public TestWorld(ulong seed = 1) =>
        World = new World(new WorldOptions { Catalog = Catalog, WallClock = TimeProvider.System, Seed = seed, OnFault = Faults.Add });

    public World World { get; }
    public List<Exception> Faults { get; } = [];
    public bool ExpectsFaults { get; init; }

    public T Add<T>(T thing) where T : SceneObject => World.Root.AddChild(thing);

    public void Frames(int count, Action? draw = null)
    {
        for (int i = 0; i < count; i++)
            World.RunFrame(draw);

        // Checked once after the whole run, so a recorded fault does not cut the later frames
        // short.
        if (!ExpectsFaults)
            Assert.Empty(Faults);
    }

    /// <summary>
    /// Counts frames, not game time: 1 second is 45 frames whatever Time.Scale is.
    /// </summary>
    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Time.FramesPerSecond));

    public void Pointer(InputKind kind, float x, float y) => World.Input.Post(new InputEvent(kind, new Vector2(x, y)));

    public void Click(float x, float y)
    {
        Pointer(InputKind.PointerDown, x, y);
        Pointer(InputKind.PointerUp, x, y);
    }
}
