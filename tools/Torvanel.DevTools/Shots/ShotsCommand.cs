/*
 * Defines the shots command and runs the scripts that it selects. Create declares the arguments
 * and hands their values to Run, which gathers the methods marked with ShotsAttribute from this
 * assembly. Run then opens one hidden window and passes a single Studio, with that window's
 * renderer, to the scripts one after another. TryRun keeps a failing script from stopping the
 * rest, and the exit code tells whether all of them came through.
 */
using System.CommandLine;
using System.Reflection;

namespace Torvanel.DevTools;

/// <summary>The command that drives the real game and writes a PNG of each screen.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => Localization.English };
        var only = new Option<string>("--only") { Description = "Only the scripts whose Class.Method name contains this" };
        // The parser turns down any other language, so Run gets one that the game knows.
        language.AcceptOnlyFromAmong([.. Localization.Languages]);

        var command = new Command("shots", "Write a PNG of each screen") { folder, language, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string language, string only)
    {
        // Private methods count too, as long as they are static. The filter ignores case and looks
        // at class and method together: "squadshots.sub" selects SquadShots.SubTops.
        var scripts = typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)) && NameOf(method).Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // This check comes before the folder and the window are made, so a mistyped name leaves
        // nothing behind.
        if (scripts.Count == 0)
        {
            Console.Error.WriteLine($"No script's name contains \"{only}\".");
            return 1;
        }

        Directory.CreateDirectory(folder);
        using var window = new GameWindow(isHidden: true);
        var studio = new Studio(window.Renderer, folder, language);
        // Count goes through the whole list, so the scripts after a failure still run; a single
        // failure makes the exit code 1.
        return scripts.Count(script => !TryRun(script, studio)) == 0 ? 0 : 1;
    }

    private static string NameOf(MethodInfo script) => $"{script.DeclaringType!.Name}.{script.Name}";

    private static bool TryRun(MethodInfo script, Studio studio)
    {
        try
        {
            // A typed delegate lets a script's own exception arrive unwrapped, which Invoke would
            // not. A marked method with the wrong signature throws here as well and is reported as
            // a failure.
            script.CreateDelegate<Action<Studio>>()(studio);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{NameOf(script)} failed: {fault}");
            studio.Save("failed-" + script.Name);
            return false;
        }
    }
}
