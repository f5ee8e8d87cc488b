/*
 * Shows the level's number on a pill and rewrites the text only when the number changes.
 */
namespace Glyphvale;

/// <summary>The level's number.</summary>
public sealed class LevelDisplayer : Component
{
    private bool isInited;
    private int currentLevel;

    public required Text levelNumText { get; init; }

    public int CurrentLevel => currentLevel;

    public static LevelDisplayer AddTo(Node parent)
    {
        var pill = parent.AddPill("", 158);
        return pill.Node.Named("Level").Add(new LevelDisplayer { levelNumText = pill.Label });
    }

    public void SetLevel(int level)
    {
        // The flag lets the first call through even for level 0, which equals the field's default.
        if (!isInited || level != currentLevel)
        {
            (isInited, currentLevel) = (true, level);
            levelNumText.Value = LanguageManager.Format("game_fail_lose", level);
        }
    }
}
