/*
 * Builds the table of score details as a dialog with one row for each kind of points and a closing
 * hint. AddLine makes a row and hands back its two changing texts, which LayOut stores for Refresh
 * to fill. AddTo runs LayOut, so the fields are set before a caller holds the panel.
 */
namespace Glyphvale;

public sealed partial class GameWinDetailPanel
{
    public static GameWinDetailPanel AddTo(Node parent) =>
        Node.Build("ScoreDetails", parent, node => node.Add<GameWinDetailPanel>().LayOut()).Require<GameWinDetailPanel>();

    /// <summary>
    /// The name is fixed by its key, so only the texts that change are returned, the count first;
    /// LayOut's assignments depend on that order.
    /// </summary>
    private static (Text Count, Text Score) AddLine(Node table, string icon, string key)
    {
        var line = table.AddWell(Dialog.ContentWidth + 16, 84).Named(key);
        line.AddImage(icon).Sized(68).At(-218, 0);
        var name = line.AddCaption("", 28).FittedTo(210).Localized(key).At(-68, 0);
        (name.Alignment, name.Color) = (Anchor.Left, Palette.Prose);
        var score = line.AddHeadline("", 36).FittedTo(116).Named("Points").At(190, 0);
        score.Alignment = Anchor.Right;
        return (line.AddCaption("", 30).FittedTo(88).Named("Count").At(84, 0), score);
    }

    private void LayOut()
    {
        var dialog = new Dialog(Node);
        // The panel needs no close button: UIGameWin hides it on a click on its node.
        dialog.Close.Node.DestroyNow();
        dialog.Body.At(0, -170);
        dialog.AddTitle(Hue.Neutral).Localized("details_title");
        var table = dialog.Content.AddColumn(Dialog.ContentWidth, 10);
        (m_WordCountText, m_WordCountScoreText) = AddLine(table, "Atlas/Atlas_Game/playing_word", "details_words");
        (m_SurplusStepText, m_SurplusStepScoreText) = AddLine(table, "Results/moves", "details_moves");
        (m_DoubleHitText, m_DoubleHitScoreText) = AddLine(table, "Results/combo", "details_combos");
        (m_BonusText, m_BonusScoreText) = AddLine(table, "Icons/bonus_jar", "details_bonus");
        (m_BonusDoubleHitText, m_BonusDoubleHitScoreText) = AddLine(table, "Results/bonus_combo", "details_bonus_combos");
        (m_TimeText, m_TimeScoreText) = AddLine(table, "Results/hourglass", "details_time");
        dialog.Content.AddProse("", Dialog.ContentWidth, 26).Localized("details_close");
    }
}
