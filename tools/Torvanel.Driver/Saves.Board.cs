namespace Torvanel.Driver;

public static partial class Saves
{
    /// <summary>Replaces what lies on a record's board with parts of these steps, in rows.</summary>
    public static MyUserData WithBoard(this MyUserData record, params int[] steps)
    {
        float rows = MathF.Ceiling(steps.Length / (float)BoardColumns);
        record.CurrentPartsList = [.. steps.Select((step, i) => new MyPartsData
        {
            code = MyUtilty.GetPartsCodeWithStepNumber(step),
            pos = new Vector2(i % BoardColumns - (BoardColumns - 1) / 2f, (rows - 1) / 2 - i / BoardColumns) * BoardSpacing,
        })];
        return record;
    }
}
