namespace Glyphvale.Harness;

// The tutorials: the player follows the finger of a guided swipe and taps through the tip bubbles.
public sealed partial class JourneyBot
{
    /// <summary>The guides counted so far that are done; those that end as they start are counted when they are done.</summary>
    private readonly HashSet<int> guidesCounted = [];

    private int? guideOnScreen;

    /// <summary>Answers a tutorial that is up, if there is one.</summary>
    private bool AnswerGuide()
    {
        NoteGuides();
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

    /// <summary>
    /// Counts each showing of a tutorial's overlay once, by its guide, and each guide that was done without one, as the
    /// help of a level kind is.
    /// </summary>
    private void NoteGuides()
    {
        var guide = game.ActiveGuide();
        if (guide is { } id && guide != guideOnScreen)
        {
            Tally.Add(id);
            guidesCounted.Add(id);
        }

        guideOnScreen = guide;

        // The player's record may be read only once the start-up has installed the tables.
        if (!game.Shows(UIModuleEnum.UIMAINUI) && !game.Shows(UIModuleEnum.UIMAINGAMEVIEW))
        {
            return;
        }

        var done = game.Read(static () => GameData.Current.PlayerData.GuideLevel.Where(entry => entry.Value).Select(entry => entry.Key).ToList());
        foreach (var met in done.Where(guidesCounted.Add))
        {
            Tally.Add(met);
        }
    }
}
