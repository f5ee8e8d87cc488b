namespace Glyphvale.Harness;

// The tutorials: the player follows the finger of a guided swipe and taps through the tip bubbles.
public sealed partial class JourneyBot
{
    private int? guideOnScreen;

    /// <summary>Answers a tutorial that is up, if there is one.</summary>
    private bool AnswerGuide()
    {
        NoteGuide();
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

    /// <summary>Counts each showing of a tutorial once, by its guide.</summary>
    private void NoteGuide()
    {
        var guide = game.ActiveGuide();
        if (guide is { } id && guide != guideOnScreen)
        {
            Tally.Add(id);
        }

        guideOnScreen = guide;
    }
}
