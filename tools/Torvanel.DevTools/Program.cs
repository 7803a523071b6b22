using System.CommandLine;
using Torvanel.DevTools;

var root = new RootCommand("Torvanel's developer tools");
root.Add(SoundsCommand.Create());
return root.Parse(args).Invoke();
