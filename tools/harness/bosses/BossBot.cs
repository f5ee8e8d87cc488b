namespace Glyphvale.Harness;

/// <summary>
/// Fights the boss of the day from the home screen, as a player would: through the home entry, with swipes and taps only.
/// A careful bot spells answers alone; a sloppy one adds wrong and hurried words, props, continues and replays.
/// </summary>
public sealed class BossBot(Game game, Random? sloppiness)
{
    /// <summary>The home screen's entry to the boss of the day.</summary>
    public const string HomeEntry = "EventDailyBoss";

    /// <summary>More turns than any fight needs: a bot that gets this far is going round in circles.</summary>
    private const int MostTurns = 400;

    private const int MostReplays = 2;
    private const int LongestPauseFrames = 50;

    /// <summary>Spells wrong words until the moves run out, to see the continue offer and the lose screen.</summary>
    private bool isSquandering = sloppiness?.Next(2) == 0;

    public int Continues { get; private set; }

    public int Replays { get; private set; }

    public HashSet<PropsEnum> UsedProps { get; } = [];

    private bool IsSloppy => sloppiness is not null;

    /// <summary>The row of the boss that the home entry shows now.</summary>
    public int BossOfTheDay() => game.Read(static () =>
        UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.GetInChildren<EventDailyBoss>()!.currentBossId);

    /// <summary>From the home screen, through the boss of the day's entry, to the home screen after the win.</summary>
    /// <returns>The id of the boss that was beaten.</returns>
    public int BeatBossOfTheDay()
    {
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI) && game.CanTap(HomeEntry), "the boss of the day");
        var boss = BossOfTheDay();
        game.Tap(HomeEntry);
        game.WaitUntil(() => game.HasFight() && game.Shows(UIModuleEnum.UIBOSSGAMEVIEW), "the fight to open");
        FightToTheEnd(boss);
        return boss;
    }

    /// <summary>From a fight that has opened to the home screen after the win; a first fight's video guide is watched.</summary>
    public void FightToTheEnd(int boss)
    {
        Fight();
        LeaveWinScreen(boss);
    }

    private void Fight()
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            game.WaitUntil(
                () => !game.TapThroughVideoGuide() && (ResultScreen() is not null || game.CanSwipeInFight()), "a way to fight on");
            switch (ResultScreen())
            {
                case UIModuleEnum.UIBOSSWIN:
                    return;
                case UIModuleEnum.UIBOSSCONTINUE:
                    AnswerContinueOffer();
                    break;
                case UIModuleEnum.UIBOSSLOSE:
                    Replay();
                    break;
                default:
                    TakeTurn();
                    break;
            }
        }

        throw new PlaytestException("The fight does not end.");
    }

    private void TakeTurn()
    {
        var next = game.NextFightWord();
        if (isSquandering)
        {
            Swipe(game.FightWrongWord());
        }
        else if (sloppiness is { } random && random.Next(3) == 0)
        {
            Slip(random);
        }
        else if (next is not null)
        {
            Swipe(next);
        }
        else
        {
            // The boss has taken every spellable answer off the wheel for now: a word of the wheel moves the fight on.
            Swipe(game.FightWrongWord());
        }
    }

    private void Slip(Random random)
    {
        switch (random.Next(7))
        {
            case 4:
                FlickTwoAnswers();
                break;
            case 0 or 1:
                Swipe(game.FightWrongWord());
                break;
            case 2:
                Swipe(game.FightWrongWord(tiles: 2));
                break;
            case 3 when game.FightBonusWords().Find(word => game.FightRoute(word) is not null) is { } bonus:
                Swipe(bonus);
                break;
            default:
                UseProp(random.Next(4) switch
                {
                    0 => PropsEnum.ANY_HINT,
                    1 => PropsEnum.RE_LETTERS,
                    2 => PropsEnum.POINT_HINT,
                    _ => PropsEnum.RE_LAYOUT,
                });
                break;
        }

        game.Step(random.Next(2) == 0 ? 0 : random.Next(LongestPauseFrames));
    }

    /// <summary>A second answer while the first one's hits are still in the air.</summary>
    private void FlickTwoAnswers()
    {
        var answers = game.FightMissingWords().FindAll(word => game.FightRoute(word) is not null);
        foreach (var answer in answers.Take(2))
        {
            var route = game.FightRoute(answer)!;
            game.Stage.Input.Press(route[0]);
            route.ForEach(game.Stage.Input.Move);
            game.Release(route[^1]);
        }
    }

    /// <summary>Half of a sloppy bot's words are flicked within one frame, without waiting for the last one's hits.</summary>
    private void Swipe(string word)
    {
        var route = game.FightRoute(word) ?? throw new PlaytestException($"The wheel cannot spell \"{word}\".");
        if (sloppiness is { } random && random.Next(2) == 0)
        {
            game.Stage.Input.Press(route[0]);
            route.ForEach(game.Stage.Input.Move);
            game.Release(route[^1]);
        }
        else
        {
            game.Swipe(route);
        }
    }

    private void UseProp(PropsEnum prop)
    {
        game.TapAt(game.FightPropPoint(prop));
        UsedProps.Add(prop);
        if (game.Shows(UIModuleEnum.UIBUYPROPS))
        {
            game.PressBack();
        }
        else if (game.FightPicksCell())
        {
            PickCell();
        }
    }

    /// <summary>Taps one of the cells that the pick-a-cell hint offers, or now and then thinks better of it.</summary>
    private void PickCell()
    {
        var cells = game.FightHintCells();
        if (cells.Count == 0 || sloppiness!.Next(4) == 0)
        {
            game.TapAt(game.FightPropPoint(PropsEnum.POINT_HINT));
            return;
        }

        game.TapAt(cells[sloppiness.Next(cells.Count)]);
    }

    private void AnswerContinueOffer()
    {
        game.WaitUntil(() => game.CanTap("Continue"), "the continue offer");
        if (sloppiness is { } random && (Replays >= MostReplays || random.Next(2) == 0))
        {
            game.Tap("Continue");
            Continues++;
            isSquandering &= random.Next(2) == 0;
            return;
        }

        while (game.Shows(UIModuleEnum.UIBOSSCONTINUE))
        {
            game.Tap("Close");
            game.Wait(0.7);
        }
    }

    private void Replay()
    {
        if (!IsSloppy)
        {
            throw new PlaytestException("The moves ran out although every word was right.");
        }

        game.WaitUntil(() => game.CanTap("Replay"), "the lose screen");
        game.Tap("Replay");
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIBOSSLOSE) && game.HasFight() && !game.IsFightOver(), "the fight to start again");
        Replays++;
        isSquandering = Replays < MostReplays && sloppiness!.Next(2) == 0;
    }

    private string? ResultScreen() =>
        Array.Find([UIModuleEnum.UIBOSSWIN, UIModuleEnum.UIBOSSCONTINUE, UIModuleEnum.UIBOSSLOSE], game.Shows);

    /// <summary>Checks what the win recorded, and claims it for the home screen.</summary>
    private void LeaveWinScreen(int boss)
    {
        game.WaitUntil(() => game.CanTap("Claim"), "the win screen's award");
        if (game.Read(() => Fault(boss)) is { } fault)
        {
            throw new PlaytestException(fault);
        }

        game.Tap("Claim");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI) && !game.Shows(UIModuleEnum.UIBOSSGAMEVIEW), "the home screen");
        if (!game.Read(static () => UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.GetInChildren<EventDailyBoss>()!.isCounting))
        {
            throw new PlaytestException("The home entry does not count down after the win.");
        }
    }

    private static string? Fault(int boss)
    {
        var player = GameData.Current.PlayerData;
        var day = new DateTime((long)player.lastDefeatedDailyBossDay).Date;
        var started = new DateTime(DailyBossManager.BossTicks).Date;
        return player.DailyBossWinTimesById(boss) < 1 ? $"The win against {boss} was not counted."
            : day != started ? $"The win was recorded for {day:d}, but the fight began on {started:d}."
            : null;
    }
}
