namespace Glyphvale.Playtest;

/// <summary>
/// The team page as it is, coming soon, and its message panel as it will be once it opens, with messages that other players
/// wrote in games of their own on the same stand-in servers.
/// </summary>
internal sealed class TeamTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    public static void Take(Gallery gallery)
    {
        var servers = Directory.CreateTempSubdirectory("glyphvale-team-").FullName;
        try
        {
            Play(tour => tour.Write("Maple", "Good morning, team!", "Level 23 hides a bonus word in the last row. Look twice!"));
            Play(tour => tour.Write(name: null, "Has anyone got a spare hammer?"));
            Play(tour => tour.Messages());
        }
        finally
        {
            Directory.Delete(servers, recursive: true);
        }

        void Play(Action<TeamTour> take) => gallery.Play(
            Game.Start(new VirtualHost(gallery.Seed), new GameOptions(StandinFolder: servers), Level),
            game => take(new TeamTour(gallery, game)));
    }

    private void Write(string? name, params string[] messages)
    {
        if (name is not null)
        {
            StandinPlayers.SignIn(game, name);
        }

        StandinPlayers.OpenMessages(game);
        foreach (var message in messages)
        {
            StandinPlayers.Say(game, message);
        }
    }

    private void Messages()
    {
        StandinPlayers.SignIn(game, "Wren");
        game.Tap("TeamTab");
        gallery.Shoot(game, "team-coming-soon", after: 1);

        StandinPlayers.OpenMessages(game);
        game.WaitFor("OthersMessage");
        game.Tap("MessagePanel/panel/Write/Send");
        gallery.Shoot(game, "team-message-empty", after: 0.2);

        game.Tap("Input");
        game.Type("Thanks Maple! On my way.");
        gallery.Shoot(game, "team-typing", after: 0.3);
        game.Tap("MessagePanel/panel/Write/Send");
        game.WaitFor("SelfMessage");
        gallery.Shoot(game, "team-panel", after: 2);
    }
}
