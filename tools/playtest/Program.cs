using System.CommandLine;
using Glyphvale.Playtest;

var root = new RootCommand("Drives the real game without a window.")
{
    Playtest.Seed,
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
