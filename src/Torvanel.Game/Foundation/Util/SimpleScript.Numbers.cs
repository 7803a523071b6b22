using System.Globalization;

namespace Torvanel.Game;

public static partial class SimpleScript
{
    /// <summary>Lifts a result that rounding left just short of a whole number.</summary>
    private const float Nudge = 0.0001f;

    // Casts from reals saturate, so a result beyond the type's range becomes its largest or smallest value.
    public static int ConvertInt(float value) => (int)MathF.Floor(value + Nudge);

    public static int ConvertInt(double value) => (int)(value + Nudge);

    public static long ConvertLong(double value) => (long)value;

    /// <summary>Made whole like <see cref="ConvertInt(double)"/>, but a price beyond 32 bits stays as high as it is.</summary>
    public static long ConvertPrice(double value) => (long)(value + Nudge);

    /// <summary>Made whole like <see cref="ConvertInt(float)"/>, but a price beyond 32 bits stays as high as it is.</summary>
    public static long ConvertPrice(float value) => (long)MathF.Floor(value + Nudge);

    /// <summary>A cell's whole number, or one drawn from its range "a~b" with both ends included.</summary>
    public static int RangeConvertToInt(string cell) => RangeEnds<int>(cell) switch
    {
        [var only] => only,

        // Kept to the range on purpose: the nudge, or a draw of the top itself, would otherwise give one more than b.
        var ends => Math.Min(ConvertInt(Rng.Game.Range(ends[0], ends[1] + 1f)), ends.Max()),
    };

    /// <summary>A cell's real, or one drawn from its range "a~b" and rounded to one decimal.</summary>
    public static float RangeConvertToValue(string cell) => RangeEnds<float>(cell) switch
    {
        [var only] => only,
        var ends => ToOneDecimal(Rng.Game.Range(ends[0], ends[1])),
    };

    /// <summary>Draws from every value of a range. With <paramref name="isASC"/> the largest is the likeliest.</summary>
    public static int GetStairStyleRandomValueFromRange(string range, bool isASC) =>
        GetStairStyleRandomValueFromRange(range, int.MaxValue, isASC);

    /// <summary>Draws from the tops of so many equal steps of a range, each step one weight likelier than the last.</summary>
    public static int GetStairStyleRandomValueFromRange(string range, int CheckCount, bool isASC)
    {
        if (range.Contains('-'))
        {
            Log.Debug("<color=red>음수 값이 있어선 안된다.</color>");
            return 0;
        }

        int[] ends = RangeEnds<int>(range);
        int low = ends.Min();
        int span = ends.Max() - low + 1;
        int steps = Math.Clamp(CheckCount, 1, span);

        int weight = 1;
        for (int ticket = Rng.Game.Range(0, steps * (steps + 1) / 2); ticket >= weight; weight++)
            ticket -= weight;

        int step = isASC ? weight : steps + 1 - weight;
        return low + step * (span / steps) - 1;
    }

    public static bool CheckProbability(int percent) => percent > 0 && Rng.Game.Range(0, 100) < percent;

    /// <summary>Exact to 0.01 %, which is also the least chance of any percent above 0.</summary>
    public static bool CheckProbability(float percent) =>
        percent > 0 && Rng.Game.Range(0, 10_000) < (int)(Math.Clamp(percent, 0.01f, 100) * 100);

    /// <summary>Swaps as many random pairs as the list has items.</summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int a = Rng.Game.Range(0, list.Count);
            int b = Rng.Game.Range(0, list.Count);
            (list[a], list[b]) = (list[b], list[a]);
        }
    }

    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);

    private static float ToOneDecimal(float value) => (float)Math.Round(value, 1, MidpointRounding.ToEven);

    private static T[] RangeEnds<T>(string cell) where T : INumber<T>
    {
        string text = cell.Replace(" ", "");
        return text.Length == 0 ? [T.Zero] : [.. text.Split('~', 2).Select(end => T.Parse(end, CultureInfo.InvariantCulture))];
    }
}
