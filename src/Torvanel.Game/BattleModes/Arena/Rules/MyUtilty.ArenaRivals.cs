namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const int MostRivalPartDraws = 64;

    /// <summary>A computer fighter for the arena. Its first top is the player's main top, scaled by the zone and dressed at random.</summary>
    public static MyServerUnitData GetRealBattleRandomServerUnitData(int ZoneIndex)
    {
        string nick = GetRandomNick();
        var zone = ArenaZone.All[ZoneIndex];
        bool isBeginner = ZoneIndex == 0;

        var side = GetMyServerUnitData();
        side.superModeStartTime *= Rng.Game.Range(0.8f, 1.4f);
        side.superModeTime *= Rng.Game.Range(0.5f, 1.1f);
        side.superModeDamage *= zone.DrawStrength();
        side.burnOutTime *= Rng.Game.Range(0.8f, 1.3f);

        var top = side.myUnitDataList[0];
        top.Nick = nick;
        top.equipPartsData = DrawRivalParts(zone);
        if (!isBeginner && Rng.Game.Range(0, 6) != 0)
            top.equipPartsData.Add(GetCrownCode(Rng.Game.Range(0, CrownCodeCount) + 1));

        var stats = top.statData;
        stats.ATK = Scaled(stats.ATK);
        stats.DEF = Scaled(stats.DEF) / (isBeginner ? 2 : 1);
        stats.HP = stats.MaxHP = Scaled(stats.MaxHP);
        stats.attribute = GetRandomAttribute();
        return side;

        long Scaled(long stat) => SimpleScript.ConvertLong(zone.DrawStrength() * stat);
    }

    private static List<string> DrawRivalParts(ArenaZone zone)
    {
        int lastStep = GetStepNumberWithPartsCode(CSVReader.GetValue("Parts_DB", "Config", "LastPartsCode").GetString());

        // A chain too short for the zone offers some types rarely or never. Those come from its far end instead.
        var draws = Enumerable.Range(0, MostRivalPartDraws).Select(_ => Math.Clamp(zone.DrawStep(lastStep), 1, lastStep));
        var fallback = Enumerable.Range(1, lastStep).Reverse();
        return [.. draws.Concat(fallback).Select(GetPartsCodeWithStepNumber).DistinctBy(GetPartsTypeCode).Take(PartsPerGroup)];
    }
}
