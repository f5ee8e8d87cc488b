namespace Glyphvale.Harness;

/// <summary>A careful player's moves in a level, all made with the pointer.</summary>
public static class LevelBot
{
    /// <summary>More words than any level needs: a bot that gets this far is going round in circles.</summary>
    private const int MostTurns = 200;

    extension(Game game)
    {
        /// <summary>From the loading or home screen into the player's level, until the first swipe is possible.</summary>
        /// <param name="props">Pre-level props to begin with. They are put into the game's list, not picked on screen.</param>
        public void EnterLevel(params PropsEnum[] props)
        {
            game.StartLevel(props);
            game.WaitForTurn();
        }

        /// <summary>As <c>EnterLevel</c>, but only until the level's intro begins.</summary>
        public void StartLevel(params PropsEnum[] props)
        {
            game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI) || game.Shows(UIModuleEnum.UIMAINGAMEVIEW));
            if (game.Shows(UIModuleEnum.UIMAINUI))
            {
                game.Tap("Play");
                game.WaitFor("Start");
                game.Choose(props);
                game.WaitToTap("Start");
                game.Tap("Start");
                game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINGAMEVIEW));
            }
            else
            {
                game.Choose(props);
            }
        }

        public void WaitUntilSwipeable() => game.WaitUntil(game.CanSwipe, "the wheel to take a swipe");

        /// <summary>
        /// Waits out the last move, and the video guide of a prop that it unlocked, until the player may swipe again or the
        /// level has ended; it taps through tips.
        /// </summary>
        public void WaitForTurn() => game.WaitUntil(
            () => !game.TapThroughVideoGuide()
                && (game.IsLevelOver() || (!game.TapThroughTip() && game.CanSwipe() && game.IsSettled())),
            "the next turn");

        /// <summary>Swipes a word as soon as the wheel takes it, and returns at the release.</summary>
        public void Spell(string word)
        {
            game.WaitUntilSwipeable();
            game.Swipe(game.RequireRoute(word));
        }

        /// <summary>Swipes all of a word but its last letter, and stops halfway there with the pointer still down.</summary>
        /// <returns>Where the last letter is, to finish the swipe on.</returns>
        public Vector2 HoldSwipe(string word)
        {
            var route = game.RequireRoute(word);
            game.Press(route[0]);
            route[..^1].ForEach(game.MoveTo);
            game.MoveTo(Vector2.Lerp(route[^2], route[^1], 0.5f));
            return route[^1];
        }

        /// <summary>Swipes a word at once and within one frame.</summary>
        public void Flick(string word)
        {
            var route = game.RequireRoute(word);
            game.Stage.Input.Press(route[0]);
            route.ForEach(game.Stage.Input.Move);
            game.Release(route[^1]);
        }

        /// <summary>Swipes words one by one, and waits for the turn after each.</summary>
        public void PlayWords(params IEnumerable<string> words)
        {
            foreach (var word in words)
            {
                game.Spell(word);
                game.WaitForTurn();
            }
        }

        /// <summary>On a lightning or scissors level, spells the answers that carry marks, all but the last.</summary>
        /// <returns>The last, whose word sets the kind off.</returns>
        public string SpellMarkedButOne()
        {
            var words = game.Read(static () => (LevelManager.basePlay switch
            {
                DisturbLetterPlay lightning => lightning.itemCellPosDatas,
                ScissorConnectPlay scissors => scissors.itemCellPosDatas,
                _ => [],
            }).Select(place => place.word).ToList());
            game.PlayWords(words[..^1]);
            return words[^1];
        }

        /// <summary>Taps a button of the prop bar.</summary>
        public void TapProp(PropsEnum prop) => game.TapAt(game.Read(() => LevelManager.basePlay!.mainGameView.Node
            .GetAllInChildren<UIGameInItem>().Single(widget => widget.ItemData.id == (int)prop).Node.ScreenRect.Center));

        /// <summary>
        /// The word that a tutorial's finger shows, or else the answer that a careful player spells next; null when the wheel
        /// offers none.
        /// </summary>
        public string? NextWord() => game.GuidedWord() ?? game.MissingWords().Find(word => game.RouteOf(word) is not null);

        /// <summary>Spells answers until the level is won, and waits for the win screen to appear.</summary>
        public void WinLevel()
        {
            game.PlayUntilOver(() => game.NextWord() ?? throw new PlaytestException("No word is left, but the level goes on."));
            if (!game.Read(static () => LevelManager.ISGameWin()))
            {
                throw new PlaytestException("The moves ran out although every word was right.");
            }

            game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_WIN));
        }

        /// <summary>Checks that the score adds up, and closes the win screen for the home screen or the next level.</summary>
        public void CheckWinAndLeave()
        {
            if (game.Read(static () => FaultOfWin()) is { } fault)
            {
                throw new PlaytestException(fault);
            }

            game.WaitUntil(() => game.CanTap("Close"), "the stars to land");
            if (game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK))
            {
                game.Tap("Close");
            }

            game.Tap("Close");
            game.WaitUntil(() => game.Shows(UIModuleEnum.UIMAINUI) || game.CanSwipe(), "the home screen or the next level");
        }

        /// <summary>Spells wrong words until the continue offer or the lose screen appears.</summary>
        public void RunOutOfMoves() => game.PlayUntilOver(() => game.WrongWord());

        /// <summary>
        /// Closes the continue offer, its question whether to give up and the offer of moves for a video, until the lose
        /// screen shows.
        /// </summary>
        public void DeclineContinue()
        {
            while (game.Shows(UIModuleEnum.UIGAME_CONTINUE) || game.Shows(UIModuleEnum.UIFREEMOVEVIDEO))
            {
                var isReviveOffer = game.Shows(UIModuleEnum.UIFREEMOVEVIDEO);
                game.Tap("Close");
                if (isReviveOffer)
                {
                    // It shrinks away before the lose screen comes, whose own close button must not be taken for its.
                    game.WaitUntil(() => !game.Shows(UIModuleEnum.UIFREEMOVEVIDEO), "the revive offer to close");
                }
            }

            game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAMELOSE));
        }

        private void PlayUntilOver(Func<string> chooseWord)
        {
            game.WaitForTurn();
            for (var turn = 0; !game.IsLevelOver(); turn++)
            {
                game.PlayWords(turn < MostTurns ? chooseWord() : throw new PlaytestException("The level does not end."));
            }
        }

        private void Choose(PropsEnum[] props)
        {
            var ids = Array.ConvertAll(props, prop => (int)prop);
            game.Arrange(() => Array.ForEach(ids, id => LevelManager.levelOutProps.TryAdd(id)));
        }

        private List<Vector2> RequireRoute(string word) =>
            game.RouteOf(word) ?? throw new PlaytestException($"The wheel cannot spell \"{word}\".");
    }

    private static string? FaultOfWin()
    {
        var (play, user) = (LevelManager.basePlay!, GameData.Current.UserData);
        var parts = (LevelManager.findWordCount * ConfigLoaderUtils.Get<int>(ConfigEnum.NORMAL_ANSWER_SCORE))
            + LevelManager.normalComboScore + LevelManager.bonusScore + LevelManager.bonusComboScore
            + LevelManager.surplusStepScore + LevelManager.timeScore;
        var unscored = play.GetWordList().Concat(LevelManager.bonusWordList)
            .FirstOrDefault(word => word.hasFind && !play.GetFindWordList().Contains(word.answer));
        return parts != play.Score.current ? $"The score is {play.Score.current}, but its parts come to {parts}."
            : unscored is not null ? $"\"{unscored.answer}\" was found, but never scored."
            : user.level <= LevelManager.enterLevel && !user.throughAllLevel ? "The win did not move the player on."
            : null;
    }
}
