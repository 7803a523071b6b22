using System.Text;
using System.Text.Unicode;
using Microsoft.Extensions.Primitives;

namespace Torvanel.Server;

/// <summary>Reads the fields of a form or a query.</summary>
internal static class Fields
{
    /// <summary>The field's text, or null when it is missing, blank or given twice.</summary>
    public static string? Text(this StringValues field) => field is [var text] && !string.IsNullOrWhiteSpace(text) ? text : null;

    public static IResult Refuse(string reason, int status = StatusCodes.Status400BadRequest) =>
        Results.Text(reason, statusCode: status);

    /// <summary>
    /// Whether every name and value of a form or a query is UTF-8 once its escapes are undone. The framework would read
    /// other bytes as U+FFFD, which changes what was sent and lets different ids meet in one.
    /// </summary>
    public static bool IsUtf8(ReadOnlySpan<byte> encoded)
    {
        byte[] decoded = new byte[encoded.Length];
        int length = 0;
        for (int at = 0; at <= encoded.Length; at++)
        {
            if (at == encoded.Length || encoded[at] is (byte)'&' or (byte)'=')
            {
                if (!Utf8.IsValid(decoded.AsSpan(0, length)))
                    return false;

                length = 0;
            }
            else if (encoded[at] == '%' && at + 2 < encoded.Length && IsHex(encoded[at + 1]) && IsHex(encoded[at + 2]))
            {
                decoded[length++] = Convert.FromHexString(encoded.Slice(at + 1, 2))[0];
                at += 2;
            }
            else
            {
                decoded[length++] = encoded[at] == '+' ? (byte)' ' : encoded[at];
            }
        }

        return true;
    }

    public static bool IsUtf8(QueryString query) => IsUtf8(Encoding.UTF8.GetBytes(query.Value ?? ""));

    private static bool IsHex(byte letter) => char.IsAsciiHexDigit((char)letter);
}
