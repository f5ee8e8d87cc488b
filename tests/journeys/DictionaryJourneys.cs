/*
 * Finds a bonus word, wins the level and pages through the dictionary from the win screen,
 * comparing its title and page number with the words the game says were found.
 */
namespace Glyphvale.Tests;

public sealed class DictionaryJourneys
{
    /// <summary>A level whose wheel spells bonus words too.</summary>
    private const int Level = 20;

    [Fact]
    public void After_a_win_the_dictionary_opens_on_the_last_word_found_and_turns_by_button_and_by_drag()
    {
        using var game = Game.Start(Level);
        game.EnterLevel();
        var bonus = game.MissingBonusWords()[0];
        game.PlayWords(bonus);
        game.WinLevel();
        // Read after the win, so that the list holds the level's own words besides the bonus word.
        var found = game.FoundWords();

        game.Tap("Dictionary");
        game.Wait(0.3);
        Assert.Equal((Title(^1), $"{found.Count}/{found.Count}"), (game.TextOf("Ribbon"), game.TextOf("PageNumber")));
        Assert.Equal((true, false), (game.Sees("PrePage"), game.Sees("NextPage")));
        Assert.Contains(bonus, found);

        game.Tap("PrePage");
        game.Wait(1);
        Assert.Equal((Title(^2), $"{found.Count - 1}/{found.Count}"), (game.TextOf("Ribbon"), game.TextOf("PageNumber")));

        // A negative share drags leftwards, to the next page; 0.6 of a width is enough to turn it.
        Drag(game, -0.6f);
        Assert.Equal((Title(^1), false), (game.TextOf("Ribbon"), game.Sees("NextPage")));
        // This would lead back a page, but 0.3 is too short and the page settles where it was.
        Drag(game, 0.3f);
        Assert.Equal(Title(^1), game.TextOf("Ribbon"));

        game.Tap("Close");
        Assert.True(game.CanTap("Next"));

        string Title(Index word) => found[word].ToUpperInvariant();
    }

    /// <summary>Drags through the middle of the pages by this share of a page's width, and lets them settle.</summary>
    private static void Drag(Game game, float pages)
    {
        var window = game.Find("Pager").ScreenRect;
        var reach = new Vector2(window.Size.X * pages, 0);
        // Centring the swipe keeps both ends inside the window: -0.6 runs from 0.8 of its width to
        // 0.2.
        game.Swipe(window.Center - (reach / 2), window.Center + (reach / 2));
        game.Wait(1);
    }
}
