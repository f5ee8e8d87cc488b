namespace Glyphvale.Tests;

/// <summary>Reads a layout as a player would, from its letters alone.</summary>
internal static class Crossword
{
    /// <summary>Every run of letters, across and down, is one of the answers, and all hang together from the origin.</summary>
    public static void AssertShows(IReadOnlyCollection<string> answers, AnswerLayout? layout)
    {
        Assert.True(layout is not null, $"No layout for: {string.Join(' ', answers)}");
        var rows = Draw(layout).Split('/');
        var columns = rows[0].Select((_, column) => string.Concat(rows.Select(row => row[column]))).ToList();
        var runs = rows.Concat(columns).SelectMany(line => line.Split('.')).Where(run => run.Length > 1);

        Assert.Equal(answers.Order(), runs.Order());
        Assert.Equal(layout.size, columns.Count);
        Assert.InRange(rows.Length, 1, columns.Count);
        Assert.DoesNotContain(rows.Concat(columns), line => line.All(cell => cell == '.'));
        Assert.All(layout.data.Index().Skip(1), word => Assert.Contains(layout.data[..word.Index], word.Item.HasCrossPoint));
    }

    /// <summary>The rows with slashes between them, and a dot for an empty cell.</summary>
    public static string Draw(AnswerLayout layout)
    {
        var letters = new Dictionary<(int Row, int Column), char>();
        foreach (var word in layout.data)
        {
            foreach (var (i, letter) in word.answer.Index())
            {
                letters[word.isHorizontal
                    ? (word.firstLetterRow, word.firstLetterCol + i)
                    : (word.firstLetterRow + i, word.firstLetterCol)] = letter;
            }
        }

        var columns = Enumerable.Range(0, letters.Keys.Max(cell => cell.Column) + 1);
        return string.Join('/', Enumerable.Range(0, letters.Keys.Max(cell => cell.Row) + 1)
            .Select(row => string.Concat(columns.Select(column => letters.GetValueOrDefault((row, column), '.')))));
    }
}
