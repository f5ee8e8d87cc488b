namespace Glyphvale.Harness;

/// <summary>Sets up boss fights that a player would reach only on the boss's weekday.</summary>
public static class BossFights
{
    extension(Game game)
    {
        /// <summary>
        /// Opens a boss's fight over the home screen, with its row changed where asked: a strike after this many spelled words
        /// (0 keeps the row's), and other skill parameters.
        /// </summary>
        public void LoadFight(int boss, int attackCD = 0, string? skill = null)
        {
            game.WaitFor("Play");
            game.Arrange(() =>
            {
                var row = TableManager.TableDailyBoss.GetElement(boss)!;
                row.AttackCD = attackCD > 0 ? attackCD : row.AttackCD;
                row.SkillParams = skill ?? row.SkillParams;
                DailyBossManager.LoadLevel(boss, _ => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI));
            });
        }
    }
}
