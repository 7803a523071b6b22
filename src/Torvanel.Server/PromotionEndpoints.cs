/*
 * Answers the game's promotion requests and serves a page of the same apps for the browser. Both
 * leave out the asking game itself through AppsBesides. Answer picks its action by Type: SetPoint
 * stores an install, and GetList_V2 later reads it back to mark that app in the list.
 */
using System.Net;
using System.Text.Json;

namespace Torvanel.Server;

/// <summary>Lists the promoted apps, and hides from a player those whose install they have reported.</summary>
internal static class PromotionEndpoints
{
    public static IResult Answer(HttpRequest request, ServerSettings settings, Database database)
    {
        var query = request.Query;
        // Tests the raw query, because in the decoded fields a replaced byte can no longer be told
        // from a real character.
        if (!Fields.IsUtf8(request.QueryString))
            return Fields.Refuse("Every field must be UTF-8.");

        // ID only has to be present; the player and the game are what installs are stored under.
        if (query["ID"].Text() is null || query["User"].Text() is not { } player || query["MyPackage"].Text() is not { } game)
            return Fields.Refuse("ID, User and MyPackage are required.");

        var apps = AppsBesides(game, settings);
        switch (query["Type"].Text())
        {
            case "GetList_V2":
                // An installed app stays in the list with Result 0, and the others get 1. The
                // query is lazy, so the lookups, one per app, run while the JSON is written.
                var list = apps.Select(app => new
                {
                    app.AppName,
                    app.Package,
                    app.Icon,
                    app.Featured,
                    Result = database.HasInstall(player, game, app.Package) ? 0 : 1,
                });
                // The default options keep names as written, such as AppName; the web defaults
                // would send appName.
                return Results.Json(new { list }, JsonSerializerOptions.Default);

            case "SetPoint":
                // Only packages on the list are stored, so a missing, unknown or own package is
                // refused.
                if (apps.FirstOrDefault(app => app.Package == query["Package"].Text()) is not { } installed)
                    return Fields.Refuse("Package must be an app on the list.");

                database.AddInstall(player, game, installed.Package);
                return Results.Ok();

            default:
                return Fields.Refuse("Type must be GetList_V2 or SetPoint.");
        }
    }

    /// <summary>The page that the shop opens in the browser.</summary>
    public static IResult ParentPage(HttpRequest request, ServerSettings settings)
    {
        if (!Fields.IsUtf8(request.QueryString))
            return Fields.Refuse("Every field must be UTF-8.");

        var apps = AppsBesides(request.Query["Parent"].Text(), settings);
        // Names are encoded so that a character such as & or < shows as text and does not break
        // the page.
        string rows = string.Concat(apps.Select(app => $"<li>{WebUtility.HtmlEncode(app.AppName)}</li>"));
        return Results.Text($"""
            <!DOCTYPE html>
            <html lang="en">
            <meta name="viewport" content="width=device-width">
            <title>More games</title>
            <body style="background: #1B2347; color: #FFFFFF; font: 20px/1.6 sans-serif; max-width: 30em; margin: 3em auto">
            <h1>More games</h1>
            {(rows.Length > 0 ? $"<ul>{rows}</ul>" : "<p>Nothing to suggest right now. Thank you for playing!</p>")}
            </body>
            </html>
            """, "text/html; charset=utf-8");
    }

    /// <summary>
    /// A null package matches no app, so a page opened without Parent lists them all.
    /// </summary>
    private static IEnumerable<Promotion> AppsBesides(string? package, ServerSettings settings) =>
        settings.Promotions.Where(app => app.Package != package);
}
