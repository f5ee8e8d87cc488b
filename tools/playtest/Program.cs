/*
 * Gathers the verbs and their shared options into one command line, and exits with the chosen
 * verb's code.
 */
using System.CommandLine;
using Glyphvale.Playtest;

var root = new RootCommand("Drives the real game without a window.")
{
    Playtest.Seed,
    Workers.Part,
    Gallery.Command(),
    LevelsVerb.Command(),
    BossesVerb.Command(),
    JourneyVerb.Command(),
    Bench.Command(),
    LayoutVerb.Command(),
    RecordVerb.Command(),
    MonkeyVerb.Command(),
    KillsVerb.Command(),
};
return root.Parse(args).Invoke();
