using System.CommandLine;

var root = new RootCommand("Drives the real game without a window.")
{
};
return root.Parse(args).Invoke();
