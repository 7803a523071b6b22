/*
 * Turns text into a compact Base64 string and back. UnzipString steps over the length that
 * ZipString writes and reads to the end of the stream; characters outside ASCII come back as
 * question marks.
 */
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;

namespace Torvanel.Game;

/// <summary>Packs an ASCII text as Base64 of its length (4 bytes, little-endian) and its BZip2 form.</summary>
public static class Zipper
{
    public static string ZipString(string text)
    {
        using var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        writer.Write(text.Length);
        // Disposing the BZip2 stream writes its last block, which must happen before ToArray.
        using (var zip = new BZip2OutputStream(packed) { IsStreamOwner = false })
            zip.Write(Encoding.ASCII.GetBytes(text));

        return Convert.ToBase64String(packed.ToArray());
    }

    public static string UnzipString(string base64)
    {
        using var packed = new MemoryStream(Convert.FromBase64String(base64)) { Position = sizeof(int) };
        using var reader = new StreamReader(new BZip2InputStream(packed), Encoding.ASCII);
        return reader.ReadToEnd();
    }
}
