using System.Buffers.Binary;
using SkiaSharp;

namespace Torvanel.DevTools;

/// <summary>
/// What a virtual X screen shows, read from the file in which it keeps its memory: a dump with a header, a table of colours,
/// then rows of four bytes a pixel, blue first.
/// </summary>
public sealed class ScreenFile(string path)
{
    private const int HeaderSizeAt = 0, WidthAt = 16, HeightAt = 20, RowBytesAt = 48, ColorsAt = 76, ColorEntryBytes = 12;

    public Color ColorAt(int x, int y)
    {
        var (pixels, layout) = Read();
        int at = layout.Start + y * layout.RowBytes + x * 4;
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixels.AsSpan(at)) & 0xFFFFFF);
    }

    public void SavePng(string file)
    {
        var (pixels, layout) = Read();
        using var picture = new SKBitmap(layout.Width, layout.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        for (int y = 0; y < layout.Height; y++)
        {
            for (int x = 0; x < layout.Width; x++)
            {
                int at = layout.Start + y * layout.RowBytes + x * 4;
                picture.SetPixel(x, y, new SKColor(pixels[at + 2], pixels[at + 1], pixels[at]));
            }
        }

        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    private (byte[] Pixels, Layout Layout) Read()
    {
        using var stream = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
        var layout = new Layout(Field(WidthAt), Field(HeightAt), Field(RowBytesAt), Field(HeaderSizeAt) + Field(ColorsAt) * ColorEntryBytes);
        return (bytes, layout);
    }

    private readonly record struct Layout(int Width, int Height, int RowBytes, int Start);
}
