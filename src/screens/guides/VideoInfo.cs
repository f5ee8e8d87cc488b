using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>One page of a video guide: a looping clip and its caption.</summary>
public sealed class VideoInfo
{
    /// <summary>The clip's file name in the guide-video folder, without ".mp4".</summary>
    public string Name { get; private set; } = "";

    /// <summary>The language key of the caption.</summary>
    public string Content { get; private set; } = "";

    public static VideoInfo CreateWithJson(JsonObject json) => new()
    {
        Name = GuideStepInfo.ReadString(json, "name"),
        Content = GuideStepInfo.ReadString(json, "content"),
    };
}
