using System.Globalization;

namespace Glyphvale;

/// <summary>One level's button in the developers' level list. A level that the player has not reached is faded.</summary>
public sealed class GMLevelItem : Component
{
    private const float LockedAlpha = 0.5f;

    public Image bgImage { get; set; } = null!;

    public Text levelText { get; set; } = null!;

    public int Level { get; private set; }

    public void SetData(int level, bool unlocked)
    {
        Level = level;
        levelText.Value = level.ToString(CultureInfo.InvariantCulture);
        SetUnlockState(unlocked);
    }

    public void SetUnlockState(bool unlocked) => bgImage.Alpha = unlocked ? 1 : LockedAlpha;
}
