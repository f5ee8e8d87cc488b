using System.Text.Json.Nodes;

namespace Glyphvale;

/// <summary>A record that has a form for the game server.</summary>
public interface IJsonSerializer
{
    JsonObject SerializeToJson();
}
