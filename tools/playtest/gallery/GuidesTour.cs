namespace Glyphvale.Playtest;

/// <summary>
/// The tutorials as a new player meets them: the finger over the first word, the second level's guided swipe, the goal tip
/// that follows the first word, the star chest's tip at home, and the emblem of a level's kind on the start and win screens.
/// </summary>
internal sealed class GuidesTour(Gallery gallery, Game game)
{
    private const int StarChestGuide = 4;
    private const int FirstKindLevel = 9;

    public static void Take(Gallery gallery)
    {
        gallery.Play(Game.Start(seed: gallery.Seed), game => new GuidesTour(gallery, game).FirstLevel());
        gallery.Play(Game.Start(level: 2, seed: gallery.Seed), game => new GuidesTour(gallery, game).SecondLevel());
        gallery.Play(
            Game.Start(level: 5, seed: gallery.Seed, prepare: static () => GameData.Current.PlayerData.GuideLevel.Remove(StarChestGuide)),
            game => new GuidesTour(gallery, game).StarChest());
        gallery.Play(Game.Start(level: FirstKindLevel, seed: gallery.Seed), game => new GuidesTour(gallery, game).KindEmblem());
    }

    private void Shoot(string name, double after = 0.6) => gallery.Shoot(game, "guides-" + name, after);

    private void FirstLevel()
    {
        game.EnterLevel();
        Shoot("first-word", after: 1.3);
        game.Spell(game.GuidedWord()!);
        ShootTips("goal", "goal-moves");
    }

    private void SecondLevel()
    {
        game.EnterLevel();
        Shoot("second-swipe", after: 2.2);
    }

    private void StarChest() => ShootTips("star-chest", "star-chest-full");

    /// <summary>A picture of each tip in turn, tapping on from one to the next.</summary>
    private void ShootTips(params string[] names)
    {
        foreach (var (name, index) in names.Select((name, index) => (name, index)))
        {
            if (index > 0)
            {
                game.Tap("Continue");
            }

            game.WaitUntil(game.CanTapThroughTip);
            Shoot(name);
        }
    }

    private void KindEmblem()
    {
        game.WaitUntil(() => game.CanTap("Play"));
        game.Tap("Play");
        game.WaitFor("Start");
        Shoot("kind-start", after: 1);
        game.Tap("Start");
        game.WaitForTurn();
        game.WinLevel();
        Shoot("kind-win", after: 3);
    }
}
