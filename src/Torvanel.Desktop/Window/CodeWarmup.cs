using System.Reflection;
using System.Runtime.CompilerServices;

namespace Torvanel.Desktop;

/// <summary>
/// Compiles the game's own code on a thread of its own once the first picture is shown. Code is otherwise compiled the
/// first time that it runs, and the first monster that falls, or the first boss with its merge offer, runs a hundred
/// methods at once that have never run: a frame of play then stops for as much as a tenth of a second to compile them.
/// </summary>
public static class CodeWarmup
{
    private static int started;

    /// <summary>Starts compiling, once in the life of the program.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;

        new Thread(() => Compile()) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" }.Start();
    }

    /// <summary>Every method of the game's own assemblies that has a body of its own and needs no type arguments.</summary>
    public static IEnumerable<MethodBase> Methods()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
            | BindingFlags.Static;
        // The rules and screens first: the engine has mostly run by the first picture, and play meets the rest soonest.
        Assembly[] own = [typeof(UserMgr).Assembly, typeof(Palette).Assembly, typeof(World).Assembly, typeof(CodeWarmup).Assembly];
        foreach (var type in own.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    yield return method;
            }
        }
    }

    /// <summary>Compiles every one of <see cref="Methods"/> on this thread.</summary>
    /// <returns>How many were compiled.</returns>
    public static int Compile()
    {
        int compiled = 0;
        foreach (var method in Methods())
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
            catch (Exception fault) when (fault is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
            {
                // What cannot be compiled ahead is compiled where it first runs, as it would have been.
            }
        }

        return compiled;
    }
}
