/*
 * Each lookup switches on an enum value to get a sprite name or a language key; the two icon
 * lookups then pass the name to GameIcon, which loads it from the game atlas.
 */
namespace Glyphvale;

// The icons and texts that stand for a goal or a level kind.
public static partial class Common
{
    /// <summary>
    /// PART_WORD and FRAGMENT share one icon, though GetModeTargetDes gives them different texts.
    /// </summary>
    public static Sprite? GetModelIcon(GameWinMode mode) => GameIcon(mode switch
    {
        GameWinMode.TOTAL_WORD => "playing_word",
        GameWinMode.PART_WORD or GameWinMode.FRAGMENT => "playing_alphabet",
        GameWinMode.BEAT_BOSS => "playing_goal_boss",
        _ => null,
    });

    /// <summary>
    /// BASE has no arm of its own and falls to the default, so a plain level gets null.
    /// </summary>
    public static Sprite? GetPlayModelIcon(GamePlayType levelPlay) => GameIcon(levelPlay switch
    {
        GamePlayType.BUFF => "play_object_buff_move",
        GamePlayType.STEPREFRESH => "play_object_steprefresh",
        GamePlayType.PATTERN => "play_object_map",
        GamePlayType.FROZEN => "play_object_sun_frozen",
        GamePlayType.DISTURB => "play_object_flash",
        GamePlayType.SCISSOR => "play_object_shear",
        GamePlayType.ADSORB => "play_object_magnet",
        _ => null,
    });

    /// <summary>The language key of a goal's description.</summary>
    public static string GetModeTargetDes(GameWinMode mode) => mode switch
    {
        GameWinMode.TOTAL_WORD => "level_target_words",
        GameWinMode.PART_WORD => "level_target_letter",
        GameWinMode.FRAGMENT => "level_target_pieces",
        GameWinMode.BEAT_BOSS => "level_target_boss",
        _ => "error",
    };

    /// <summary>
    /// A null name skips the load, so callers must expect a null sprite.
    /// </summary>
    private static Sprite? GameIcon(string? name) => name is null ? null : ResourceManager.LoadSprite("Atlas_Game", name);
}
