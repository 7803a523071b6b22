namespace Torvanel.Desktop;

/// <summary>
/// Draws the gradients of a picture's bands as quads with a colour at each corner and no texture, which is much the cheapest
/// way for a software renderer to cover an area. Positions are in the picture's pixels, x to the right and y down.
/// </summary>
internal readonly struct BandPainter(QuadBatch batch, Rect box, Matrix4x4 toWorld, Vector2 pixels, Vector4 tint)
{
    /// <summary>
    /// The colours of one line of pixels, from one position along it to another, stretched across the given span: along x
    /// when it is across, else along y.
    /// </summary>
    public void Gradient(Vector4[] line, float from, float to, (float From, float To) span, bool isAcross)
    {
        if (to <= from || span.To <= span.From)
            return;

        // From one pixel's middle to the next the colour changes evenly; a run of one colour takes a single quad.
        float start = from;
        var startColour = ColourAt(line, from);
        for (float end = MathF.Floor(from - 0.5f) + 1.5f; start < to; end++)
        {
            float stop = Math.Min(end, to);
            var stopColour = ColourAt(line, stop);
            bool isLast = stop >= to;
            if (!isLast && stopColour == startColour && ColourAt(line, Math.Min(end + 1, to)) == stopColour)
                continue;

            if (startColour != Vector4.Zero || stopColour != Vector4.Zero)
                Add(start, stop, startColour, stopColour, span, isAcross);

            (start, startColour) = (stop, stopColour);
        }
    }

    private static Vector4 ColourAt(Vector4[] line, float position)
    {
        float place = Math.Clamp(position - 0.5f, 0, line.Length - 1);
        int before = (int)MathF.Floor(place);
        int after = Math.Min(before + 1, line.Length - 1);
        return Vector4.Lerp(line[before], line[after], place - before);
    }

    private void Add(float from, float to, Vector4 fromColour, Vector4 toColour, (float From, float To) span, bool isAcross)
    {
        var origin = At(isAcross ? new(from, span.From) : new(span.From, from));
        var side = At(isAcross ? new(from, span.To) : new(span.To, from)) - origin;
        var along = At(isAcross ? new(to, span.From) : new(span.From, to)) - origin;
        batch.Add(QuadBatch.Untextured, origin, side, along, fromColour * tint, toColour * tint);
    }

    private Vector3 At(Vector2 pixel)
    {
        var share = new Vector2(pixel.X / pixels.X, 1 - pixel.Y / pixels.Y);
        return Vector3.Transform(new Vector3(box.Min + share * box.Size, 0), toWorld);
    }
}
