namespace Glyphvale.Playtest;

/// <summary>
/// A level's rankings on the level start, lose and win screens. The players in them are real accounts of the stand-in servers:
/// each plays the level in a data folder of its own, and they all share one stand-in folder, as players share a server.
/// </summary>
internal sealed class RanksTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    /// <summary>The others, with how many wrong words each tries first, which costs them moves and so score.</summary>
    private static readonly (string? Name, int WrongWords)[] Others =
        [("Maple", 0), ("Bartholomew", 2), (null, 1), ("Juniper", 4), ("Rowan", 3)];

    public static void Take(Gallery gallery)
    {
        var servers = Directory.CreateTempSubdirectory("glyphvale-ranks-").FullName;
        try
        {
            foreach (var (name, wrongWords) in Others)
            {
                Play(servers, tour => tour.WinAs(name, wrongWords));
            }

            Play(servers, tour => tour.Screens());
            Play(Directory.CreateTempSubdirectory("glyphvale-ranks-").FullName, tour => tour.Failures());
        }
        finally
        {
            Directory.Delete(servers, recursive: true);
        }

        void Play(string folder, Action<RanksTour> take) => gallery.Play(
            Game.Start(new VirtualHost(gallery.Seed), new GameOptions(StandinFolder: folder), Level),
            game => take(new RanksTour(gallery, game)));
    }

    private void WinAs(string? name, int wrongWords)
    {
        if (name is not null)
        {
            StandinPlayers.SignIn(game, name);
        }

        game.EnterLevel();
        game.PlayWords(Enumerable.Repeat(game.WrongWord(), wrongWords));
        game.WinLevel();
        game.WaitUntil(() => game.Read(static () => !LevelManager.TryGetPromise(Level, out _)), "the win to reach the server");
    }

    private void Screens()
    {
        game.WaitFor("Play");
        game.Tap("Play");
        game.WaitFor("SignIn");
        gallery.Shoot(game, "ranks-sign-in", after: 0.6);
        game.Tap("GlobalTab");
        game.WaitFor("Ranking/plate/Players/List/Row/RankItem");
        gallery.Shoot(game, "ranks-level-start-global", after: 1);
        game.PressBack();

        StandinPlayers.SignIn(game, "Wren");
        game.Tap("Play");
        game.WaitFor("Ranking/plate/Players/List/Row/RankItem");
        gallery.Shoot(game, "ranks-level-start-friends", after: 1);

        game.Tap("Start");
        game.WaitForTurn();
        game.RunOutOfMoves();
        game.DeclineContinue();
        gallery.Shoot(game, "ranks-lose", after: 1.5);

        game.Tap("Retry");
        game.WaitUntil(() => !game.Shows(UIModuleEnum.UIGAMELOSE));
        game.WaitUntilSwipeable();
        game.WinLevel();
        gallery.Shoot(game, "ranks-win", after: 4);
    }

    /// <summary>On a fresh server nobody has played the level; offline, the rankings cannot be reached.</summary>
    private void Failures()
    {
        game.WaitFor("Play");
        game.Tap("Play");
        game.Tap("GlobalTab");
        game.WaitFor("EmptyTip");
        gallery.Shoot(game, "ranks-empty", after: 0.6);

        game.Arrange(static () => VirtualDevice.Of(GameServices.Current).IsOnline = false);
        game.Tap("FriendsTab");
        game.Tap("GlobalTab");
        gallery.Shoot(game, "ranks-network-failure", after: 0.6);
    }
}
