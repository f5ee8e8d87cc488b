namespace Glyphvale.Harness;

// The daily boss: once it has opened, the player fights the boss of the day once on each day of play.
public sealed partial class JourneyBot
{
    private BossBot? bossBot;
    private int? bossInFight;

    /// <summary>Goes into the fight with the boss of the day from home, or fights it once its screen takes swipes.</summary>
    private bool FightBoss()
    {
        if (bossInFight is { } boss && game.Shows(UIModuleEnum.UIBOSSGAMEVIEW) && game.HasFight()
            && !game.Shows(UIModuleEnum.VIDEOGUIDE) && game.CanSwipeInFight())
        {
            bossBot ??= new BossBot(game, sloppiness: null);
            bossBot.FightToTheEnd(boss);
            bossInFight = null;
            Tally.BossesFought.Add(game.Read(() => (int)TableManager.TableDailyBoss.GetElement(boss)!.BossType));
            return true;
        }

        if (!IsAtHome() || !game.CanTap(BossBot.HomeEntry) || IsBossBeatenToday())
        {
            return false;
        }

        bossBot ??= new BossBot(game, sloppiness: null);
        bossInFight = bossBot.BossOfTheDay();
        game.Tap(BossBot.HomeEntry);
        return true;
    }

    private bool IsBossBeatenToday() => game.Read(static () =>
        UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.GetInChildren<EventDailyBoss>()!.isCounting);
}
