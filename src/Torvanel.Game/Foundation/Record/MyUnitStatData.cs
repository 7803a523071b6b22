namespace Torvanel.Game;

/// <summary>The stats of a unit or of a part's random option. Two blocks are equal when their numbers are.</summary>
public sealed class MyUnitStatData
{
    public MyAttribute attribute;
    public float SuperMode_Damage;
    public long ATK;
    public long DEF;
    public long HP;
    public long MaxHP;
    public float Critical;
    public float Critical_Damage;
    public float Attack_Speed;

    /// <summary>Adds the numbers. The sum has no attribute.</summary>
    public static MyUnitStatData operator +(MyUnitStatData a, MyUnitStatData b) => new()
    {
        SuperMode_Damage = a.SuperMode_Damage + b.SuperMode_Damage,
        ATK = Saturate.Add(a.ATK, b.ATK),
        DEF = Saturate.Add(a.DEF, b.DEF),
        HP = Saturate.Add(a.HP, b.HP),
        MaxHP = Saturate.Add(a.MaxHP, b.MaxHP),
        Critical = a.Critical + b.Critical,
        Critical_Damage = a.Critical_Damage + b.Critical_Damage,
        Attack_Speed = a.Attack_Speed + b.Attack_Speed,
    };

    public static bool operator ==(MyUnitStatData? a, MyUnitStatData? b) => a?.Numbers() == b?.Numbers();

    public static bool operator !=(MyUnitStatData? a, MyUnitStatData? b) => !(a == b);

    /// <summary>A block with one stat that a part can raise; an empty one for any other stat.</summary>
    public static MyUnitStatData Of(string statType, float value) => statType switch
    {
        "ATK" => new() { ATK = SimpleScript.ConvertInt(value) },
        "DEF" => new() { DEF = SimpleScript.ConvertInt(value) },
        "MaxHP" => new() { MaxHP = SimpleScript.ConvertInt(value) },
        "Critical" => new() { Critical = value },
        "Critical_Damage" => new() { Critical_Damage = value },
        _ => new(),
    };

    public MyUnitStatData Clone() => (MyUnitStatData)MemberwiseClone();

    /// <summary>The gain or loss in each of attack, defence and maximum HP that has changed.</summary>
    public IEnumerable<(string StatType, long Change)> WholeChangesSince(MyUnitStatData before) =>
        new (string, long Change)[] { ("ATK", ATK - before.ATK), ("DEF", DEF - before.DEF), ("MaxHP", MaxHP - before.MaxHP) }
            .Where(stat => stat.Change != 0);

    public override bool Equals(object? other) => this == other as MyUnitStatData;

    public override int GetHashCode() => Numbers().GetHashCode();

    private (float, long, long, long, long, float, float, float) Numbers() =>
        (SuperMode_Damage, ATK, DEF, HP, MaxHP, Critical, Critical_Damage, Attack_Speed);
}
