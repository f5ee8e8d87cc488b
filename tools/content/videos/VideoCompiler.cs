namespace Glyphvale.Content;

/// <summary>
/// Packages the recorded clips of content/videos as they are, into the guide videos' folder, after checking that the game's
/// reader takes each and its first picture decodes.
/// </summary>
public static class VideoCompiler
{
    public static void Compile(PackageBuilder package)
    {
        foreach (var clip in package.Sources("videos", "*.mp4"))
        {
            package.Add($"{VideoGuide.VideoFolder}{clip.Name}.mp4", [clip.File], () => Check(clip.File));
        }
    }

    private static byte[] Check(string file)
    {
        var bytes = File.ReadAllBytes(file);
        try
        {
            using var _ = Mp4Reader.Read(bytes).Decode(0) ?? throw new InvalidDataException("its first picture is no JPEG");
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(file, fault.Message);
        }

        return bytes;
    }
}
