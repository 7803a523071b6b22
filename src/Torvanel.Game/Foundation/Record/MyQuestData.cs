namespace Torvanel.Game;

/// <summary>One quest's level and its progress toward that level's goal.</summary>
public sealed class MyQuestData
{
    public int Level = 1;
    public int CurrentValue;

    public void ResetQuestData() => (Level, CurrentValue) = (1, 0);
}
