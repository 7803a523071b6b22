using Microsoft.Extensions.Primitives;

namespace Torvanel.Server;

/// <summary>Reads the fields of a form or a query.</summary>
internal static class Fields
{
    /// <summary>The field's text, or null when it is missing, blank or given twice.</summary>
    public static string? Text(this StringValues field) => field is [var text] && !string.IsNullOrWhiteSpace(text) ? text : null;

    public static IResult Refuse(string reason, int status = StatusCodes.Status400BadRequest) =>
        Results.Text(reason, statusCode: status);
}
