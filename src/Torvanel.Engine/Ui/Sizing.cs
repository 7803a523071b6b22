namespace Torvanel.Engine;

/// <summary>Setters for widgets that return their subject, so that a window reads as one tree.</summary>
public static class Sizing
{
    extension<T>(T thing) where T : SceneObject
    {
        public T Sized(Length width, Length height) => thing.Wide(width).High(height);

        public T Sized(float side) => thing.Sized(side, side);

        public T Wide(Length width) => thing.Set(widget => widget.WantedWidth = width);

        public T High(Length height) => thing.Set(widget => widget.WantedHeight = height);

        /// <summary>Takes all of the parent, or all the room that the siblings leave.</summary>
        public T Filling() => thing.Sized(Length.Fill, Length.Fill);

        /// <summary>Takes the width that the rest of a row leaves.</summary>
        public T Grow(float weight = 1) => thing.Wide(Length.Share(weight));

        /// <summary>Leaves the parent's flow for one of its nine places, moved by x to the right and y up.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0) => thing.Set(widget => widget.Anchor = anchor).At(x, y);

        public T Padded(Insets padding) => thing.Set(widget => widget.Padding = padding);

        public T Padded(float sides, float ends) => thing.Padded((sides, ends));

        public T Spaced(float gap) => thing.Set(widget => widget.Gap = gap);

        public T Justified(Align along) => thing.Set(widget => widget.Justify = along);

        public T Aligned(Align across) => thing.Set(widget => widget.AlignItems = across);

        public T Flowing(Flow flow) => thing.Set(widget => widget.Flow = flow);

        public T Tinted(Color color) => thing.Set(widget => widget.Color = color);

        public T Clipped() => thing.Set(widget => widget.Clips = true);

        private T Set(Action<Widget> change)
        {
            change(thing.Node.Widget ?? throw new InvalidOperationException($"{thing.Node.Path} has no widget."));
            return thing;
        }
    }
}
