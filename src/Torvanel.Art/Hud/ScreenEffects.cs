namespace Torvanel.Art;

/// <summary>Effects that cover the whole stage screen, behind the HUD.</summary>
public static class ScreenEffects
{
    /// <summary>Wind that crosses the fight. Its rate is the caller's to set.</summary>
    public static ParticleEmitter Wind() => new(new Material(Shader.Decal, EffectPictures.Streak))
    {
        Life = 0.5f, Area = new Vector3(500, 760, 0), Drift = new Vector3(-1700, -260, 0), Size = (8, 16), Stretch = 26,
        Facing = ParticleFacing.Velocity, Color = Color.White.WithAlpha(0.85f), Fade = (0.15f, 0.4f),
    };

    /// <summary>Hot edges and flickering lines, for the last level before super mode.</summary>
    public static Node MaxSpeed() => Sheet("MaxSpeed",
        Cover(HudSkin.Vignette, Palette.Fire.Lighter(0.35f).WithAlpha(0.5f))
            .With(new AlphaTween(0.55f, 1, 0.22f) { Repeat = Repeat.PingPong }),
        Lines(0.4f).With(new ScaleTween(1.32f, 1.12f, 0.14f) { Repeat = Repeat.Loop }));

    public static Node Converging() => Sheet("Converging", Lines(0.9f).Scaled(1.2f));

    /// <summary>Red edges that fade, and then switch themselves off.</summary>
    public static Node Damage()
    {
        Node flash = Cover(HudSkin.Vignette, Palette.Warn).Named("Damage");
        return flash.With(new AlphaTween(0.8f, 0, 0.35f) { OnFinished = () => flash.Active = false });
    }

    private static Sprite Lines(float strength) => Cover(HudSkin.FocusLines, Color.White.WithAlpha(strength));

    private static Sprite Cover(Picture picture, Color color) => new Sprite(picture).Tinted(color).Filling();

    private static Node Sheet(string name, params SceneObject[] layers) => new Widget().Named(name).Filling().Holding(layers);
}
