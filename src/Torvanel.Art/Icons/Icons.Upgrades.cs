/*
 * Composes icons, mostly by laying a small badge over another icon with Badged or by drawing a
 * numbered cog with Blueprint. The first read of a property draws its picture and keeps it in the
 * backing field; that read pulls in the icons it is made from, so they need no order of
 * initialisation. All finds these properties by reflection and uses their names as keys, so a new
 * one needs no registration and a rename changes the key.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Parts_MaxCount_Level => field ??= Badged(Merge, Upward);
    public static Picture Touch_Spin_Level => field ??= Blank().Place(Top, 28, 26, 0.8f).Place(Hand, 43, 43, 0.66f, -25);
    public static Picture ATK_A_Level => field ??= Badged(ATK, Upward);
    public static Picture DEF_A_Level => field ??= Badged(DEF, Upward);
    public static Picture ATK_B_Level => field ??= Turned(Sword(Gold, Dark), 45, 1.14f).Sparkle(15, 15, 10).Sparkle(52, 42);
    public static Picture DEF_B_Level => field ??= Shield(Dark, Gold).Sparkle(32, 31, 13);
    public static Picture ATK_C_Level => field ??= Badged(SpinningTop(Confirm, Dark), ATK);
    public static Picture DEF_C_Level => field ??= Badged(SpinningTop(Water, Orange), DEF);
    public static Picture Critical_Level => field ??= Badged(Critical, Upward);
    public static Picture Critical_Damage_Level => field ??= Badged(Critical_Damage, Upward);
    /// <summary>
    /// Holds the picture that Mine returns, not a copy, so a Fill or Stroke chained here would
    /// alter that one.
    /// </summary>
    public static Picture AutoMining_Cash_Level => field ??= Mine;
    public static Picture FreeParts_Level => field ??= Badged(Gift, Blade);
    public static Picture Koma_Repair_Level => field ??= Badged(Wrench, Clock);
    public static Picture AutoPartsMerge_Level => field ??= AutoMerge;
    public static Picture SuperMode_Time_Level => field ??= Badged(SuperMode_Damage, Clock);
    public static Picture SuperMode_Damage_Level => field ??= Badged(SuperMode_Damage, Upward);
    public static Picture WhatBox_Level => field ??= Badged(WhatBox, Upward);
    public static Picture BurnOut_CoolTime_Level => field ??= Badged(Attribute_A, Snowflake);
    public static Picture Add_Money_Level => field ??= Blank().Place(Magnet, 26, 26, 0.86f).Place(Money, 50, 50, 0.42f);
    public static Picture Pet_1_Level => field ??= Pet_1;
    public static Picture Pet_2_Level => field ??= Pet_2;
    public static Picture Pet_3_Level => field ??= Pet_3;
    public static Picture Skill_Repair_Level => field ??= Skill_Repair;
    public static Picture Skill_Dragon_Level => field ??= Skill_Dragon;
    public static Picture Skill_Shadow_Level => field ??= Skill_Shadow;
    /// <summary>
    /// Nothing ties the number drawn to the one in the property's name; change them together.
    /// </summary>
    public static Picture MakeParts_Step3_Level => field ??= Blueprint(3, Wood);
    public static Picture MakeParts_Step5_Level => field ??= Blueprint(5, Steel);
    public static Picture MakeParts_Step7_Level => field ??= Blueprint(7, Leaf);
    public static Picture MakeParts_Step9_Level => field ??= Blueprint(9, Ice);
    public static Picture MakeParts_Step11_Level => field ??= Blueprint(11, Water);
    public static Picture MakeParts_Step13_Level => field ??= Blueprint(13, Dark);
    public static Picture MakeParts_Step15_Level => field ??= Blueprint(15, Gem);
    public static Picture MakeParts_Step17_Level => field ??= Blueprint(17, Warn);
    public static Picture MakeParts_Step19_Level => field ??= Blueprint(19, Orange);
    public static Picture MakeParts_Step21_Level => field ??= Blueprint(21, Gold);

    /// <summary>
    /// The dark disc goes under the white number to set it off from the cog. Stroking the number
    /// over its own fill thickens it. The arrow, about 24 units wide at 0.38, just reaches the
    /// box's right edge from x = 52.
    /// </summary>
    private static Picture Blueprint(int step, Color color) =>
        CogOf(color).Fill(Circle(32, 32, 17), Ink)
            .Text($"{step}", 32, 32, 25, White).Text($"{step}", 32, 32, 25, White, strokeWidth: 1.4f)
            .Place(Upward, 52, 51, 0.38f);
}
