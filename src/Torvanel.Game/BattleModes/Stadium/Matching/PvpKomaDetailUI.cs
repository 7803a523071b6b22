namespace Torvanel.Game;

/// <summary>The stats with which one top fought, over the result of its match.</summary>
public sealed class PvpKomaDetailUI(MyServerUnitData side, MyUnitData top, Sprite portrait) : MyClass
{
    public void HideDetailUI() => Node.Destroy();

    protected override Node Layout()
    {
        var stats = top.statData;
        long weakest = SimpleScript.ConvertLong((double)stats.ATK * MyUtilty.GetConfigDBValue("Min_Damage").GetFloat() * 0.01);
        var cloth = side.team.IsPlayer ? Skin.RedRibbon : Skin.Ribbon;
        return Dialog(Ribbon(Value(side.Nick, TextStyle.Title).Verbatim(), cloth), HideDetailUI,
            // The frame hugs the picture and the level stands beside it, so that the top does not stand small in a wide empty box.
            Row(Inset(portrait).Padded(0), Value($"LV.{side.level}", TextStyle.Title)).Spaced(Margin * 2),
            Column(
                Stat("ATK", $"{weakest:n0} ~ {stats.ATK:n0}"),
                Stat("DEF", $"{stats.DEF:n0}"),
                Stat("HP", $"{stats.HP:n0}/{stats.MaxHP:n0}"),
                Stat("Critical", $"{stats.Critical:0.0}%"),
                Stat("Critical_Damage", $"{stats.Critical_Damage:0.0}%"),
                StatRow(Icons.SuperMode_Damage, "Pvp_SuperModeDamage", Value($"{side.superModeDamage:0.0}%"))).Wide(Length.Fill));

        static Widget Stat(string name, string value) => StatRow(Picture.Named(name), name, Value(value));
    }
}
