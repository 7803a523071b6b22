/*
 * Builds a boss model on a temporary stand, photographs it with a camera of its own, and keeps the
 * texture under the boss code in a per-game dictionary. A later call with that code returns the
 * stored texture without building a model.
 */
namespace Torvanel.Game;

/// <summary>A still picture of each battle boss, taken once a game, for the lists that show them.</summary>
public static class BossPortraits
{
    private const int Pixels = 192;

    private static readonly PerGame<Dictionary<string, RenderTexture>> Taken = new(() => []);

    public static RenderTexture Of(string code)
    {
        if (Taken.Value.TryGetValue(code, out var picture))
            return picture;

        picture = new RenderTexture(Pixels);
        var model = new BossModel(code);
        var toCamera = -StageView.Rotation.Rotate(Vector3.UnitZ);
        var camera = new Camera { OrthographicSize = model.Size.Length() * 0.42f, Target = picture, Enabled = false };
        camera.At(model.Centre + toCamera * StageView.Distance).Turned(StageView.Pitch, StageView.Yaw, 0);
        var stand = Scenes.Root.AddChild(new Node("BossPortrait", model.Body, camera) { IsDiorama = true });
        camera.Subject = stand;
        // The camera is disabled, so it is told to draw here. This must come before the stand is
        // destroyed, because the stand holds both model and camera.
        camera.RenderNow();
        stand.Destroy();
        return Taken.Value[code] = picture;
    }
}
