namespace Torvanel.Game;

/// <summary>The plate that floats over a top in photo mode: its name, its power, or nothing.</summary>
[Template(Path)]
public sealed class StudioKomaInfo : MyClass
{
    public const string Path = "UI/StudioKomaInfo";

    private const float WorldUnitsPerPoint = 0.013f;
    private const float HeightOverTop = 3;
    private const float PlateWidth = 420;

    private readonly CameraFacing facing = new() { reverseFace = true };
    private Node nameObj = null!;
    private Node namePlate = null!, pointPlate = null!;
    private Widget plates = null!;
    private Label nameLabel = null!, attackPointLabel = null!;

    /// <summary>The camera that the plate turns to; the main one until set.</summary>
    public Node? targetCam
    {
        get => facing.referenceCamera;
        set => facing.referenceCamera = value;
    }

    public string NameText => nameLabel.Text;

    public string AttackPointText => attackPointLabel.Text;

    /// <summary>What the plate shows now: the name, the power, or nothing.</summary>
    public string? ShownText => !nameObj.Active ? null : namePlate.Active ? NameText : AttackPointText;

    public void SetNameText(string text) => nameLabel.Text = text;

    public void SetAttackPoint(long value) => attackPointLabel.Text = Amount("Power", value);

    public void ShowName() => (nameObj.Active, namePlate.Active, pointPlate.Active) = (true, true, false);

    public void ShowAttackPoint() => (nameObj.Active, namePlate.Active, pointPlate.Active) = (true, false, true);

    public void AllHide() => nameObj.Active = false;

    // A plate that the edge of the picture would cut waits out of sight, as the side tops leave the view when it zooms in.
    protected override void OnLateUpdate()
    {
        if (!nameObj.Active || (targetCam?.TryGet<Camera>() ?? Camera.Main) is not { } camera)
            return;

        var shown = namePlate.Active ? namePlate : pointPlate;
        float half = (shown.Widget?.Size.X ?? PlateWidth) / 2 * WorldUnitsPerPoint;
        plates.Node.Alpha = Fits(-half) && Fits(half) ? 1 : 0;

        bool Fits(float x) => camera.WorldToViewport(nameObj.ToWorld(new Vector3(x, 0, 0))) is { X: >= 0 and <= 1, Z: > 0 };
    }

    protected override Node Layout() => new Node("StudioKomaInfo",
        nameObj = new Node("Name",
                Stack(
                        namePlate = Badge(nameLabel = Value("", TextStyle.Heading).Named("NameLabel"), Palette.Panel).Padded(24, 8),
                        pointPlate = Badge(attackPointLabel = Value("", TextStyle.Heading).Named("AttackPoint"), Palette.Panel)
                            .Padded(24, 8).Hidden())
                    .Sized(PlateWidth, 72).Scaled(WorldUnitsPerPoint).As(out plates))
            .At(0, HeightOverTop, 0).With(facing));
}
