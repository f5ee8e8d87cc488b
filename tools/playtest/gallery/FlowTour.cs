/*
 * Plays through the time around a level, from the start screen to a win, a loss, a newly unlocked
 * prop, the piggy bank or a video, and takes pictures on the way. Each scenario gets a game of its
 * own, started at the level and with the lives it needs, so none depends on what an earlier one
 * left behind. Within a scenario the order is strict, because a tap needs the screen that the step
 * before it opened. Pauses before pictures of moving things are timed to the animation, so a
 * change to one shifts the moments after it.
 */
namespace Glyphvale.Playtest;

/// <summary>The screens before, during and after a level.</summary>
internal sealed class FlowTour(Gallery gallery, Game game)
{
    public static void Take(Gallery gallery)
    {
        Play(level: 1, tour => tour.FirstWin());
        Play(level: 3, tour => tour.PropUnlock());
        Play(level: 19, tour => tour.PiggyBankOpens());
        Play(level: 20, tour => tour.Win());
        Play(level: 10, tour => tour.VideoBeforeLevel());
        // One life is enough to play, and losing it leaves none, which is how Retry at the end of
        // the scenario comes to the out-of-lives screen.
        Play(level: 10, tour => tour.Loss(), lives: 1);

        void Play(int level, Action<FlowTour> take, int lives = 5) =>
            gallery.Play(Game.Start(level, lives, gallery.Seed), game => take(new FlowTour(gallery, game)));
    }

    private void FirstWin()
    {
        game.EnterLevel();
        // Uses up the spare moves first: with 10 moves and 4 missing words, the wrong word is
        // played 6 times and 4 moves remain for winning. Repeat throws on a negative count, so the
        // level must grant at least as many moves as it has words.
        game.PlayWords(Enumerable.Repeat(game.WrongWord(), game.Moves() - game.MissingWords().Count));
        game.WinLevel();
        gallery.Shoot(game, "win-one-star", after: 3);
    }

    private void PropUnlock()
    {
        game.WaitFor("Play");
        gallery.Shoot(game, "home");
        game.Tap("Play");
        gallery.Shoot(game, "level-start");
        game.Tap("Start");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_UNLOCK_PROPS));
        // The waits add up from the moment the screen shows: these four pictures come after 0.5,
        // 0.9, 1.9 and 3.25 seconds.
        gallery.Shoot(game, "prop-unlock-present", after: 0.5);
        gallery.Shoot(game, "prop-unlock-burst", after: 0.4);
        gallery.Shoot(game, "prop-unlock", after: 1);
        gallery.Shoot(game, "prop-unlock-flight", after: 1.35);
    }

    /// <summary>The stand-in ad network's video, playing and then watched; its reward is a prop for the level.</summary>
    private void VideoBeforeLevel()
    {
        game.Host.ExpectError("RandomId:");
        game.WaitFor("Play");
        game.Tap("Play");
        game.Tap("StartWithVideo");
        gallery.Shoot(game, "video", after: 1);
        gallery.Shoot(game, "video-watched", after: 5);
        game.Tap("Close");
        game.WaitUntilSwipeable();
    }

    private void PiggyBankOpens()
    {
        game.EnterLevel();
        game.WinLevel();
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIPIGGYBANK_UNLOCK));
        gallery.Shoot(game, "piggy-bank-unlock");
    }

    private void Win()
    {
        game.EnterLevel();
        // Bonus words go first, since the missing words complete the level. Take(2) plays fewer if
        // the level has fewer.
        game.PlayWords(game.MissingBonusWords().Take(2));
        game.PlayWords(game.MissingWords());
        game.WaitFor("GameWinAward/Banner");
        gallery.Shoot(game, "goal-reached", after: 1.1);
        game.WaitUntil(() => game.Shows(UIModuleEnum.UIGAME_WIN));
        gallery.Shoot(game, "win-score-flight", after: 0.82);
        gallery.Shoot(game, "win-stars-landing", after: 1.15);
        gallery.Shoot(game, "win", after: 2);
        game.Tap("Details");
        gallery.Shoot(game, "win-details");
        game.PressBack();
        game.Tap("Next");
        gallery.Shoot(game, "stars-appear", after: 0.7);
        gallery.Shoot(game, "stars-fly", after: 0.85);
    }

    private void Loss()
    {
        game.EnterLevel();
        game.PlayWords(game.MissingWords().Take(3));
        PauseAndQuit();
        game.RunOutOfMoves();
        gallery.Shoot(game, "continue");
        game.Tap("Close");
        // Closing the first offer brings up a plea, not the end of the level, so Continue can
        // still be tapped and the moves run out a second time.
        gallery.Shoot(game, "continue-plea", after: 0.8);
        game.Tap("Continue");
        game.RunOutOfMoves();
        gallery.Shoot(game, "continue-second");
        game.Tap("Continue");
        gallery.Shoot(game, "too-few-coins");
        game.PressBack();
        game.DeclineContinue();
        gallery.Shoot(game, "lose", after: 1.5);
        game.Tap("Retry");
        gallery.Shoot(game, "out-of-lives");
    }

    private void PauseAndQuit()
    {
        game.PressBack();
        game.Tap("Sound");
        gallery.Shoot(game, "pause");
        game.Tap("Help");
        gallery.Shoot(game, "pause-help");
        game.PressBack();
        game.Tap("Quit");
        gallery.Shoot(game, "quit");
        // Refills the quit dialog that is already open with a boss fight's progress, 40 of 100, so
        // it must come after the tap on Quit.
        game.Arrange(() => UIManager.Instance.GetUI<UIGameQuit>(UIModuleEnum.UIGAME_QUIT)
            .SetBossData(DailyBossType.COMMON_DAILYBOSS, cur: 40, total: 100, quitBtnCallback: null));
        gallery.Shoot(game, "quit-boss-fight");
        // Leaves the dialog and goes back to the level, which Loss plays on.
        game.Tap("Continue");
    }
}
