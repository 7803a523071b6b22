namespace Torvanel.Game;

/// <summary>A white flash over the screen that marks a grant or a change of equipment.</summary>
[Template("UI/WhiteEffectUI")]
public sealed class WhiteEffectUI(float fadeSeconds) : MyClass
{
    private const float Life = 1;

    private readonly Touchable touches = new();

    public WhiteEffectUI() : this(0.35f) { }

    /// <summary>Opens a flash that blocks touches.</summary>
    public static void Flash(string path = "UI/WhiteEffectUI") => OpenWindow<WhiteEffectUI>(path).SetTouchMode(true);

    /// <summary>Whether the flash keeps touches from the screen for as long as it is there.</summary>
    public bool touchMode { get; private set; } = true;

    public void SetTouchMode(bool sender)
    {
        touchMode = sender;
        SetMode(sender);
    }

    /// <summary>Blocks touches, or lets them through to the screen under the flash.</summary>
    public void SetMode(bool sender) => touches.Enabled = sender;

    protected override void OnStart() => After(Life, Node.Destroy);

    protected override Node Layout() => Wash(Color.White).AtDepth(AlertDepth - 1)
        .With(touches, new AlphaTween(0.75f, 0, fadeSeconds) { Ease = Ease.OutQuad });

    [Template("UI/WhiteEffectUI_02")]
    private static WhiteEffectUI Lingering() => new(0.8f);
}
