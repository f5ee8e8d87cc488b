/*
 * Walks from the home page into the daily boss's fight and then shows the screens around it
 * without playing the fight out. Once the fight is ready, the continue, lose and win screens are
 * opened by hand with figures taken from the live boss. The win is then written into the player's
 * data, so that claiming leads back to a home page that counts down.
 */
namespace Glyphvale.Playtest;

/// <summary>The boss of the day on the home page, counting down once beaten, and the screens around a fight.</summary>
internal static class BossesTour
{
    private const int Level = 30;

    private static DailyBoss Fight => DailyBossManager.baseDailyBoss!;

    public static void Take(Gallery gallery) => gallery.Play(Game.Start(level: Level, seed: gallery.Seed), game =>
    {
        game.WaitFor("Play");
        gallery.Shoot(game, "bosses-home-entry", after: 0.5);

        game.Tap("EventDailyBoss");
        gallery.Shoot(game, "bosses-intro", after: 1.3);
        // There is no boss until the fight is loaded; null compares as not true, so the wait goes
        // on. The reads of Fight below depend on it.
        game.WaitUntil(() => game.Read(static () => DailyBossManager.baseDailyBoss?.bossGameView.IsAllReady == true), "the fight");

        // A third of the full health is handed in as the boss's remaining health, as no blow has
        // been struck here.
        game.Arrange(static () => UIManager.Instance.ShowUI<UIBossContinue>(UIModuleEnum.UIBOSSCONTINUE)
            .SetData(Fight.BossHp.max / 3, Fight.BossHp.max, Fight.BossType, 90, null));
        gallery.Shoot(game, "bosses-continue", after: 0.6);
        game.Tap("Close");
        gallery.Shoot(game, "bosses-continue-plea", after: 0.8);
        game.Arrange(static () => UIManager.Instance.HideUI(UIModuleEnum.UIBOSSCONTINUE));

        game.Arrange(static () => UIManager.Instance.ShowUI<UIBossLose>(UIModuleEnum.UIBOSSLOSE)
            .SetData(Fight.BossHp.max / 3, Fight.BossHp.max, Fight.BossType));
        gallery.Shoot(game, "bosses-lose", after: 0.6);
        game.Arrange(static () => UIManager.Instance.HideUI(UIModuleEnum.UIBOSSLOSE));

        game.Arrange(static () => UIManager.Instance.ShowUI<UIBossWin>(UIModuleEnum.UIBOSSWIN)
            .SetData(Fight.BossType, Fight.BossHp.max, DailyBossManager.dailyBossCfgData.Awards));
        // The waits add up: the three pictures come 0.5, 5 and 7.5 seconds after the screen opens.
        gallery.Shoot(game, "bosses-win-dying", after: 0.5);
        gallery.Shoot(game, "bosses-win-banner", after: 4.5);
        gallery.Shoot(game, "bosses-win", after: 2.5);

        game.Arrange(static () =>
        {
            // The day is stored as ticks of today's noon, and it is set before the event is
            // raised, so that listeners find the boss already beaten.
            GameData.Current.PlayerData.lastDefeatedDailyBossDay = TimeManager.Instance.Now.Date.AddHours(12).Ticks;
            EventManager.DailyBossComplete();
        });
        game.Tap("Claim");
        gallery.Shoot(game, "bosses-home-counting", after: 1.5);

        // The other kinds' banners, over the home screen.
        foreach (var kind in new[] { 2, 3, 4, 5, 6, 7 })
        {
            game.Arrange(() => UIManager.Instance.ShowUI<UIBossLevelGoal>(UIModuleEnum.UIBOSSLEVELGOAL).SetData(kind, null));
            gallery.Shoot(game, $"bosses-intro-{kind}", after: 0.5);
            // With the half second before the picture, each banner has two seconds before the next
            // is shown.
            game.Wait(1.5);
        }
    });
}
