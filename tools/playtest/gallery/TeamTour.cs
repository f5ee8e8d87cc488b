namespace Glyphvale.Playtest;

/// <summary>The team page as it is, coming soon, and its message panel as it will be once it opens.</summary>
internal sealed class TeamTour(Gallery gallery, Game game)
{
    private const int Level = 23;

    public static void Take(Gallery gallery) =>
        gallery.Play(Game.Start(Level, seed: gallery.Seed), game => new TeamTour(gallery, game).Messages());

    private void Messages()
    {
        game.WaitFor("Play");
        game.Tap("TeamTab");
        gallery.Shoot(game, "team-coming-soon", after: 1);

        game.Arrange(static () => UIManager.Instance.GetUI<UIMainUI>(UIModuleEnum.UIMAINUI).Node.Subtree()
            .First(node => node.Name == "MessagePanel").Active = true);
        game.Tap("MessagePanel/panel/Write/Send");
        gallery.Shoot(game, "team-message-empty", after: 0.2);

        game.Tap("Input");
        game.Type("Hello team! Who is up for level 24?");
        game.Tap("MessagePanel/panel/Write/Send");
        gallery.Shoot(game, "team-panel", after: 1);
    }
}
