namespace Glyphvale;

// Each boss kind's pictures: its head, the skill it shows on its intro banner, and its skin of the home entry's icon.
public static partial class Common
{
    public const string BossAtlas = "Atlas_BossPlaying";

    public static string GetDailyBossResPath(int type) => GetDailyBossResPath((DailyBossType)type);

    /// <summary>Null for a value that is no boss kind.</summary>
    public static Sprite? GetBossHeadIcon(DailyBossType bossType) => BossSprite(bossType switch
    {
        DailyBossType.COMMON_DAILYBOSS => "dragon",
        DailyBossType.DESTORY_DAILYBOSS => "goblin",
        DailyBossType.GUARD_DAILYBOSS => "genie",
        DailyBossType.POISON_DAILYBOSS => "witch",
        DailyBossType.INVISIBLE_DAILYBOSS => "pirate",
        DailyBossType.FOIBLE_DAILYB0SS => "mummy",
        DailyBossType.BOMB_DAILYBOSS => "vampire",
        _ => null,
    });

    public static Sprite? GetBossHeadIcon(int bossType) => GetBossHeadIcon((DailyBossType)bossType);

    public static Sprite? GetBossIcon(int bossType) => GetBossHeadIcon((DailyBossType)bossType);

    public static Sprite? GetBossIcon2(int bossType) => GetBossHeadIcon((DailyBossType)bossType);

    /// <summary>Null for a value that is no boss kind.</summary>
    public static Sprite? GetBossSkillIcon(DailyBossType bossType) => BossSprite(bossType switch
    {
        DailyBossType.COMMON_DAILYBOSS => "play_burnt",
        DailyBossType.DESTORY_DAILYBOSS => "play_object_scratch",
        DailyBossType.GUARD_DAILYBOSS => "play_object_defend",
        DailyBossType.POISON_DAILYBOSS => "play_object_poison",
        DailyBossType.INVISIBLE_DAILYBOSS => "icicle_icon",
        DailyBossType.FOIBLE_DAILYB0SS => "play_object_magicmirror",
        DailyBossType.BOMB_DAILYBOSS => "daily_boss_bomb",
        _ => null,
    });

    public static Sprite? GetBossSkillIcon(int bossType) => GetBossSkillIcon((DailyBossType)bossType);

    /// <summary>The skin of the home entry's boss icon; null for a value that is no boss kind.</summary>
    public static string? GetBossAnimatedIconName(DailyBossType bossType) => bossType switch
    {
        DailyBossType.COMMON_DAILYBOSS => "boss_long",
        DailyBossType.DESTORY_DAILYBOSS => "boss_gebulin",
        DailyBossType.GUARD_DAILYBOSS => "boss_dengshen",
        DailyBossType.POISON_DAILYBOSS => "boss_nvwu",
        DailyBossType.INVISIBLE_DAILYBOSS => "boss_haidao",
        DailyBossType.FOIBLE_DAILYB0SS => "boss_munaiyi",
        DailyBossType.BOMB_DAILYBOSS => "boss_xixuegui",
        _ => null,
    };

    public static string? GetBossAnimatedIconName(int bossType) => GetBossAnimatedIconName((DailyBossType)bossType);

    private static Sprite? BossSprite(string? name) => name is null ? null : ResourceManager.LoadSprite(BossAtlas, name);
}
