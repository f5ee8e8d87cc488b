/*
 * Fills one ranking row and one chat bubble from their prefabs and reads back what the player
 * sees. Both shorten long names and make up a guest name from the id when there is none, but they
 * cut at different lengths: six letters in a row, eight in a bubble.
 */
namespace Glyphvale.Tests;

public sealed class RankRowTests : InstalledGameTest
{
    /// <summary>
    /// An empty name with id 77 becomes "Guest77", whose seven letters are then cut to "Guest7...".
    /// "Rosali" has exactly six and stays whole.
    /// </summary>
    [Theory]
    [InlineData("Rosalind", "4", 4, "Rosali...", null)]
    [InlineData("Rosali", "4", 3, "Rosali", "img_badge03")]
    [InlineData("", "77", 1, "Guest7...", "img_badge01")]
    [InlineData("Bo", "4", 12, "Bo", null)]
    public void A_row_shows_a_short_name_and_a_medal_for_the_first_three_places_else_the_number(
        string name, string id, int rank, string shownName, string? medal)
    {
        var row = UIRankItem.Prefab.Instantiate<UIRankItem>(Stage.Root);

        row.SetData(new RankInfo { Id = id, Rank = rank, Score = 1234, PlayerName = name });
        Player.Step();

        Assert.Equal(shownName, Player.TextOf("Name"));
        Assert.Equal("1234", Player.TextOf("Score"));
        Assert.Equal(medal, Player.Sees("Badge") ? Player.Find("Badge").Require<Image>().Sprite!.Name : null);
        // The place number has to be visible exactly when there is no medal, so a row that shows
        // both or neither fails.
        Assert.Equal(medal is null, Player.Sees("Place") && Player.TextOf("Place") == rank.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData("Eglantin", "Eglantin")]
    [InlineData("Eglantine", "Eglantin...")]
    [InlineData("", "Guest42")]
    public void A_bubble_shows_eight_letters_of_a_name(string name, string shownName)
    {
        var bubble = UIMessageItem.OthersPrefab.Instantiate<UIMessageItem>(Stage.Root);

        bubble.SetData(new MessageData { senderName = name, senderUid = "42", message = "Hello" });
        Player.Step();

        Assert.Equal(shownName, Player.TextOf("Name"));
        Assert.Equal("Hello", Player.TextOf("Text"));
    }
}
