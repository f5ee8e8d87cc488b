namespace Glyphvale.Content;

/// <summary>Turns the recipes in content/sounds, whose README.md describes them, into clips.</summary>
public static class SoundCompiler
{
    /// <summary>A file whose name starts with this is no sound: every recipe may use its instruments and patterns.</summary>
    private const char SharedMark = '_';

    public static void Compile(PackageBuilder package)
    {
        var sources = package.Sources("sounds", "*.sound");
        var sharedFiles = sources.Where(source => source.Name.StartsWith(SharedMark)).Select(source => source.File).ToList();
        var shared = RecipeReader.Read(sharedFiles, new Recipe());
        Parallel.ForEach(sources.Where(source => !sharedFiles.Contains(source.File)), sound =>
            package.Add(AudioClip.PackagePath(sound.Name), [sound.File, .. sharedFiles], () => Render(sound.File, shared)));
    }

    private static byte[] Render(string file, Recipe shared) =>
        Mixdown.Render(RecipeReader.Read([file], shared))?.ToWave()
        ?? throw new ContentException(file, "the recipe makes no sound");
}
