namespace Torvanel.Game;

/// <summary>Keeps the button on its node under a padlock until the player has earned it. A tap on the padlock says how.</summary>
public abstract class FeatureLock : MyClass
{
    private const float PollSeconds = 0.5f;
    private const float Shade = 0.8f;

    private Node? cover;
    private readonly List<Node> hiddenCaptions = [];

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
        ShowCaptions(!locks);
        if (locks)
            Node.AddChild(cover = Cover());

        OnLockChanged();
    }

    protected IEnumerator<Wait> HoldUntilEarned()
    {
        for (Decide(); IsLocked; Decide())
            yield return Wait.Seconds(PollSeconds);
    }

    // While locked, the goal takes the place of the button's own words, which the shade would half cover.
    private void ShowCaptions(bool show)
    {
        if (show)
        {
            foreach (var caption in hiddenCaptions)
                caption.Active = true;

            hiddenCaptions.Clear();
            return;
        }

        var pending = new Stack<Node>(Node.Children.Reverse());
        while (pending.TryPop(out var node))
        {
            if (node.Widget is Label && node.Active)
            {
                node.Active = false;
                hiddenCaptions.Add(node);
            }

            foreach (var child in node.Children.Reverse())
                pending.Push(child);
        }
    }

    // In the button's own shape, so that a round one gets a round shade. A lock without a goal keeps the button's name.
    private Sprite Cover()
    {
        string words = Caption != "" ? Caption : hiddenCaptions.Select(node => node.Widget).OfType<Label>().FirstOrDefault()?.Text ?? "";
        return new Sprite((Node.Widget as Sprite)?.Texture ?? Skin.Rounded)
            .Named("Lock").Tinted(Palette.Ink.WithAlpha(Shade)).Filling().Pinned(Anchor.Centre).AtDepth(1)
            .With(new Button(Explain))
            .Holding(
                Icon(Icons.Lock, 34).Pinned(Anchor.Centre, 0, words == "" ? 0 : 10),
                words == "" ? null : Value(words, TextStyle.Small with { Size = 19, Outline = 3 }).Tinted(Palette.Light)
                    .Pinned(Anchor.Bottom, 0, 4));
    }
}
