namespace Glyphvale.Harness;

// The video guides that unlocked props and new kinds of level bring.
public sealed partial class JourneyBot
{
    /// <summary>One video guide in this many is left by the back key, at once, instead of watched to its end.</summary>
    private const int GuidesPerBackKey = 3;

    private bool isInVideoGuide;
    private int videoGuidesMet;
    private bool leavesByBackKey;

    /// <summary>Watches a video guide until its buttons come and goes on page by page; now and then leaves it at once.</summary>
    private bool AnswerVideoGuide()
    {
        if (!game.Shows(UIModuleEnum.VIDEOGUIDE))
        {
            isInVideoGuide = false;
            return false;
        }

        if (!isInVideoGuide)
        {
            isInVideoGuide = true;
            leavesByBackKey = ++videoGuidesMet % GuidesPerBackKey == 0;
        }

        if (leavesByBackKey)
        {
            // Once: should the key do nothing now, the player taps through instead.
            leavesByBackKey = false;
            game.PressBack();
            return true;
        }

        return game.TapThroughVideoGuide();
    }
}
