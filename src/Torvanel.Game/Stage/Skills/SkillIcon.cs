namespace Torvanel.Game;

/// <summary>One skill button of the HUD. It is locked while its skill cools down, and glows once it is ready.</summary>
public sealed class SkillIcon(string code, Picture icon, Action<SkillIcon> onTap) : MyClass
{
    public const float Size = 84;

    private Node lockObj = null!;
    private Label countLabel = null!;
    private Sprite mask = null!;
    private Node onObj = null!;

    /// <summary>The skill's code, which is also the button's name and its counter's.</summary>
    public string code { get; } = code;

    /// <summary>The skill cools down while its lock shows.</summary>
    public bool IsLocked => lockObj.Active;

    public void ShowLock(float remaining, float share)
    {
        lockObj.Active = true;
        onObj.Active = false;
        var time = TimeSpan.FromSeconds(Math.Max(remaining, 0));
        countLabel.Text = (int)time.TotalMinutes <= 0 ? $"{time.Seconds:00}" : $"{(int)time.TotalMinutes}:{time.Seconds:00}";
        mask.Fill = Math.Clamp(share, 0, 1);
    }

    public void Unlock()
    {
        lockObj.Active = false;
        onObj.Replay();
    }

    protected override Node Layout() => Stack(
            onObj = Effects.Glow(Palette.Light.WithAlpha(0.55f), Size * 1.9f).Named("On")
                .With(new AlphaTween(1, 0, 1.2f) { IsRealTime = false }).Hidden(),
            Icon(HudSkin.Socket, Size),
            Icon(icon, Size * 0.72f),
            lockObj = Stack(
                    mask = new Sprite(Skin.Disc) { FillMode = FillMode.Clockwise }.Named("Mask")
                        .Tinted(Palette.Ink.WithAlpha(0.72f)).Sized(Size - 6),
                    countLabel = Value("", TextStyle.Heading with { Size = 26 }).Named("Count"))
                .Named("Lock").Sized(Size).Hidden())
        .Named(code).Sized(Size).OnTap(() => onTap(this));
}
