namespace Torvanel.Game;

/// <summary>Films the tops of both sides into one texture, a row for each side.</summary>
public sealed class TeamPortraits(int cellPixels) : Component
{
    private const float Cell = 4;
    private const int Sides = 2;

    private readonly RenderTexture texture = new(cellPixels * Teams.Size, cellPixels * Sides);
    private Camera camera = null!;

    /// <summary>A picture of one place in a side.</summary>
    public Sprite Portrait(MyPVPTeam team, int index, float size)
    {
        var cells = new Vector2(Teams.Size, Sides);
        var corner = new Vector2(index, (int)team);
        return new Sprite(texture) { Uv = Rect.Between(corner / cells, (corner + Vector2.One) / cells) }.Named("Koma")
            .Sized(size);
    }

    /// <summary>Keeps the picture as it is now, and stops filming.</summary>
    public void Freeze() => camera.Enabled = false;

    protected override Node Layout()
    {
        // The tops turn slowly: a picture every fourth frame, beside the big screen's overlay and never with its close-up.
        camera = new Camera { OrthographicSize = Cell * Sides / 2, Target = texture, FramesPerPicture = 4, PictureOffset = 1 };
        return camera.Subject =
            new Node("Portraits", camera.At(Cell * Teams.Size / 2, Cell * Sides / 2, -20)) { IsDiorama = true };
    }

    protected override void OnStart()
    {
        foreach (var (row, side) in PvpStageMgr.Current.serverUnitDataList.Index())
        {
            foreach (var (column, top) in side.myUnitDataList.Index())
                Node.AddChild(OnShow(top.equipPartsData).Turned(-28, 0, 0).At((column + 0.5f) * Cell, (row + 0.12f) * Cell, 0));
        }
    }

    /// <summary>A top that turns slowly, to be looked at.</summary>
    internal static Node OnShow(IEnumerable<string> codes)
    {
        var body = TopModel.Body();
        new TopOutfit(body.Find("SpeedBody/Master").With(RotationTween.Spin(new Vector3(0, 360, 0), 5))).Show(codes);
        return body;
    }
}
