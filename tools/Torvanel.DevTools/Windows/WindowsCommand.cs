/*
 * Declares the "windows" command and its options, and hands the parsed values to WineTrial.Run,
 * whose result becomes the exit code.
 */
using System.CommandLine;

namespace Torvanel.DevTools;

/// <summary>The command that tries the Windows build: published, then played through its first run under Wine.</summary>
public static class WindowsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures of each step go" };
        var language = new Option<string>("--language") { Description = "The language of the system that Wine shows", DefaultValueFactory = _ => Localization.English };
        // Other names are refused while parsing; WineTrial would otherwise give them the English
        // locale, as it does every language but Korean.
        language.AcceptOnlyFromAmong([.. Localization.Languages]);
        var keep = new Option<bool>("--keep") { Description = "Keep the Wine prefix, with the game's data folder in it, and say where it is" };
        var command = new Command(
            "windows", "Publish the Windows build and play its first run under Wine on a virtual screen, with a picture at each step")
        {
            folder, language, keep,
        };
        // The folder is a required argument, so its value is not null once parsing has succeeded.
        command.SetAction(given => WineTrial.Run(given.GetValue(folder)!, given.GetRequiredValue(language), given.GetValue(keep)));
        return command;
    }
}
