namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The one damage rule of the stage, PvP and the arena. The caller takes the damage off the defender.</summary>
    public static MyDamageData GetDamage(MyUnitStatData attacker, MyUnitStatData defender)
    {
        int superBonus = SimpleScript.ConvertInt(attacker.SuperMode_Damage * attacker.ATK * 0.01f);
        long power = Saturate.Add(attacker.ATK, superBonus - defender.DEF);
        float factor = Rng.Game.Range(GetConfigDBValue("Min_Damage").GetFloat() * 0.01f, 1f);
        long damage = SimpleScript.ConvertLong((double)power * factor);

        bool isCritical = SimpleScript.CheckProbability(attacker.Critical);
        if (isCritical)
            damage = Saturate.Add(damage, SimpleScript.ConvertInt(attacker.Critical_Damage * 0.01f * damage));

        damage = Math.Max(damage, 1);
        isCritical &= damage > 1;

        bool hasAdvantage = CheckAttribute(attacker.attribute, defender.attribute);
        if (hasAdvantage)
        {
            // The hundredth comes last, as in the rule's own example (900 and 30 % give 270): taken first, 0.3 x 900 in
            // single precision is a hair under 270, which loses one point of damage on every multiple of ten.
            float percent = GetConfigDBValue("Attribute_Done_IncDamage").GetInt();
            damage = Saturate.Add(damage, SimpleScript.ConvertLong(percent * damage * 0.01f));
        }

        return new MyDamageData(isCritical, hasAdvantage, damage, Color.White);
    }
}
