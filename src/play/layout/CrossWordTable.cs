namespace Glyphvale;

/// <summary>
/// One pass of the layout search: shuffles the words once, then tries to hang them on each other in that order, on a square
/// that grows when they do not fit. Attempts reuse the grid, the spot lists and the word records, so they allocate nothing.
/// </summary>
public sealed class CrossWordTable
{
    private const int GrowthSteps = 10;
    private const int AttemptsPerStep = 10;
    private const int PassesPerAttempt = 2;
    private const int ManyWords = 16;
    private const int LargestSide = 10;
    private const int LargestSideForManyWords = 13;
    private const char Empty = '\0';

    /// <summary>The words placed in the current attempt, in that order. The next attempt overwrites them.</summary>
    public readonly List<AnswerInfo> wordDataList = [];

    private readonly List<string> wordList;

    /// <summary>By letter, the cells that a new word may still cross. A cell where two words meet is not listed.</summary>
    private readonly Dictionary<char, List<LetterCoord>> letterCoordDictionary = [];

    private readonly List<AnswerInfo> wordRecords = [];
    private readonly Func<int> nextSeed;
    private readonly Random random;
    private char[,] result;
    private int _sideLength;

    public CrossWordTable(IEnumerable<string> wordArray)
        : this(wordArray, Common.GetRandomSeed)
    {
    }

    /// <summary>Takes its seeds from <paramref name="nextSeed"/>, for a search that must come out the same again.</summary>
    public CrossWordTable(IEnumerable<string> wordArray, Func<int> nextSeed)
    {
        this.nextSeed = nextSeed;
        wordList = [.. wordArray.Where(word => !string.IsNullOrEmpty(word))];
        _sideLength = wordList.Count == 0 ? 0 : wordList.Max(word => word.Length);
        result = new char[_sideLength, _sideLength];
        random = new Random(nextSeed());
    }

    public static int SideCap(int wordCount) => wordCount > ManyWords ? LargestSideForManyWords : LargestSide;

    public int Size() => _sideLength;

    public char[,]? CalculateLayout()
    {
        wordList.Shuffle(nextSeed());
        return RunWordLayout();
    }

    public char[,]? RunWordLayout()
    {
        if (wordList.Count == 0)
        {
            return null;
        }

        for (var step = 0; step < GrowthSteps; step++)
        {
            if (ComputeCrossword(AttemptsPerStep) == wordList.Count)
            {
                return result;
            }

            _sideLength = Math.Min(_sideLength + 1, SideCap(wordList.Count));
        }

        return null;
    }

    /// <summary>Makes up to this many attempts; gives the word count once all words stand, else 0.</summary>
    public int ComputeCrossword(int timePermitted)
    {
        for (var attempt = 0; attempt < timePermitted; attempt++)
        {
            if (!PrepGridWords())
            {
                return 0;
            }

            if (PlaceOtherWords())
            {
                return wordList.Count;
            }
        }

        return 0;
    }

    /// <summary>Empties the grid and places the first word.</summary>
    public bool PrepGridWords()
    {
        wordDataList.Clear();
        foreach (var spots in letterCoordDictionary.Values)
        {
            spots.Clear();
        }

        if (result.GetLength(0) == _sideLength)
        {
            Array.Clear(result);
        }
        else
        {
            result = new char[_sideLength, _sideLength];
        }

        return FirstWord();
    }

    public bool FirstWord()
    {
        var word = wordList[0];
        var vertical = random.Next(2) == 1;
        if (word.Length > _sideLength)
        {
            return false;
        }

        var across = random.Next(_sideLength);
        var along = word.Length == _sideLength ? 0 : random.Next(_sideLength - word.Length + 1);
        SetWordLocation(word, vertical ? along : across, vertical ? across : along, vertical);
        return true;
    }

    public void AddWord(string word)
    {
        var placement = GetCoord(word);
        if (placement.Score != LetterCoord.NoScore)
        {
            SetWordLocation(word, placement.Row, placement.Column, placement.IsVertical);
        }
    }

    public bool HasBeenInsert(string word)
    {
        foreach (var placed in wordDataList)
        {
            if (placed.answer == word)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the word goes: through the oldest usable spot of the last of its letters that has one.</summary>
    public LetterCoord GetCoord(string word)
    {
        for (var i = word.Length - 1; i >= 0; i--)
        {
            if (letterCoordDictionary.TryGetValue(word[i], out var spots)
                && FirstPlacement(word, new UnionLetter(i, spots)) is { } placement)
            {
                return placement;
            }
        }

        return LetterCoord.NotFound;
    }

    public void SetWordLocation(string word, int row, int col, bool vertical)
    {
        var placed = NextWordRecord();
        placed.answer = word;
        placed.firstLetterRow = row;
        placed.firstLetterCol = col;
        placed.isHorizontal = !vertical;
        wordDataList.Add(placed);

        for (var i = 0; i < word.Length; i++)
        {
            var (r, c) = placed.CellAt(i);
            result[r, c] = word[i];
            var spots = SpotsOf(word[i]);
            var crosses = spots.Remove(LetterCoord.Spot(r, c, !vertical));
            if (!crosses)
            {
                spots.Add(LetterCoord.Spot(r, c, vertical));
            }
        }
    }

    /// <summary>Gives <paramref name="score"/> plus the word's crossings, or 0 when it cannot stand there.</summary>
    public int CheckScoreHoriz(string word, int row, int col, int wordLength, int score) =>
        CheckScore(word.AsSpan(0, wordLength), row, col, vertical: false, score);

    /// <inheritdoc cref="CheckScoreHoriz"/>
    public int CheckScoreVert(string word, int row, int col, int wordLength, int score) =>
        CheckScore(word.AsSpan(0, wordLength), row, col, vertical: true, score);

    public bool IsInTheLetterCoords(LetterCoord letterCoord, char letter) =>
        letterCoordDictionary.TryGetValue(letter, out var spots) && spots.Contains(letterCoord);

    /// <summary>Cells beyond the edge count as free.</summary>
    public bool IsCellOccupied(int row, int col) =>
        row >= 0 && row < _sideLength && col >= 0 && col < _sideLength && result[row, col] != Empty;

    /// <summary>The second pass gives a word that found no spot another chance on the words placed after it.</summary>
    private bool PlaceOtherWords()
    {
        for (var pass = 0; pass < PassesPerAttempt; pass++)
        {
            for (var i = 1; i < wordList.Count; i++)
            {
                if (!HasBeenInsert(wordList[i]))
                {
                    AddWord(wordList[i]);
                }
            }

            if (wordDataList.Count == wordList.Count)
            {
                return true;
            }
        }

        return false;
    }

    private LetterCoord? FirstPlacement(string word, UnionLetter letter)
    {
        foreach (var spot in letter.LetterCoordList)
        {
            var vertical = !spot.IsVertical;
            var start = (vertical ? spot.Row : spot.Column) - letter.Index;
            if (start < 0 || start + word.Length > _sideLength)
            {
                continue;
            }

            var (row, col) = vertical ? (start, spot.Column) : (spot.Row, start);
            var score = vertical
                ? CheckScoreVert(word, row, col, word.Length, 1)
                : CheckScoreHoriz(word, row, col, word.Length, 1);
            if (score > 0)
            {
                return new LetterCoord(row, col, vertical, score);
            }
        }

        return null;
    }

    private int CheckScore(ReadOnlySpan<char> word, int row, int col, bool vertical, int score)
    {
        var (down, right) = vertical ? (1, 0) : (0, 1);
        if (IsCellOccupied(row - down, col - right) || IsCellOccupied(row + (down * word.Length), col + (right * word.Length)))
        {
            return 0;
        }

        for (var i = 0; i < word.Length; i++, row += down, col += right)
        {
            if (IsCellOccupied(row, col))
            {
                if (!CanCross(word[i], row, col, vertical))
                {
                    return 0;
                }

                score++;
            }
            else if (IsCellOccupied(row + right, col + down) || IsCellOccupied(row - right, col - down))
            {
                return 0;
            }
        }

        return score;
    }

    /// <summary>A cell has one spot at most, so a spot across the new word also rules out one along it.</summary>
    private bool CanCross(char letter, int row, int col, bool vertical) =>
        result[row, col] == letter && IsInTheLetterCoords(LetterCoord.Spot(row, col, !vertical), letter);

    private List<LetterCoord> SpotsOf(char letter)
    {
        if (!letterCoordDictionary.TryGetValue(letter, out var spots))
        {
            letterCoordDictionary[letter] = spots = [];
        }

        return spots;
    }

    private AnswerInfo NextWordRecord()
    {
        if (wordRecords.Count == wordDataList.Count)
        {
            wordRecords.Add(new AnswerInfo());
        }

        return wordRecords[wordDataList.Count];
    }
}
