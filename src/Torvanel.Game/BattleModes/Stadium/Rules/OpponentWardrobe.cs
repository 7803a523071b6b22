namespace Torvanel.Game;

/// <summary>Dresses the tops of one opponent in parts close to the player's, no part twice.</summary>
internal sealed class OpponentWardrobe
{
    private const int LongestStride = 3;
    private const int MostStrides = 64;

    private readonly int lastStep =
        MyUtilty.GetStepNumberWithPartsCode(CSVReader.GetValue("Parts_DB", "Config", "LastPartsCode").GetString());

    private readonly HashSet<int> teamSteps = [];

    /// <summary>What the opponent's top wears in place of these codes. Half of all crowns are left off.</summary>
    public List<string> Vary(IEnumerable<string> codes)
    {
        List<string> worn = [];
        HashSet<int> topTypes = [];
        foreach (string code in codes)
        {
            if (MyUtilty.IsCrownCode(code))
            {
                if (Rng.Game.Range(0, 2) == 0)
                    worn.Add(MyUtilty.GetCrownCode(Rng.Game.Range(0, MyUtilty.CrownCodeCount) + 1));
            }
            else if (FindStep(MyUtilty.GetStepNumberWithPartsCode(code), topTypes) is { } step)
            {
                teamSteps.Add(step);
                topTypes.Add(TypeOf(step));
                worn.Add(MyUtilty.GetPartsCodeWithStepNumber(step));
            }
        }

        return worn;
    }

    private static int TypeOf(int step) => (step - 1) % MyUtilty.PartsPerGroup + 1;

    // A random walk along the chain. From the last part it only leads down, so it can get stuck at the bottom.
    private int? FindStep(int ownStep, HashSet<int> topTypes)
    {
        int step = ownStep;
        for (int i = 0; i < MostStrides; i++)
        {
            int direction = ownStep != lastStep && Rng.Game.Range(0, 2) == 1 ? 1 : -1;
            step = Math.Clamp(step + direction * Rng.Game.Range(0, LongestStride + 1), 1, lastStep);
            if (!topTypes.Contains(TypeOf(step)) && !teamSteps.Contains(step))
                return step;
        }

        return Enumerable.Range(1, lastStep)
            .Where(other => !topTypes.Contains(TypeOf(other)))
            .Cast<int?>()
            .MinBy(other => (teamSteps.Contains(other!.Value), Math.Abs(other.Value - ownStep)));
    }
}
