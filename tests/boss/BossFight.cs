namespace Glyphvale.Tests;

/// <summary>
/// A fight against a boss (the dragon, row 101, unless told otherwise) with known words and tuning, played through the player's
/// swipes. Every word set of the library is the same, so that each next set can be told by its answers only when the test
/// changes them.
/// </summary>
internal sealed record BossFight
{
    public const int BossId = 101;

    /// <summary>The row of the boss to fight.</summary>
    public int Boss { get; init; } = BossId;

    public string Answers { get; init; } = "stare rate tea";

    public string Bonus { get; init; } = "set tar ear";

    public int HitPoints { get; init; } = 10;

    public int Moves { get; init; } = 20;

    /// <summary>Spelled words per attack; high enough by default that the dragon never strikes.</summary>
    public int AttackCD { get; init; } = 99;

    /// <summary>The kind's setting: words burnt or torn out by one attack, or the shield's points.</summary>
    public int Burns { get; init; } = 1;

    /// <summary>The items of each continue, as in the Config table.</summary>
    public string Continues { get; init; } = "1603010:-1:-1";

    /// <summary>How long the game runs on the home screen before the fight is loaded: a way to pick its day and time.</summary>
    public TimeSpan StartsAfter { get; init; }

    /// <summary>Runs inside the game before the fight is loaded.</summary>
    public Action Arrange { get; init; } = static () => { };

    /// <param name="at">The local time at which the fight begins.</param>
    public Game Start(DateTime? at = null)
    {
        var game = Game.Start(level: 30, prepare: static () => TestLevel.Equip());
        game.WaitFor("Play");
        if (at is { } time)
        {
            game.Host.Clock.LocalNow = time;
        }

        var (boss, answers, bonus, hp, moves, cd, burns, continues) = (Boss, Answers, Bonus, HitPoints, Moves, AttackCD, Burns, Continues);
        game.Arrange(() =>
        {
            foreach (var row in TableManager.TableBossWordLibrary.Datas())
            {
                (row.AnswerWords, row.BonusWords, row.RandomNums) = ([.. answers.Split(' ')], [.. bonus.Split(' ')], 99);
            }

            var fought = TableManager.TableDailyBoss.GetElement(boss)!;
            (fought.BossFirstHP, fought.BossHP, fought.LimitFirstSteps, fought.LimitSteps) = (hp, hp, moves, moves);
            (fought.AttackCD, fought.SkillParams) = (cd, burns.ToString(System.Globalization.CultureInfo.InvariantCulture));
            TestLevel.Set(ConfigEnum.DAILYBOSS_CONTINUE_AWARD, continues);
        });
        game.Sleep(StartsAfter);
        game.Arrange(Arrange);
        game.Arrange(() => DailyBossManager.LoadLevel(boss, _ => UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI)));
        game.WaitForBossTurn();
        return game;
    }
}
