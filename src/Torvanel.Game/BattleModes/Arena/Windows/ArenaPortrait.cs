using System.Runtime.CompilerServices;

namespace Torvanel.Game;

/// <summary>One of the player's tops, turning slowly on a little stand.</summary>
public sealed class ArenaPortrait(float size) : MyClass
{
    /// <summary>
    /// The top turns a degree a frame or so, which looks as smooth at half the rate, and the lobby's portraits take turns.
    /// </summary>
    private const int FramesPerPicture = 2;

    private static readonly PerGame<StrongBox<int>> Turns = new(() => new StrongBox<int>());

    private readonly MyKomaUnit top = MyKomaUnit.ForShow();

    public void Show(MyUnitData data)
    {
        Node.Active = true;
        top.myUnitData = data;
        top.ShowEquipParts();
        top.RestartRoutine(top.StartSpin());
    }

    /// <remarks>
    /// The picture is drawn at twice the size it is shown, so it is smoothed as it is shown and needs no smoothing of its
    /// own, which would cost more than the rest of the frame.
    /// </remarks>
    protected override Node Layout()
    {
        var picture = new RenderTexture((int)(size * 2)) { IsSmoothed = false };
        var camera = new Camera
        {
            Target = picture,
            FieldOfView = 24,
            FramesPerPicture = FramesPerPicture,
            PictureOffset = Turns.Value.Value++ % FramesPerPicture,
        }.At(0, 5.4f, -9.6f).Turned(22, 0, 0);
        camera.Subject = new Node("Stand", top, camera) { IsDiorama = true };
        return Icon(picture, size).Named("Portrait").Holding(camera.Subject).Hidden();
    }
}
