using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Torvanel.Desktop;

/// <summary>Draws the canvases over the bound surface.</summary>
internal sealed class CanvasPass(GL gl, Painters painters)
{
    private const float Invisible = 0.012f;

    /// <summary>Outlines and shadows reach this far outside a widget, in world units.</summary>
    private const float Overhang = 12 * Canvas.Unit;

    /// <summary>
    /// A software renderer's threads shade nothing until they are handed what was drawn. The canvas is the first large
    /// thing in a frame, so it is handed over in pieces this long, which the threads shade while the rest is laid out.
    /// Handing the scene over in pieces as well made frames slower.
    /// </summary>
    private static readonly TimeSpan HandOver = TimeSpan.FromMilliseconds(0.25);

    private readonly CanvasList list = new();

    public void Draw(Surface surface)
    {
        var batch = painters.Batch;
        var pixels = new Vector2(surface.Width, surface.Height);
        var clip = Canvas.WorldRect;
        batch.ViewProjection = View.OfCanvas.ViewProjection;
        (batch.CountedSurface, batch.Covered) = (painters.Tally.CountsCanvas ? pixels : default, 0);
        long handedOver = Stopwatch.GetTimestamp();
        foreach (var item in list.Gather())
        {
            for (int i = 0; item.Alpha > Invisible && i < item.Node.Components.Count; i++)
            {
                var component = item.Node.Components[i];
                if (!component.IsRunning || component is not (Sprite or Label or Renderer) || (component is Widget w && IsOutside(w, item.Clip)))
                    continue;

                if (item.Clip != clip)
                    Clip(clip = item.Clip, surface);

                double covered = batch.Covered;
                if (component is Widget widget)
                    DrawWidget(widget, item, pixels);
                else
                    painters.Draw((Renderer)component, item.Alpha, View.OfCanvas, hasFog: false);

                painters.Tally.CountCanvas(item.Node, batch.Covered - covered);
            }

            if (Stopwatch.GetElapsedTime(handedOver) > HandOver)
            {
                batch.Flush();
                gl.Flush();
                handedOver = Stopwatch.GetTimestamp();
            }
        }

        Clip(Canvas.WorldRect, surface);
        batch.Filter = default;
        batch.CountedSurface = default;
    }

    private static bool IsOutside(Widget widget, Rect clip) => widget.Color.A <= Invisible
        || Rect.Between(clip.Min - new Vector2(Overhang), clip.Max + new Vector2(Overhang)).Intersect(widget.WorldBounds) is { Width: 0 } or { Height: 0 };

    private void DrawWidget(Widget widget, in CanvasItem item, Vector2 pixels)
    {
        var toWorld = widget.Node.WorldMatrix;
        float scale = ScaleOf(toWorld);

        // At rest, a widget sits on whole pixels, which keeps letters and rims sharp.
        if (toWorld.M12 == 0 && MathF.Abs(scale - 1) < 0.001f)
        {
            var corner = toWorld.Translation - (widget is Sprite ? new Vector3(widget.Size / 2 * Canvas.Unit, 0) : default);
            toWorld.Translation += Canvas.ViewportToWorld(Vector2.Round(Canvas.WorldToViewport(corner) * pixels) / pixels) - corner;
        }

        painters.Draw(widget, toWorld, DensityOf(toWorld, pixels.Y), item.Alpha, item.IsGray);
    }

    /// <summary>Pixels in one of a widget's own units, on a picture so many pixels high: twice as many on one grown far.</summary>
    public static float DensityOf(in Matrix4x4 toWorld, float pixelsHigh) => pixelsHigh / Screen.Height * (ScaleOf(toWorld) > 1.3f ? 2 : 1);

    private static float ScaleOf(in Matrix4x4 toWorld) => Math.Max(toWorld.X.Length(), toWorld.Y.Length()) / Canvas.Unit;

    private void Clip(Rect clip, Surface surface)
    {
        painters.Batch.Flush();
        var pixels = new Vector2(surface.Width, surface.Height);
        var min = Vector2.Round(Canvas.WorldToViewport(new Vector3(clip.Min, 0)) * pixels);
        var size = Vector2.Round(Canvas.WorldToViewport(new Vector3(clip.Max, 0)) * pixels) - min;
        gl.Switch(EnableCap.ScissorTest, clip != Canvas.WorldRect);
        gl.Scissor(surface.X + (int)min.X, surface.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
