/*
 * Writes the score in plain digits, and only when it changes; the screen's count-up reads
 * CurrentScore as its starting point.
 */
using System.Globalization;

namespace Glyphvale;

/// <summary>The score as a number.</summary>
public sealed class ScoreDisplayer : Component
{
    private bool isInited;
    private int currentScore;

    public required Text scoreNumTxt { get; init; }

    /// <summary>Hides the number while the score is 0.</summary>
    public bool autoHide { get; init; }

    public int CurrentScore => currentScore;

    public static ScoreDisplayer AddTo(Node parent, float width)
    {
        var node = parent.AddChild("Score").Sized(width, 50);
        return node.Add(new ScoreDisplayer { scoreNumTxt = node.AddCaption("", 40).FittedTo(width) });
    }

    public void SetScore(int score)
    {
        // Without the flag a first score of 0 would match the field's default and be skipped,
        // leaving the text empty and autoHide not yet applied.
        if (!isInited || score != currentScore)
        {
            (isInited, currentScore) = (true, score);
            scoreNumTxt.Value = score.ToString(CultureInfo.InvariantCulture);
            scoreNumTxt.SetActive(score != 0 || !autoHide);
        }
    }
}
