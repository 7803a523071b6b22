namespace Torvanel.Game;

/// <summary>What a mystery box holds: any part up to the best step, each with one lot fewer than the one before it.</summary>
public static class WhatBoxOdds
{
    public static int BestStep => Math.Max(1, SimpleScript.ConvertInt(MyUtilty.GetMyUpgradeListValue("WhatBox_Level")));

    public static string Draw()
    {
        int best = BestStep;
        var lots = Enumerable.Range(1, best).SelectMany(step => Enumerable.Repeat(step, best + 1 - step));
        return MyUtilty.GetPartsCodeWithStepNumber(Rng.Game.Pick([.. lots]));
    }

    public static float PercentOf(int step)
    {
        int best = BestStep;
        return (best + 1 - step) * 100f / (best * (best + 1) / 2);
    }
}
