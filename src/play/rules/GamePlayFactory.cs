namespace Glyphvale;

/// <summary>Chooses the rules and the wheel of a level or a boss fight. A value that names no kind gives null.</summary>
public static class GamePlayFactory
{
    /// <summary>The plain level and each special kind; null for a value that names no kind.</summary>
    public static BasePlay? CreateGamePlay(GamePlayType type)
    {
        BasePlay? play = type switch
        {
            GamePlayType.BUFF => new BuffPlay(),
            GamePlayType.STEPREFRESH => new StepRefreshPlay(),
            GamePlayType.PATTERN => new PatternPlay(),
            GamePlayType.FROZEN => new FrozenLetterPlay(),
            GamePlayType.DISTURB => new DisturbLetterPlay(),
            GamePlayType.SCISSOR => new ScissorConnectPlay(),
            GamePlayType.ADSORB => new AdsorbMergePlay(),
            GamePlayType.BASE => new BasePlay(),
            _ => null,
        };
        play?.Init();
        return play;
    }

    public static BasePan? CreateGamePan(GamePlayType type) => type switch
    {
        GamePlayType.BUFF => new BuffPan(),
        GamePlayType.STEPREFRESH => new StepRefreshPan(),
        GamePlayType.DISTURB => new DisturbLetterPan(),
        GamePlayType.SCISSOR => new ScissorConnectPan(),
        GamePlayType.ADSORB => new AdsorbMergePan(),
        GamePlayType.BASE or GamePlayType.PATTERN or GamePlayType.FROZEN => new BasePan(),
        _ => null,
    };

    public static BasePan CreateBossPan(DailyBossType type) => new();

    /// <summary>A boss fight of the kind, initialised; null for a value that names no kind.</summary>
    public static DailyBoss? CreateDailyBossPlay(DailyBossType type)
    {
        DailyBoss? fight = type switch
        {
            DailyBossType.COMMON_DAILYBOSS => new CommonDailyBoss(),
            DailyBossType.DESTORY_DAILYBOSS => new DestoryDailyBoss(),
            DailyBossType.GUARD_DAILYBOSS => new GuardDailyBoss(),
            DailyBossType.POISON_DAILYBOSS => new PoisonDailyBoss(),
            DailyBossType.INVISIBLE_DAILYBOSS => new InvisibleDailyBoss(),
            DailyBossType.FOIBLE_DAILYB0SS => new FoibleDailyBoss(),
            DailyBossType.BOMB_DAILYBOSS => new BombDailyBoss(),
            _ => null,
        };
        fight?.Init();
        return fight;
    }
}
