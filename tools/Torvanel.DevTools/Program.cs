/*
 * Builds the command line with one subcommand per tool, then returns the invoked command's result
 * as the exit code.
 */
using System.CommandLine;
using Torvanel.DevTools;

var root = new RootCommand("Torvanel's developer tools");
root.Add(SoundsCommand.Create());
root.Add(ShotsCommand.Create());
root.Add(BenchCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(PlaythroughCommand.Create());
root.Add(BattlesCommand.Create());
root.Add(WindowsCommand.Create());
return root.Parse(args).Invoke();
