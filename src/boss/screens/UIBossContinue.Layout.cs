namespace Glyphvale;

// Laid out as the level's continue offer, with the boss's head and its hit points in place of the goal.
public sealed partial class UIBossContinue
{
    /// <summary>Narrower than a ribbon's text may be, so that the boss screens' longer titles stop short of the close button.</summary>
    internal const float TitleWidth = 400;

    /// <summary>
    /// The lose screen's maximum comes with its own slash, so on both boss screens the count stands as close to the slash as
    /// the slash does to the maximum, and the tally reads as one figure.
    /// </summary>
    private const float TallySpacing = 2;

    [Template(UIManager.TemplateFolder + UIModuleEnum.UIBOSSCONTINUE)]
    private void LayOut()
    {
        var dialog = new Dialog(Node);
        (maskImg, mainObj, closeBtnObj) = (dialog.Dim, dialog.Body.At(0, -60), dialog.Close);
        dialog.AddOwl(OwlMood.Worried);
        dialog.AddTitle(Hue.Offer).Localized("DailyBoss_continue_title").FittedTo(TitleWidth);
        dialog.Content.Require<ColumnLayout>().Spacing = 20;

        var hp = BossTally(dialog.Content);
        (bossBg, bossIcon, curHpTxt, totalHpTxt) = (hp.Well, hp.Tally.Icon, hp.Tally.curCount, hp.Tally.totalCount);
        m_AwardControl = UIGameContinue.AddShowcase(dialog.Content, "DailyBoss_continue_offer");

        (costBtnObj, costBtnTxt) = UIGameContinue.AddContinueButton(dialog.Content);
        m_ConfirmWindowObj = UIGameContinue.AddPlea(mainObj, "DailyBoss_continue_plea_title", "DailyBoss_continue_plea").At(0, -466);
        coinDisplayer = CoinDisplayer.AddTo(Node).At(Anchor.TopRight, -128, -64);
    }

    /// <summary>The boss's head and the hit points it has left, of its maximum.</summary>
    internal static (GoalTally Tally, Image Well) BossTally(Node content)
    {
        var tally = new GoalTally(content);
        tally.Icon.Node.Sized(120);
        tally.curCount.Node.Parent!.Require<RowLayout>().Spacing = TallySpacing;
        return (tally, content.Find("Progress")!.Require<Image>());
    }
}
