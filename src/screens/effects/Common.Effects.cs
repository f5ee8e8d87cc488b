/*
 * Turns the keys of items, wheel tiles, bosses and level kinds into template paths, and makes the
 * emblem of a level kind. The path methods only choose a string; GetGamePlayAnimation also looks
 * the template up and creates it through PlayEffectManager. An item's path belongs with the scale
 * from GetItemEffectScale, because the caller's scale replaces the template's own. In
 * GetPanEffectResPath the arm for three letters must stay before the plain ABSORB arm, which takes
 * the other letter counts.
 */
namespace Glyphvale;

// The templates of the effects that are chosen by a key. A key without one gives the empty path.
public static partial class Common
{
    /// <summary>
    /// Shared by GetItemEffectScale and GetGamePlayAnimation, which show the same scissor template,
    /// so that the marker and the emblem keep one scale.
    /// </summary>
    private const int ScissorIconScale = 180;

    /// <summary>The marker of an item on a grid cell.</summary>
    public static string GetItemEffectResPath(ItemEffecType type) => type switch
    {
        ItemEffecType.BURN_MARK => "Prefab/Effect/UI/EF_Glyphvale2_boss_attack_pink_03",
        ItemEffecType.ANTIDOTE => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS3_jieyao",
        ItemEffecType.TORNADO => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS4_feng",
        ItemEffecType.BOMB => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS6_zhadan",
        ItemEffecType.SUN => "Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_beijing",
        ItemEffecType.SCISSOR => "Prefab/Effect/UI/EF_Glyphvale2_daoju_jiandao_beijing",
        ItemEffecType.FLOWER => "Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_beijing",
        ItemEffecType.LIGHTNING => "Prefab/Effect/UI/EF_Glyphvale2_daoju_leidian_beijing",
        ItemEffecType.MAGNET => "Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_beijing",
        ItemEffecType.ICE => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_boss4_bingfeng",
        ItemEffecType.POISON_GAS => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_PoisonBoss_Cell",
        ItemEffecType.HAMMER => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_daoju_hammer_beijing",
        ItemEffecType.MAGIC_HAMMER => "Prefab/Effect/UI/EF_Glyphvale2_daoju_magic_hammer",
        _ => "",
    };

    /// <summary>The scale that an item's template is drawn for.</summary>
    public static float GetItemEffectScale(ItemEffecType type) => type == ItemEffecType.SCISSOR ? ScissorIconScale : 1;

    /// <summary>The effect on a wheel tile that holds this many letters.</summary>
    public static string GetPanEffectResPath(PanEffectType type, int letterCount = 1) => type switch
    {
        PanEffectType.ICE => "Prefab/Effect/UI/EF_Glyphvale2_daoju_sun_hanqi",
        PanEffectType.GARLAND => "Prefab/Effect/UI/EF_Glyphvale2_daoju_flower_beijing2",
        PanEffectType.ABSORB when letterCount == 3 => "Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_lianjie2",
        PanEffectType.ABSORB => "Prefab/Effect/UI/EF_Glyphvale2_daoju_citie_lianjie",
        PanEffectType.VENOM => "Prefab/Effect/UI/DailyBoss/EF_Glyphvale2_BOSS3_duye",
        PanEffectType.FIRE => "Prefab/Effect/UI/DailyBoss/EF_sunshine_letter1",
        _ => "",
    };

    /// <summary>The boss's figure.</summary>
    public static string GetDailyBossResPath(DailyBossType type) => type switch
    {
        DailyBossType.COMMON_DAILYBOSS => "Prefab/Effect/UI/DailyBoss/Common_DailyBoss",
        DailyBossType.DESTORY_DAILYBOSS => "Prefab/Effect/UI/DailyBoss/Destory_DailyBoss",
        DailyBossType.GUARD_DAILYBOSS => "Prefab/Effect/UI/DailyBoss/Guard_DailyBoss",
        DailyBossType.POISON_DAILYBOSS => "Prefab/Effect/UI/DailyBoss/Poison_DailyBoss",
        DailyBossType.INVISIBLE_DAILYBOSS => "Prefab/Effect/UI/DailyBoss/Invisible_DailyBoss",
        DailyBossType.FOIBLE_DAILYB0SS => "Prefab/Effect/UI/DailyBoss/Foible_DailyBoss",
        DailyBossType.BOMB_DAILYBOSS => "Prefab/Effect/UI/DailyBoss/Bomb_DailyBoss",
        _ => "",
    };

    /// <summary>Makes the animated emblem of a level kind at a local position; null for a kind that has none.</summary>
    public static Node? GetGamePlayAnimation(GamePlayType gamePlayType, Node parent, Vector2 position)
    {
        // All kinds here but STEPREFRESH borrow an item's marker, so a new path in
        // GetItemEffectResPath changes the emblem as well. The default is null rather than the
        // empty path, and the check below turns it into "no emblem".
        var path = gamePlayType switch
        {
            GamePlayType.BUFF => GetItemEffectResPath(ItemEffecType.FLOWER),
            GamePlayType.STEPREFRESH => "Prefab/Effect/UI/EF_Glyphvale2_step_refresh",
            GamePlayType.FROZEN => GetItemEffectResPath(ItemEffecType.SUN),
            GamePlayType.DISTURB => GetItemEffectResPath(ItemEffecType.LIGHTNING),
            GamePlayType.SCISSOR => GetItemEffectResPath(ItemEffecType.SCISSOR),
            GamePlayType.ADSORB => GetItemEffectResPath(ItemEffecType.MAGNET),
            _ => null,
        };
        // Looks the template up before anything is created, so a path with no registered template
        // also ends in null instead of reaching CreateEffect. Callers have to allow for null in
        // both cases.
        if (path is null || parent.Stage.Templates.Find(path) is null)
        {
            return null;
        }

        // One number fills both axes: a scissor emblem gets (180, 180), the others (1, 1).
        var scale = new Vector2(gamePlayType == GamePlayType.SCISSOR ? ScissorIconScale : 1);
        // isLocal makes the position relative to the parent. No lifetime is set, so the emblem
        // stays until its owner destroys it or the parent goes.
        var emblem = PlayEffectManager.CreateEffect(path, parent, position, scale, isLocal: true);
        // A template without a PlayEffectAnimation on its root is still returned, only without the
        // looping "GK_icon" being started.
        emblem.Get<PlayEffectAnimation>()?.SetAnimation("GK_icon", loop: true);
        return emblem;
    }
}
