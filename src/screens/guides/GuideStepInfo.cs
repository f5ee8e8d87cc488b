using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>
/// What a guide shows, from its packaged step text: the descriptions of its tip bubble, one by one, and perhaps videos with
/// captions.
/// </summary>
public sealed class GuideStepInfo
{
    private const string Folder = "Guides/";

    private List<VideoInfo>? videos;

    private GuideStepInfo(string tag) => Tag = tag;

    public string Tag { get; }

    /// <summary>Language keys, in the order shown; null when the step text lists none.</summary>
    public List<string>? Descriptions { get; private set; }

    /// <summary>Starts as the step text's value, and then takes the mode of the latest opening of the videos.</summary>
    public VideoType VideoType { get; set; }

    public int DescriptionCount => Descriptions?.Count ?? 0;

    public int VideoCount => videos?.Count ?? 0;

    public bool HasVideo => VideoType != VideoType.None;

    public VideoInfo Item(int index) => videos![index];

    /// <summary>Reads the step text of a tag. A missing or badly formed one reads as a guide with nothing to show.</summary>
    public static GuideStepInfo CreateWithTag(string tag)
    {
        var info = new GuideStepInfo(tag);
        if (Read(tag) is not { } json)
        {
            return info;
        }

        if (json["descriptions"] is JsonArray descriptions)
        {
            info.Descriptions = [.. descriptions.Select(key => key?.GetValueKind() == JsonValueKind.String ? (string)key! : "")];
        }

        if (json["video_type"] is not JsonValue videoType || !videoType.TryGetValue(out int type))
        {
            return info;
        }

        info.VideoType = (VideoType)type;
        if (type != 0 && json["videos"] is JsonArray pages)
        {
            info.videos = [.. pages.OfType<JsonObject>().Select(VideoInfo.CreateWithJson)];
        }

        return info;
    }

    internal static string ReadString(JsonObject json, string member) =>
        json[member] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    private static JsonObject? Read(string tag)
    {
        if (Platform.Package.Find<TextAsset>(Folder + tag) is not { } asset)
        {
            EngineLog.Warning($"The guide {tag} has no step text.");
            return null;
        }

        try
        {
            return JsonNode.Parse(asset.Text) as JsonObject;
        }
        catch (JsonException fault)
        {
            EngineLog.Warning($"The step text of the guide {tag} cannot be read: {fault.Message}");
            return null;
        }
    }
}
