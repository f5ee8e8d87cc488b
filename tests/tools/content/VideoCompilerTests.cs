/*
 * Checks that VideoCompiler copies a sound clip byte for byte and refuses a damaged one by name.
 * Clip makes a real one-picture MP4 in memory, and Compile builds whatever lies in the videos
 * folder.
 */
using Glyphvale.Content;
using SkiaSharp;

namespace Glyphvale.Tests;

public sealed class VideoCompilerTests : IDisposable
{
    /// <summary>
    /// The videos folder is made at once for the test to write into; the field keeps its parent,
    /// the root of the sources.
    /// </summary>
    private readonly string folder = Directory.CreateDirectory(Path.Combine(Directory.CreateTempSubdirectory("glyphvale-videos-").FullName, "videos")).Parent!.FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_clip_goes_into_the_guide_video_folder_as_it_is_and_a_damaged_one_fails_the_build()
    {
        var clip = Clip();
        File.WriteAllBytes(Path.Combine(folder, "videos", "prop_hint.mp4"), clip);

        var package = Compile();
        Assert.Equal(clip, File.ReadAllBytes(Path.Combine(package, "GuideVideos", "prop_hint.mp4")));

        // Half of the file leaves its boxes cut short or missing.
        File.WriteAllBytes(Path.Combine(folder, "videos", "prop_shuffle.mp4"), clip[..(clip.Length / 2)]);
        Assert.Contains("prop_shuffle.mp4", Assert.Throws<ContentException>(Compile).Message, StringComparison.Ordinal);
    }

    private static byte[] Clip()
    {
        // The size matches the 30 by 40 pictures that Jpeg draws.
        var writer = new Mp4ClipWriter(30, 40, 12);
        writer.Add(Mp4ClipWriterTests.Jpeg(SKColors.Orange));
        using var file = new MemoryStream();
        writer.WriteTo(file);
        return file.ToArray();
    }

    private string Compile()
    {
        var package = new PackageBuilder(folder, Path.Combine(folder, "out"));
        VideoCompiler.Compile(package);
        package.Finish();
        return package.PackageFolder;
    }
}
