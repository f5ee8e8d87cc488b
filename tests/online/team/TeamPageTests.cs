/*
 * Builds a pager with a home page and the team page over a fake game server, then counts the
 * message requests to show when polling starts and that repeated visits do not multiply it.
 */
namespace Glyphvale.Tests;

public sealed class TeamPageTests : OnlineTest
{
    private const string NoMessages = """{"code":0,"messageList":[]}""";

    [Fact]
    public void The_page_says_coming_soon_and_polls_from_its_first_entry_with_one_loop_however_often_it_is_entered()
    {
        var server = new FakeGameServer().Answer(FakeGameServer.ReceiveMessages, _ => NoMessages);
        var pages = new Node("Pager").Sized(768, 1364).AddChild("Pages");
        var home = pages.AddChild("Home").Add<PageView>();
        var teamNode = pages.AddChild("Team");
        teamNode.AddCaption("Coming soon!", 40).Named("ComingSoon");
        var pager = pages.Parent!.Add(new PageableView { container = pages });
        pager.Init([home, TeamPage.AddTo(teamNode)], initPage: 0);
        Player.Wait(6);

        Assert.True(Player.Sees("ComingSoon"));
        Assert.False(Player.Sees("MessagePanel"));
        Assert.Empty(server.Opcodes);

        pager.SlideToPage(1, animated: false);
        // The team page is entered at 0, 2 and 4 seconds, and 11 seconds pass in all. One loop
        // gives the three requests counted below; a further loop for each entry would add its own.
        for (var visit = 0; visit < 4; visit++)
        {
            Player.Wait(1);
            pager.SlideToPage(visit % 2, animated: false);
        }

        Player.Wait(7);
        Assert.Equal(3, server.Sent(FakeGameServer.ReceiveMessages).Count);
    }
}
