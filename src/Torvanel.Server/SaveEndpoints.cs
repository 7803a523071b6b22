/*
 * Stores and returns one save record for a player and a game over HTTP. Save and Load each pass a
 * callback to WithForm, which checks the body's type and encoding, reads the form, and takes the
 * player from ID and the game from Table. The callback, and with it the database, is reached only
 * when all of that has succeeded. Every earlier exit returns a refusal.
 */
using System.Text.Json;
using Microsoft.Net.Http.Headers;

namespace Torvanel.Server;

/// <summary>Keeps one record for each player and game, and gives it back unchanged.</summary>
internal static class SaveEndpoints
{
    /// <summary>
    /// Save takes nothing but JSON objects, so a client can tell this answer from a stored record.
    /// </summary>
    private const string NoRecord = "0";
    private const string FormType = "application/x-www-form-urlencoded";

    public static Task<IResult> Save(HttpRequest request, Database database) => WithForm(request, (form, player, game) =>
    {
        if (form["SaveData"].Text() is not { } record || !IsJsonObject(record))
            return Fields.Refuse("SaveData must be a JSON object.");

        database.SaveRecord(player, game, record);
        return Results.Ok();
    });

    public static Task<IResult> Load(HttpRequest request, Database database) =>
        WithForm(request, (_, player, game) => Results.Text(database.LoadRecord(player, game) ?? NoRecord));

    private static async Task<IResult> WithForm(HttpRequest request, Func<IFormCollection, string, string, IResult> answer)
    {
        // The game sends its fields escaped in the body, where each byte can be checked before the framework reads them.
        if (!MediaTypeHeaderValue.TryParse(request.ContentType, out var type) || !type.MediaType.Equals(FormType, StringComparison.OrdinalIgnoreCase))
            return Fields.Refuse($"The body must be a form of the type {FormType}.", StatusCodes.Status415UnsupportedMediaType);

        IFormCollection form;
        try
        {
            // The body is read twice, first as raw bytes and then by the form reader, and without
            // buffering it could not be rewound.
            request.EnableBuffering();
            using (var body = new MemoryStream())
            {
                await request.Body.CopyToAsync(body);
                // GetBuffer returns the whole backing array, which can be longer than what was
                // written, so it is cut to Length.
                if (!Fields.IsUtf8(body.GetBuffer().AsSpan(0, (int)body.Length)))
                    return Fields.Refuse("Every field must be UTF-8.");
            }

            request.Body.Position = 0;
            form = await request.ReadFormAsync();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or NotSupportedException)
        {
            // BadHttpRequestException is an IOException with a status of its own, such as 413 for
            // a body over the limit. The other faults become 400.
            int status = (fault as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return Fields.Refuse("The form is too large or cannot be read.", status);
        }

        return form["ID"].Text() is { } player && form["Table"].Text() is { } game
            ? answer(form, player, game)
            : Fields.Refuse("ID and Table are required.");
    }

    /// <summary>
    /// Valid JSON is not enough: "[]" and "5" parse but give false, as does text that does not
    /// parse.
    /// </summary>
    private static bool IsJsonObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
