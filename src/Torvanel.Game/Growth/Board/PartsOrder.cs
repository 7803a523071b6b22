namespace Torvanel.Game;

/// <summary>Sorts by the chain of parts.</summary>
public static class PartsOrder
{
    /// <summary>Equal parts keep their order.</summary>
    public static void SortByStep<T>(this List<T> list, Func<T, string> codeOf, bool bestFirst)
    {
        T[] sorted = [.. list.OrderBy(item => MyUtilty.GetStepNumberWithPartsCode(codeOf(item)) * (bestFirst ? -1 : 1))];
        list.Clear();
        list.AddRange(sorted);
    }
}
