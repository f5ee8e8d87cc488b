/*
 * Copies the finished level's counts and scores from LevelManager into the table. Refresh takes a
 * snapshot that nothing here updates later, so UIGameWin calls it on each showing. The points for
 * words are written plain, and those that come on top of them with a plus sign.
 */
using static System.FormattableString;

namespace Glyphvale;

/// <summary>How the score of a win adds up.</summary>
public sealed partial class GameWinDetailPanel : Component
{
    private Text m_WordCountText = null!;
    private Text m_SurplusStepText = null!;
    private Text m_DoubleHitText = null!;
    private Text m_BonusText = null!;
    private Text m_BonusDoubleHitText = null!;
    private Text m_TimeText = null!;
    private Text m_WordCountScoreText = null!;
    private Text m_SurplusStepScoreText = null!;
    private Text m_DoubleHitScoreText = null!;
    private Text m_BonusScoreText = null!;
    private Text m_BonusDoubleHitScoreText = null!;
    private Text m_TimeScoreText = null!;

    public void Refresh()
    {
        m_WordCountText.Value = Plain(LevelManager.findWordCount);
        // basePlay has to be set by now, as a null would throw here.
        m_SurplusStepText.Value = Plain(LevelManager.basePlay!.Moves.current);
        m_DoubleHitText.Value = Plain(LevelManager.normalTotalCombo);
        m_BonusText.Value = Plain(LevelManager.foundBonusWords.Count);
        m_BonusDoubleHitText.Value = Plain(LevelManager.bonusTotalCombo);
        // The cast drops the fraction, so 59.9 is formatted as 59.
        m_TimeText.Value = TimeUtils.GetCountDownTimeFormat((int)LevelManager.takeTime, TimeFormat.AUTO);

        var scorePerWord = ConfigLoaderUtils.Get<int>(ConfigEnum.NORMAL_ANSWER_SCORE);
        // Only the word score is worked out here, from the configured rate: at 20 points a word, 7
        // words give 140. The other scores arrive ready from LevelManager.
        m_WordCountScoreText.Value = Plain(scorePerWord * LevelManager.findWordCount);
        m_SurplusStepScoreText.Value = Added(LevelManager.surplusStepScore);
        m_DoubleHitScoreText.Value = Added(LevelManager.normalComboScore);
        m_BonusScoreText.Value = Added(LevelManager.bonusScore);
        m_BonusDoubleHitScoreText.Value = Added(LevelManager.bonusComboScore);
        m_TimeScoreText.Value = Added(LevelManager.timeScore);
    }

    private static string Plain(int number) => Invariant($"{number}");

    private static string Added(int number) => Invariant($"+{number}");
}
