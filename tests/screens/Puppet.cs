namespace Glyphvale.Tests;

/// <summary>A skeleton whose animations each take half a second and raise "attack" on the way.</summary>
internal static class Puppet
{
    /// <param name="names">Its animations, if not the usual ones.</param>
    public static SkeletonData Data(params string[] names)
    {
        names = names.Length > 0 ? names : ["born", "idle", "born1", "idle1", "wave", "bow", "GK_icon"];
        var animations = names.Select(name => $$""" "{{name}}": { "duration": 0.5, "tracks": [], "events": "0.2:attack" }""");
        var json = $$"""
            { "sheet": "Particles", "bones": [{ "name": "hand", "at": [100, 0] }],
              "animations": { {{string.Join(',', animations)}} } }
            """;
        return SkeletonData.Parse("Puppet", System.Text.Encoding.UTF8.GetBytes(json), Platform.Package);
    }

    public static SkeletonGraphic AddTo(Node node, params string[] animations)
    {
        var skeleton = node.Add(new SkeletonGraphic { Data = Data(animations) });
        node.AddChild("Hand").Add(new BoneFollower { Bone = "hand" });
        return skeleton;
    }

    public static string? Playing(this SkeletonGraphic skeleton) => skeleton.State?.Current(0)?.Name;
}
