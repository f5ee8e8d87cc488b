namespace Glyphvale;

/// <summary>The keys under which a level stops the player's input; see <see cref="BasePlay.LockOperate"/>.</summary>
public static class OperateLocks
{
    /// <summary>The level's intro, the turn to a new layout and the win's banner.</summary>
    public const string LockScreen = "LockScreen";

    /// <summary>The pre-level props that a continue awards.</summary>
    public const string UseGameOutItem = "UseGameOutItem";

    /// <summary>A hint on its way to a cell.</summary>
    public const string UseItem = "UseItem";

    /// <summary>Moves on their way to the counter.</summary>
    public const string AddMoves = "AddMoves";

    /// <summary>The last move is spent, and its pass has yet to decide the level.</summary>
    public const string LastMove = "LastMove";

    /// <summary>The unlocking of the new-layout prop.</summary>
    public const string PropUnlock = "animlock";

    public const string GameOver = "gameover";

    public const string BossAttack = "BossAttack";

    /// <summary>A wrong word of a boss fight, until its step has ended.</summary>
    public const string CheckAnswer = "checkanswer";

    /// <summary>The item of a special level kind at work.</summary>
    public const string ItemEffect = "ItemEffect";
}
