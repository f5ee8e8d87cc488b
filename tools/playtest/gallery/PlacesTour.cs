namespace Glyphvale.Playtest;

/// <summary>Every chapter on the home page and in the chapter list, and a level of every section, as the tables list them.</summary>
internal sealed class PlacesTour(Gallery gallery, Game game)
{
    /// <summary>Far enough into a chapter or section that the game's first lessons do not cover it.</summary>
    private const int Into = 2;

    public static void Take(Gallery gallery)
    {
        var chapters = Game.ReadTables(static () =>
            TableManager.TableTheme.Datas().Select(static row => (row.RefId, row.LevelRange.field1)).ToList());
        foreach (var (place, first) in chapters)
        {
            gallery.Play(Game.Start(first + Into, seed: gallery.Seed), game => new PlacesTour(gallery, game).Chapter(place));
        }

        foreach (var (place, first) in chapters.Skip(1))
        {
            gallery.Play(Game.Start(first - 1, seed: gallery.Seed), game => new PlacesTour(gallery, game).Opening(place));
        }

        var sections = Game.ReadTables(static () =>
            TableManager.TableMap.Datas().Select(static row => (row.ResourceId, row.stageIdRange.field1)).ToList());
        foreach (var (place, first) in sections)
        {
            gallery.Play(Game.Start(first + Into, seed: gallery.Seed), game => new PlacesTour(gallery, game).Level(place));
        }
    }

    private void Chapter(string place)
    {
        game.WaitFor("Play");
        gallery.Shoot(game, "home-" + place, after: 1.5);
        game.Tap("Chapters");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UITHEMELIST));
        gallery.Shoot(game, "chapters-" + place, after: 1);
    }

    /// <summary>The win of a chapter's last level opens the chapter list on the next one, as it is born.</summary>
    private void Opening(string place)
    {
        game.EnterLevel();
        game.WinLevel();
        game.Tap("Close");
        game.WaitUntil(() => game.Shows(UIModuleEnum.UITHEMELIST));
        gallery.Shoot(game, "chapter-opens-" + place, after: 1.1);
        gallery.Shoot(game, "chapter-opened-" + place, after: 1.5);
    }

    /// <summary>With a word found and the longest one being swiped, so that its tiles, line and letters show.</summary>
    private void Level(string place)
    {
        game.EnterLevel();
        game.PlayWords(game.NextWord()!);
        game.HoldSwipe(game.MissingWords().MaxBy(word => word.Length)!);
        gallery.Shoot(game, "level-" + place, after: 0.5);
    }
}
