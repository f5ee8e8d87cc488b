namespace Glyphvale.Harness;

// The video guides that unlocked props, new kinds of level and the first fight with each boss bring.
public sealed partial class JourneyBot
{
    /// <summary>One video guide in this many is left by the back key, at once, instead of watched to its end.</summary>
    private const int GuidesPerBackKey = 2;

    private int videoGuidesMet;

    /// <summary>Watches a video guide until its buttons come, and goes on page by page.</summary>
    private bool AnswerVideoGuide() => game.TapThroughVideoGuide();

    /// <summary>Whether the player leaves the video guide that has just come up by the back key.</summary>
    private bool LeavesVideoGuideByBackKey() => ++videoGuidesMet % GuidesPerBackKey == 0;
}
