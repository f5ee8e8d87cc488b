/*
 * Offers the build and level-generating commands and returns the chosen one's exit code.
 */
using System.CommandLine;
using Glyphvale.Content;

var root = new RootCommand("Compiles and generates Glyphvale's content.")
{
    BuildCommand.Create(),
    GenerateLevelsCommand.Create(),
};
return root.Parse(args).Invoke();
