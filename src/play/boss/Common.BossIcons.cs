namespace Glyphvale;

public static partial class Common
{
    public const string BossAtlas = "Atlas_BossPlaying";

    /// <summary>Null for a value that is no boss kind.</summary>
    public static Sprite? GetBossHeadIcon(DailyBossType bossType)
    {
        var name = bossType switch
        {
            DailyBossType.COMMON_DAILYBOSS => "dragon",
            DailyBossType.DESTORY_DAILYBOSS => "goblin",
            DailyBossType.GUARD_DAILYBOSS => "genie",
            DailyBossType.POISON_DAILYBOSS => "witch",
            DailyBossType.INVISIBLE_DAILYBOSS => "pirate",
            DailyBossType.FOIBLE_DAILYB0SS => "mummy",
            DailyBossType.BOMB_DAILYBOSS => "vampire",
            _ => null,
        };
        return name is null ? null : ResourceManager.LoadSprite(BossAtlas, name);
    }
}
