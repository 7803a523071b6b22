namespace Torvanel.Game;

/// <summary>The count of seconds before a window moves on by itself.</summary>
public static class Countdown
{
    /// <summary>Reports each number down to 1, a second apart, and ends a second after the last.</summary>
    public static IEnumerator<Wait> From(int seconds, Action<int> show)
    {
        for (int left = seconds; left > 0; left--)
        {
            show(left);
            yield return Wait.Seconds(1);
        }
    }
}
