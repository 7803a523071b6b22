namespace Torvanel.Game;

/// <summary>A slim mark at the edge of a list that is longer than its window, showing how far it is scrolled.</summary>
internal sealed class ScrollThumb(ScrollView view) : Component
{
    private const float ShortestThumb = 40;

    private readonly Sprite thumb = new(Skin.Pill);

    protected override Node Layout() => thumb.Named("Thumb").Tinted(Palette.QuietText.WithAlpha(0.55f)).Wide(5).Pinned(Anchor.TopRight);

    protected override void OnLateUpdate()
    {
        Node.Alpha = view.MaxOffset > 0 ? 1 : 0;
        if (view.MaxOffset <= 0)
            return;

        float window = view.Node.Widget!.Size.Y;
        float length = Math.Max(ShortestThumb, window * window / view.Content.Size.Y);
        thumb.WantedHeight = length;
        Node.LocalPosition = new Vector3(0, (length - window) * Math.Clamp(view.Offset / view.MaxOffset, 0, 1), 0);
    }
}
