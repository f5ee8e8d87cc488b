namespace Glyphvale;

/// <summary>Chooses the rules and the wheel of a level or a boss fight. A value that names no kind gives null.</summary>
public static class GamePlayFactory
{
    /// <summary>So far every kind is played by the plain rules.</summary>
    public static BasePlay? CreateGamePlay(GamePlayType type)
    {
        var play = Enum.IsDefined(type) ? new BasePlay() : null;
        play?.Init();
        return play;
    }

    public static BasePan? CreateGamePan(GamePlayType type) => Enum.IsDefined(type) ? new BasePan() : null;

    public static BasePan CreateBossPan(DailyBossType type) => new();
}
