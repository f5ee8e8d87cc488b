namespace Glyphvale;

/// <summary>What a spelled word turned out to be.</summary>
public enum AnswerState
{
    NONE = 0,
    RIGHT = 1,

    /// <summary>Found before.</summary>
    EXSIT = 2,
    BONUS = 3,
    WRONG = 4,
}
