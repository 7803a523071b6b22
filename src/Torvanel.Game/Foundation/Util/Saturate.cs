namespace Torvanel.Game;

/// <summary>Arithmetic that stops at the end of a type's range, so that a fortune never wraps into a debt.</summary>
public static class Saturate
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static long Add(long a, long b) => long.CreateSaturating((Int128)a + b);
}
