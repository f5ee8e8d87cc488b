namespace Glyphvale.Harness;

// The tutorials. The player follows the finger of a guided swipe and taps through the tip bubbles; the videos are in
// JourneyBot.VideoGuides.cs. When a tutorial comes up the player first tries the back key, and in one tutorial of every few
// the game is closed, or crashes, while the tutorial is up. Neither may lock the game.
public sealed partial class JourneyBot
{
    /// <summary>Of the tutorials met, one in this many is interrupted by closing the game.</summary>
    private const int TutorialsPerRestart = 4;

    private static readonly TimeSpan TutorialBreak = TimeSpan.FromMinutes(2);

    private int? tutorialOnScreen;
    private bool hasTriedBackKey;
    private bool isRestartDue;

    /// <summary>Answers a tip bubble or a guided swipe, if one is up.</summary>
    private bool AnswerGuide()
    {
        if (game.TapThroughTip())
        {
            return true;
        }

        if (game.GuidedWord() is not { } word || !game.Shows(UIModuleEnum.UIMAINGAMEVIEW) || !game.CanSwipe()
            || !game.IsSettled())
        {
            return false;
        }

        game.Spell(word);
        return true;
    }

    /// <summary>Notes each showing of a tutorial, and tries the back key and a restart in it.</summary>
    private bool DisruptTutorial()
    {
        var tutorial = game.TutorialOnScreen();
        if (tutorial != tutorialOnScreen)
        {
            tutorialOnScreen = tutorial;
            hasTriedBackKey = false;
            if (tutorial is { } shown)
            {
                var isFirstShowing = !Tally.Guides.ContainsKey(shown);
                Tally.Add(shown);
                isRestartDue = isFirstShowing && Tally.Guides.Count % TutorialsPerRestart == 0;
            }
        }

        if (tutorial is not { } id || !game.Read(static () => LevelManager.basePlay?.IsSettled ?? true))
        {
            return false;
        }

        if (isRestartDue)
        {
            isRestartDue = false;
            RestartIn(id);
            return true;
        }

        if (!hasTriedBackKey)
        {
            hasTriedBackKey = true;
            return TryBackKeyIn(id);
        }

        return false;
    }

    /// <summary>The back key does nothing to an overlay; a video guide may be left by it, now and then.</summary>
    private bool TryBackKeyIn(int tutorial)
    {
        if (game.Shows(UIModuleEnum.VIDEOGUIDE) && !LeavesVideoGuideByBackKey())
        {
            return false;
        }

        var isOverlay = !game.Shows(UIModuleEnum.VIDEOGUIDE);
        game.PressBack();
        Tally.BackKeysInTutorials++;
        if (isOverlay && game.TutorialOnScreen() != tutorial)
        {
            throw new PlaytestException($"The back key closed the tutorial {tutorial}.");
        }

        return true;
    }

    private void RestartIn(int tutorial)
    {
        var isInLevel = game.Shows(UIModuleEnum.UIMAINGAMEVIEW) || game.Shows(UIModuleEnum.UIBOSSGAMEVIEW);
        if (Tally.TutorialsInterrupted.Count % 2 == 0)
        {
            game.Restart(TutorialBreak);
        }
        else
        {
            game.KillAndRestart(TutorialBreak);
        }

        Tally.TutorialsInterrupted.Add(tutorial);
        Tally.LevelsAbandoned += isInLevel ? 1 : 0;
        Tally.Restarts++;
        Tally.TimeAway += TutorialBreak;
        tutorialOnScreen = null;
    }

    /// <summary>
    /// Every tutorial that a player of the journey comes to was shown, and none was shown again unless the game was closed
    /// while it was up; only the guided swipes repeat, by design. Nothing is marked done that was never shown.
    /// </summary>
    private void CheckTutorials(int level)
    {
        var rows = game.Read(static () => TableManager.TableGuide.Datas()
            .Select(row => (row.Id, row.UnlockLevel, Type: (int)row.Type, row.InLevel, row.Repeated, row.Param))
            .ToList());
        var done = game.Read(static () =>
            GameData.Current.PlayerData.GuideLevel.Where(entry => entry.Value).Select(entry => entry.Key).ToList());
        var bosses = Tally.BossesFought;
        var due = rows.Where(row => row.UnlockLevel < level && (GuideType)row.Type switch
        {
            GuideType.SwipeWord or GuideType.Misc or GuideType.Item => true,
            GuideType.LevelPlay or GuideType.PassMode => row.InLevel,
            GuideType.DailyBoss => bosses.Contains(row.Param),
            _ => false,
        });

        var faults = new List<string>();
        foreach (var row in due)
        {
            var showings = Tally.Guides.GetValueOrDefault(row.Id);
            var allowed = Tally.TutorialsInterrupted.Contains(row.Id) ? 2 : 1;
            if (showings == 0)
            {
                faults.Add($"{row.Id} was never shown");
            }
            else if (!row.Repeated && showings > allowed)
            {
                faults.Add($"{row.Id} was shown {showings} times");
            }
        }

        faults.AddRange(done.Where(id => !Tally.Guides.ContainsKey(id)).Select(id => $"{id} was marked done but never shown"));
        if (faults.Count > 0)
        {
            throw new PlaytestException($"Tutorials: {string.Join("; ", faults)}.");
        }
    }
}
