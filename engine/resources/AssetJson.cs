using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glyphvale.Engine;

/// <summary>The strict reader of skeleton and effect files: a misspelt member is an error, not a default.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SkeletonFile))]
[JsonSerializable(typeof(EffectFile))]
internal sealed partial class AssetJson : JsonSerializerContext;
