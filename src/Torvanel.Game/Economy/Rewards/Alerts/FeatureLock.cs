namespace Torvanel.Game;

/// <summary>Keeps the button on its node under a padlock until the player has earned it. A tap on the padlock says how.</summary>
public abstract class FeatureLock : MyClass
{
    private const float PollSeconds = 0.5f;
    private const float Shade = 0.8f;

    private Node? cover;

    public bool IsLocked => cover is not null;

    protected abstract bool IsEarned { get; }

    /// <summary>The goal in a word, under the padlock; empty for none.</summary>
    protected virtual string Caption => "";

    protected abstract void Explain();

    protected virtual void OnLockChanged() { }

    /// <summary>Locks or opens the button as the player stands now.</summary>
    protected void Decide()
    {
        bool locks = !ConfigScript.isTestMode && !IsEarned;
        if (locks == IsLocked)
            return;

        cover?.Destroy();
        cover = null;
        if (locks)
            Node.AddChild(cover = Cover());

        OnLockChanged();
    }

    protected IEnumerator<Wait> HoldUntilEarned()
    {
        for (Decide(); IsLocked; Decide())
            yield return Wait.Seconds(PollSeconds);
    }

    // In the button's own shape, so that a round one gets a round shade.
    private Sprite Cover() =>
        new Sprite((Node.Widget as Sprite)?.Texture ?? Skin.Rounded) { Flow = Flow.Column, Gap = -2 }
            .Named("Lock").Tinted(Palette.Ink.WithAlpha(Shade)).Filling().Pinned(Anchor.Centre).AtDepth(1)
            .With(new Button(Explain))
            .Holding(
                Icon(Icons.Lock, 34),
                Caption == "" ? null : Value(Caption, TextStyle.Small with { Size = 18, Outline = 3 }).Tinted(Palette.Light),
                Space(14));
}
