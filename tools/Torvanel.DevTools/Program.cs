using System.CommandLine;

var root = new RootCommand("Torvanel's developer tools");
return root.Parse(args).Invoke();
