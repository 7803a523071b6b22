namespace Torvanel.Game;

public sealed partial class AtlasMakerMgr
{
    protected override Node Layout() => new("AtlasMakerScene", SceneCanvas(
        Column(loadingInfo_A_Label = Value("", TextStyle.Heading), progress = Bar(Palette.Buy)).Filling()));
}
