namespace Glyphvale.Tests;

public sealed class TeamMessageJourneys : IDisposable
{
    private const int Level = 23;
    private const string Hint = "Say something to your team";

    /// <summary>The stand-in servers that both players' games share, as two phones share a server.</summary>
    private readonly string servers = Directory.CreateTempSubdirectory("glyphvale-team-").FullName;

    /// <summary>
    /// Runs after the test method, whose using declarations have by then closed both games that
    /// work in this folder.
    /// </summary>
    public void Dispose() => Directory.Delete(servers, recursive: true);

    [Fact]
    public void A_message_that_could_not_go_stays_in_the_field_and_once_sent_reaches_the_other_players()
    {
        using var me = Game.Start(new VirtualHost(seed: 1), new GameOptions(StandinFolder: servers), Level);
        using var friend = Game.Start(new VirtualHost(seed: 2), new GameOptions(StandinFolder: servers), Level);
        OpenMessages(me);
        OpenMessages(friend);

        me.Tap("Send");
        Assert.Contains("Message is empty.", me.Texts());

        me.Tap("Input");
        me.Type("Anyone stuck on level 23?");
        // Announced before the failing send, because the error is logged while the test waits for
        // the result.
        me.Host.ExpectError("Request Finished with Error!");
        me.SetOnline(false);
        me.Tap("Send");
        me.Wait(0.2);
        Assert.Contains("Send message failed.", me.Texts());
        // The failed text must stay in the field, since the second tap on Send below sends it
        // without typing it again.
        Assert.Equal("Anyone stuck on level 23?", me.TextOf("Input"));

        me.SetOnline(true);
        me.Tap("Send");
        me.WaitFor("SelfMessage");
        Assert.Equal("Anyone stuck on level 23?", me.TextOf("SelfMessage/Message/Text"));
        // The hint is back in place of the text, which shows that the field was emptied after the
        // send.
        Assert.Equal(Hint, me.TextOf("Input"));

        friend.WaitFor("OthersMessage");
        Assert.Equal("Anyone stuck on level 23?", friend.TextOf("OthersMessage/Message/Text"));
        Assert.StartsWith("Guest", friend.TextOf("OthersMessage/Name"), StringComparison.Ordinal);
    }

    /// <summary>The panel is closed while the teams are coming soon; only the game can open it.</summary>
    private static void OpenMessages(Game game)
    {
        game.WaitFor("Play");
        game.Tap("TeamTab");
        game.WaitFor("ComingSoon");
        Assert.False(game.Sees("MessagePanel"));
        game.Arrange(static () => UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.Subtree()
            .First(node => node.Name == "MessagePanel").Active = true);
    }
}
