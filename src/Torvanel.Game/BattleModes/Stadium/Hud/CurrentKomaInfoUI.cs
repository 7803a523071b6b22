/*
 * Shows both teams' panels, whose portraits are cut from the one texture that TeamPortraits films.
 * The panels are built in OnStart from the match's unit lists, and SetBlackColor later greys and
 * crosses out a portrait found by team and index, so it works only after that.
 */
namespace Torvanel.Game;

/// <summary>The two panels at the foot of a match, with each side's name and tops.</summary>
public sealed class CurrentKomaInfoUI : MyClass
{
    /// <summary>
    /// PvpUnitStateUI sizes and places its bar by these, so that it lies over the foot of the
    /// panel.
    /// </summary>
    public const float PanelWidth = 304, PanelMargin = 10;

    private const float PortraitSize = 70;

    private readonly TeamPortraits stand = new(cellPixels: 128);
    private readonly Dictionary<(MyPVPTeam, int), Sprite> portraits = [];

    public void SetBlackColor(MyPVPTeam team, int index)
    {
        var portrait = portraits[(team, index)];
        portrait.Color = new Color(0.5f, 0.5f, 0.5f);
        portrait.Node.Find("X").Active = true;
    }

    protected override Node Layout() => Layer("Teams", stand);

    protected override void OnStart()
    {
        Node.Holding(
            TeamPanel(MyPVPTeam.A_Team).Pinned(Anchor.BottomLeft, PanelMargin, PanelMargin),
            TeamPanel(MyPVPTeam.B_Team).Pinned(Anchor.BottomRight, -PanelMargin, PanelMargin));
        // The wait gives the camera time to film the tops; frozen at once, the portraits could
        // stay empty.
        After(1, stand.Freeze);
    }

    private Sprite TeamPanel(MyPVPTeam team)
    {
        var side = PvpStageMgr.Current.serverUnitDataList[(int)team];
        // The note shows only if the side has no top with an attribute.
        return Glass(
                Badge(Value(side.Nick, TextStyle.Small).Verbatim(), team.Color).Wide(Length.Fill),
                Row(Enumerable.Range(0, side.myUnitDataList.Count).Select(index => Portrait(team, index))).Spaced(0),
                Inset(Text("Pvp_NoSuperMode", TextStyle.Quiet with { Size = 18 })
                    .Hidden(side.myUnitDataList.Exists(HasAttribute)))
                    .Padded(0).Sized(Length.Fill, PvpUnitStateUI.Height))
            .Spaced(2).Padded(Gap).Wide(PanelWidth).PopsIn();

        static bool HasAttribute(MyUnitData top) => top.statData.attribute != MyAttribute.None;
    }

    private Sprite Portrait(MyPVPTeam team, int index) => portraits[(team, index)] =
        stand.Portrait(team, index, PortraitSize)
            .Holding(Icon(Icons.Close, 52).Named("X").Tinted(Palette.Warn).Hidden().PopsIn());
}
