namespace Torvanel.Engine;

/// <summary>Reveals the label on its node one character at a time, from the start whenever the text changes.</summary>
public sealed class Typewriter(float charactersPerSecond = 40) : Component
{
    private Label label = null!;
    private string? text;
    private float shown;

    public bool IsTyping => IsRunning && (text != label.Text || shown < label.Text.Length);

    public void Restart()
    {
        label = Node.Get<Label>();
        (text, shown, label.VisibleCharacters) = (label.Text, 0, 0);
    }

    public void Finish() => (text, shown) = (label.Text, label.Text.Length);

    protected override void OnEnable() => Restart();

    protected override void OnLateUpdate()
    {
        if (text != label.Text)
            Restart();

        shown = Math.Min(shown + charactersPerSecond * Time.RealDelta, label.Text.Length);
        label.VisibleCharacters = (int)shown;
    }
}
