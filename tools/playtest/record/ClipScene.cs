namespace Glyphvale.Playtest;

/// <summary>How one clip is filmed: a game set up for it, and the scene played and filmed in it.</summary>
/// <param name="Start">Starts the game with this seed; nothing is filmed yet.</param>
/// <param name="Film">Plays up to the moment to show, then films it.</param>
internal sealed record ClipScene(Func<int, Game> Start, Func<Game, Mp4ClipWriter> Film);

/// <summary>Every clip's scene, by the tag of its guide.</summary>
internal static class ClipScenes
{
    public static IReadOnlyDictionary<string, ClipScene> All { get; } =
        PropClips.Scenes.Concat(KindClips.Scenes).Concat(GoalClips.Scenes).Concat(BossClips.Scenes).ToDictionary();
}
