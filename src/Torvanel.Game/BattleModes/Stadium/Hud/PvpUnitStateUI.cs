namespace Torvanel.Game;

/// <summary>The bar at the foot of a side's panel that shows its top charging, in super mode or burnt out.</summary>
public sealed class PvpUnitStateUI(MyPVPTeam team) : MyClass
{
    public const float Height = 32;

    private readonly ProgressBar[] bars =
        [PhaseBar("Pvp_Charging", Palette.Confirm), PhaseBar("Pvp_SuperMode", Palette.Buy),
            PhaseBar("Pvp_BurnOut", Palette.Neutral)];

    public static string PathOf(MyPVPTeam team) => "UI/PVPStage/PvpUnitState_" + team;

    /// <summary>The charge fills up as its time runs out; the other two phases drain.</summary>
    public void Show(MyKomaState phase, float shareLeft)
    {
        for (int i = 0; i < bars.Length; i++)
            bars[i].Node.Active = i == (int)phase;

        bars[(int)phase].Value = phase == MyKomaState.Normal ? 1 - shareLeft : shareLeft;
    }

    protected override Node Layout()
    {
        const float Inside = CurrentKomaInfoUI.PanelMargin + Gap;
        return Layer("State", Stack(bars).Sized(CurrentKomaInfoUI.PanelWidth - 2 * Gap, Height)
            .Pinned(team.IsPlayer ? Anchor.BottomLeft : Anchor.BottomRight, team.IsPlayer ? Inside : -Inside, Inside));
    }

    private static ProgressBar PhaseBar(string key, Color color) => Bar(color, Height, Text(key, TextStyle.Small)).Hidden();

    [Family]
    private static IEnumerable<Template> OfBothSides() =>
        Enum.GetValues<MyPVPTeam>().Select(team => new Template(PathOf(team), () => new PvpUnitStateUI(team)));
}
