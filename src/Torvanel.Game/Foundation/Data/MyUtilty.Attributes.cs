namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const int AttributeCount = (int)MyAttribute.E + 1;

    /// <summary>Whether the attacker's attribute beats the defender's. Any attribute beats none.</summary>
    public static bool CheckAttribute(MyAttribute attacker, MyAttribute defender) =>
        attacker != MyAttribute.None && (defender == MyAttribute.None || attacker == CounterOf(defender));

    /// <summary>A top takes its attribute from its tip.</summary>
    public static MyAttribute GetKomaAttribute(MyUnitData koma) =>
        koma.equipPartsData.Find(code => GetPartsTypeCode(code) == TipTypeCode) is { } tip
            ? GetPartsAttribute(tip)
            : MyAttribute.None;

    public static MyAttribute GetPartsAttribute(string code) => GetOriginPartsData(code)?.attribute ?? MyAttribute.None;

    public static Color GetKomaAttributeColor(MyUnitData koma) => GetAttributeTypeColor(GetKomaAttribute(koma));

    public static Color GetAttributeTypeColor(MyAttribute attribute) => GetAttributeTypeColor((int)attribute);

    public static Color GetAttributeTypeColor(int attribute) =>
        SimpleScript.hexToColor(GetConfigDBValue("AttributeColor").GetStringArray()[attribute]);

    public static string GetAttributeName(MyAttribute attribute) => GetLocalizeTextWithKey("Attribute_" + attribute);

    /// <summary>The attribute of a stage's monsters, which is never none.</summary>
    public static MyAttribute GetStageAttribute(int stage)
    {
        int number = ThemeSequenceAt(stage / StageConfig("Change_Attribute_Stage").GetInt()) % AttributeCount;
        return number == 0 ? MyAttribute.A : (MyAttribute)number;
    }

    /// <summary>The attribute that beats a stage's monsters.</summary>
    public static MyAttribute GetPerfectAttribute(int stage) => CounterOf(GetStageAttribute(stage));

    /// <summary>One of the five attributes, all equally likely.</summary>
    public static MyAttribute GetRandomAttribute() => (MyAttribute)Rng.Game.Range(1, AttributeCount);

    /// <summary>A random attribute other than the current one.</summary>
    public static MyAttribute ChangeResetAttribute(MyAttribute current)
    {
        var drawn = current;
        while (drawn == current)
            drawn = GetRandomAttribute();

        return drawn;
    }

    public static MyAttribute ConvertAttributeStr(string text) => text == "-" ? MyAttribute.None : Enum.Parse<MyAttribute>(text);

    private static MyAttribute CounterOf(MyAttribute attribute) => attribute switch
    {
        MyAttribute.A => MyAttribute.B,
        MyAttribute.B => MyAttribute.C,
        MyAttribute.C => MyAttribute.A,
        MyAttribute.D => MyAttribute.E,
        MyAttribute.E => MyAttribute.D,
        _ => MyAttribute.None,
    };
}
