namespace Glyphvale.Harness;

/// <summary>
/// Wins a level the hard way: with wrong, repeated and hurried words, with props while other things are still in the air, with
/// continues, retries and restarts. Its slips are a shuffled deck, so when they run out it plays on carefully.
/// </summary>
public sealed class SloppyBot(Game game, Random random)
{
    private const int MostTurns = 400;
    private const int MostRetries = 2;
    private const int LongestPauseFrames = 70;
    private const int PropStock = 9;
    private const int Fortune = 100_000;

    private static readonly PropsEnum[] PreLevelProps =
        [PropsEnum.SUPER_HINT, PropsEnum.MAGNIFIER, PropsEnum.ADD_STEP, PropsEnum.MAGIC_HAMMER];

    private bool isSquanderingMoves;

    public int Continues { get; private set; }

    public int Retries { get; private set; }

    /// <summary>The props that the game has counted as used.</summary>
    public List<PropsEnum> UsedProps => game.Read(static () => GameData.Current.PlayerData.itemInfos.Values
        .Where(stock => stock.count < PropStock).Select(stock => stock.id).ToList()).ConvertAll(id => (PropsEnum)id);

    private bool CanPlayOn => game.CanSwipe() && game.NextWord() is not null;

    /// <summary>Prepares a save with coins, and every prop but one that this level unlocks.</summary>
    public static void Equip()
    {
        var user = GameData.Current.UserData;
        user.coin = Fortune;
        foreach (var stock in GameData.Current.PlayerData.itemInfos.Values)
        {
            stock.count = PropStock;
            stock.completeUnlock = TableManager.TableItem.GetElement(stock.id)!.OpenLevel != user.level;
        }
    }

    /// <summary>Plays from the loading screen until the win screen appears.</summary>
    public void WinLevel()
    {
        game.StartLevel([.. PreLevelProps.Where(_ => OneIn(3))]);
        var slips = new Queue<Action>(Deck().OrderBy(_ => random.Next()));
        for (var turn = 0; turn < MostTurns; turn++)
        {
            game.WaitUntil(
                () => !game.TapThroughVideoGuide() && (ResultScreen() is not null || (!game.TapThroughTip() && CanPlayOn)),
                "a way to play on");
            switch (ResultScreen())
            {
                case UIModuleEnum.UIGAME_WIN:
                    return;
                case UIModuleEnum.UIGAME_CONTINUE:
                    AnswerContinueOffer();
                    break;
                case UIModuleEnum.UIFREEMOVEVIDEO:
                    game.DeclineContinue();
                    break;
                case UIModuleEnum.UIGAMELOSE:
                    Retry();
                    break;
                default:
                    TakeTurn(slips);
                    break;
            }
        }

        throw new PlaytestException("The level does not end.");
    }

    private Action[] Deck() =>
    [
        SpellWrongWord,
        () => Swipe(game.WrongWord(tiles: 2)),
        () => SwipeAny(game.FoundWords()),
        () => SwipeAny(game.MissingBonusWords()),
        () => SwipeAny(game.MissingBonusWords()),
        () => game.TapProp(PropsEnum.ANY_HINT),
        () => game.TapProp(PropsEnum.RE_LETTERS),
        () => game.TapProp(PropsEnum.RE_LAYOUT),
        UseCellHint,
        () => isSquanderingMoves = OneIn(2),
        () => isSquanderingMoves = Continues > 0,
        RestartSometimes,
    ];

    /// <summary>Half of the time the next turn follows in the very next frame.</summary>
    private void TakeTurn(Queue<Action> slips)
    {
        if (game.GuidedWord() is { } guided)
        {
            // A tutorial refuses every other word, and the player tries one now and then before following its finger.
            Swipe(OneIn(3) ? game.WrongWord() : guided);
        }
        else if (isSquanderingMoves)
        {
            SpellWrongWord();
        }
        else if (!OneIn(4) && slips.TryDequeue(out var slip))
        {
            slip();
        }
        else
        {
            Swipe(game.NextWord()!);
        }

        game.Step(OneIn(2) ? 0 : random.Next(LongestPauseFrames));
    }

    private bool OneIn(int chances) => random.Next(chances) == 0;

    private string? ResultScreen() =>
        Array.Find(
            [UIModuleEnum.UIGAME_WIN, UIModuleEnum.UIGAME_CONTINUE, UIModuleEnum.UIFREEMOVEVIDEO, UIModuleEnum.UIGAMELOSE],
            game.Shows);

    private void SpellWrongWord() => Swipe(game.WrongWord());

    private void SwipeAny(List<string> words)
    {
        if (words.FindAll(word => game.RouteOf(word) is not null) is { Count: > 0 } spellable)
        {
            Swipe(spellable[random.Next(spellable.Count)]);
        }
    }

    private void Swipe(string word)
    {
        if (OneIn(2))
        {
            game.Flick(word);
        }
        else
        {
            game.Spell(word);
        }
    }

    private void UseCellHint()
    {
        game.TapProp(PropsEnum.POINT_HINT);
        game.Step(random.Next(LongestPauseFrames));
        game.WaitUntil(() => !game.Read(static () => LevelManager.basePlay!.HasOperateLock()), "the cells to take a tap");
        if (!game.Read(static () => LevelManager.basePlay!.assignHintFlag))
        {
            return;
        }

        // Not all open cells: one that the boss has burnt since the tap does not take the hint.
        var cells = game.Read(static () => LevelManager.basePlay!.GetAllCells()
            .Where(cell => cell.hintCallback is not null).Select(cell => cell.Node.ScreenRect.Center).ToList());
        if (OneIn(4))
        {
            game.TapProp(PropsEnum.POINT_HINT);
        }
        else
        {
            game.TapAt(cells[random.Next(cells.Count)]);
        }
    }

    /// <summary>Leaves in the middle of whatever is going on. A word that is still flying may end the level first.</summary>
    private void RestartSometimes()
    {
        if (!OneIn(3) || game.Moves() < 2 || game.MissingWords().Count < 2)
        {
            return;
        }

        game.PressBack();
        if (!game.Shows(UIModuleEnum.UIGAME_PAUSED) || !TapUnlessLevelEnds("Restart"))
        {
            return;
        }

        if (!game.Shows(UIModuleEnum.UIGAME_QUIT) || TapUnlessLevelEnds("Quit"))
        {
            game.WaitToTap("Start");
            game.Tap("Start");
        }
    }

    private bool TapUnlessLevelEnds(string button)
    {
        game.WaitUntil(() => game.IsLevelOver() || game.CanTap(button), $"\"{button}\" to be tappable");
        if (game.IsLevelOver())
        {
            return false;
        }

        game.Tap(button);
        return true;
    }

    private void AnswerContinueOffer()
    {
        if (Retries < MostRetries && OneIn(3))
        {
            game.DeclineContinue();
            return;
        }

        game.Tap("Continue");
        Continues++;
        isSquanderingMoves &= OneIn(2);
    }

    private void Retry()
    {
        game.Tap("Retry");
        game.WaitUntil(() => !game.IsLevelOver(), "the level to start again");
        Retries++;
        isSquanderingMoves = false;
    }
}
