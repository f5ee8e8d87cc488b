namespace Glyphvale.Tests;

/// <summary>
/// A level with known words and tuning, so that its figures can be worked out by hand whatever the tables say. A grid word
/// scores 1000 and its combos 10 to 60, a bonus word 300 and its combos 1 to 6, a move left 50, and the time 9 a word.
/// </summary>
internal sealed record TestLevel
{
    public const int BonusCoins = 7;
    public const int Coins = 1000;
    public const int Stock = 2;

    /// <summary>The level that the player has reached, and plays.</summary>
    public int Number { get; init; } = 5;

    public string Answers { get; init; } = "stare rate tea";

    public GameWinMode Goal { get; init; } = GameWinMode.TOTAL_WORD;

    public GamePlayType Kind { get; init; } = GamePlayType.BASE;

    /// <summary>The setting of the level's kind, as the Word table writes it.</summary>
    public string PlayConfig { get; init; } = "";

    /// <summary>The letters to collect, or the boss's hit points.</summary>
    public int Target { get; init; }

    public int Moves { get; init; } = 20;

    /// <summary>The scores of the three stars.</summary>
    public int[] Stars { get; init; } = [1000, 2000, 3000];

    /// <summary>The items of each continue, as in the Config table.</summary>
    public string Continues { get; init; } = "1603010:-1:-1";

    /// <summary>Runs inside the game before the level is entered.</summary>
    public Action Arrange { get; init; } = static () => { };

    public Game Enter(params PropsEnum[] props)
    {
        var game = Game.Start(Number, prepare: static () => Equip());
        game.WaitFor("Play");
        var (number, answers, goal, target, moves, stars, continues) = (Number, Answers, Goal, Target, Moves, Stars, Continues);
        var (kind, playConfig) = (Kind, PlayConfig);
        game.Arrange(() =>
        {
            Tune(continues);
            var row = LevelManager.GetLevelData(number)!;
            (row.Answers, row.ValidWords) = ([.. answers.Split(' ')], ["set", "tar", "ear"]);
            (row.ShowWordCount, row.AddWordMax) = (row.Answers.Count, 0);
            (row.PassMode, row.LevelPlay, row.PartWordCount, row.BossHp) = (goal, kind, target, target);
            row.PlayConfig = playConfig;
            (row.OneStarCondition, row.TwoStarCondition, row.ThreeStarCondition) = (stars[0], stars[1], stars[2]);
            row.ErrorRate1 = (float)moves / row.Answers.Count;
        });
        game.Arrange(Arrange);
        game.EnterLevel(props);
        return game;
    }

    public static void Set(ConfigEnum id, string value) => TableManager.TableConfig.GetElement((int)id)!.Config = value;

    /// <summary>Gives the player <see cref="Coins"/> coins and <see cref="Stock"/> of every prop, all unlocked.</summary>
    public static void Equip()
    {
        GameData.Current.UserData.coin = Coins;
        foreach (var stock in GameData.Current.PlayerData.itemInfos.Values)
        {
            (stock.count, stock.completeUnlock) = (Stock, true);
        }
    }

    private static void Tune(string continues)
    {
        Set(ConfigEnum.NORMAL_ANSWER_SCORE, "1000");
        Set(ConfigEnum.NORMAL_COMBO_SCORE, "10,20,30,40,50,60");
        Set(ConfigEnum.BONUS_ANSWER_SCORE, "300");
        Set(ConfigEnum.BONUS_COMBO_SCORE, "1,2,3,4,5,6");
        Set(ConfigEnum.BONUS_ANSWER_COIN, "7");
        Set(ConfigEnum.SURPLUS_STEP_SCORE, "50");
        Set(ConfigEnum.TIME_RATIO, "60000:70000:80000:90000:100000");
        Set(ConfigEnum.INTEGRATE_RATIO, "9:9:9:9:9");
        Set(ConfigEnum.LEVEL_CONTINUE_AWARD, continues);
        Set(ConfigEnum.CONTINUE_LEVEL_COST, string.Join(',', continues.Split(',').Select(_ => "100")));
        foreach (var (prop, strength) in new[]
        {
            (PropsEnum.ADD_STEP_CONTINUE, 5), (PropsEnum.ADD_STEP, 3), (PropsEnum.SUPER_HINT, 3), (PropsEnum.MAGIC_HAMMER, 4),
        })
        {
            TableManager.TableItem.GetElement((int)prop)!.Param = strength;
        }
    }
}
