using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>A player or one of their friends, as the friends list upload names them.</summary>
public sealed class FacebookUserDetail(string userId, string userName, string iconUrl) : IJsonSerializer
{
    public string UserId { get; } = userId;

    public string UserName { get; } = userName;

    public string IconUrl { get; } = iconUrl;

    public JsonObject SerializeToJson() => new()
    {
        ["friendFacebookId"] = UserId,
        ["name"] = UserName,
        ["photo"] = IconUrl,
    };
}
