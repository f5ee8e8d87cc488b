namespace Glyphvale;

public sealed partial class TeamPage
{
    /// <summary>Makes a teaser page the team's page, with the message panel over its announcement.</summary>
    /// <param name="page">Its announcement's "coming soon" line is named "ComingSoon".</param>
    public static TeamPage AddTo(Node page)
    {
        var teamPage = page.Add<TeamPage>();
        teamPage.comingSoonTxt = page.Subtree().First(node => node.Name == "ComingSoon").Require<Text>();
        teamPage.messagePanel = UIMessagePanel.AddTo(page);
        return teamPage;
    }
}
