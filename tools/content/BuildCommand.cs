/*
 * Defines the build command and runs the content compilers side by side on one PackageBuilder.
 * Faults in the sources are printed one to a line with exit code 1; only a build without faults
 * reaches Finish, which clears out stale files and records the fingerprints.
 */
using System.CommandLine;

namespace Glyphvale.Content;

/// <summary>Compiles the text sources into the folder that is packaged with the game.</summary>
internal static class BuildCommand
{
    public static Command Create()
    {
        var sources = new Option<string>("--sources") { Required = true, Description = "The content folder." };
        var typeface = new Option<string>("--typeface") { Required = true, Description = "The typeface's package folder." };
        var output = new Option<string>("--output") { Required = true, Description = "Where package/ is written." };
        var command = new Command("build", "Compile the content.") { sources, typeface, output };
        // The PackageBuilder is made inside the action because its constructor already creates the
        // folder and deletes the old record.
        command.SetAction(line => Run(
            new PackageBuilder(line.GetRequiredValue(sources), line.GetRequiredValue(output)),
            line.GetRequiredValue(typeface)));
        return command;
    }

    private static int Run(PackageBuilder package, string typefaceFolder)
    {
        try
        {
            // Parallel.Invoke gathers the exceptions of its actions, so one run can report the
            // faults of several compilers.
            Parallel.Invoke(
                () => TypefaceCompiler.Compile(package, typefaceFolder),
                () => TableCompiler.Compile(package),
                () => SoundCompiler.Compile(package),
                () => DictionaryCompiler.Compile(package),
                () => ArtCompiler.Compile(package),
                () => ConfigCompiler.Compile(package),
                () => VideoCompiler.Compile(package));
        }
        catch (AggregateException failure) when (failure.Flatten().InnerExceptions.All(fault => fault is ContentException))
        {
            // A compiler may throw an AggregateException of its own, which arrives nested in this
            // one.
            foreach (var fault in failure.Flatten().InnerExceptions)
            {
                Console.Error.WriteLine(fault.Message);
            }

            // Leaving without a record makes the next build compile everything again.
            return 1;
        }

        package.Finish();
        return 0;
    }
}
