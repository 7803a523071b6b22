namespace Torvanel.Game;

/// <summary>One of the player's tops, turning slowly on a little stand.</summary>
public sealed class ArenaPortrait(float size) : MyClass
{
    private readonly MyKomaUnit top = MyKomaUnit.ForShow();

    public void Show(MyUnitData data)
    {
        Node.Active = true;
        top.myUnitData = data;
        top.ShowEquipParts();
        top.RestartRoutine(top.StartSpin());
    }

    protected override Node Layout()
    {
        var picture = new RenderTexture((int)(size * 2));
        var camera = new Camera { Target = picture, FieldOfView = 24 }.At(0, 5.4f, -9.6f).Turned(22, 0, 0);
        camera.Subject = new Node("Stand", top, camera) { IsDiorama = true };
        return Icon(picture, size).Named("Portrait").Holding(camera.Subject).Hidden();
    }
}
