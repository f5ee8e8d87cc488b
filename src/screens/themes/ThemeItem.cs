/*
 * Shows one chapter as locked, newly opened or open. SetData picks the chapter and must come
 * first, since CheckIfUnlocked compares the player's level with that chapter's range. When the
 * lock state changes, DressTitle swaps plates and text colours and ShowPicture chooses the
 * skeleton player and animation.
 */
namespace Glyphvale;

/// <summary>A chapter's card in the list. Until the chapter opens, mist lies over its picture.</summary>
public sealed partial class ThemeItem : Component
{
    private const string Atlas = "Atlas_Main";
    private const string Born = "born";
    private const string Idle = "idle";
    private const string Locked = "UI";

    private Image titleBgImage = null!;
    private Image levelBgImage = null!;
    private SkeletonAnimationPlayer themeAnimPlayer = null!;
    private Color[] unlockedColors = [];
    private Color[] unlockedOutlineColors = [];
    private SkeletonAnimationPlayer lockedAnimPlayer = null!;
    private Color[] lockedColors = [];
    private Color[] lockedOutlineColors = [];
    private Text titleText = null!;
    private Text episodeText = null!;
    private Text levelText = null!;
    private ThemeItemData themeData = null!;
    /// <summary>
    /// Null until the first check, so that check always dresses the card, whether locked or not.
    /// </summary>
    private bool? currentUnlocked;
    private Image backdrop = null!;
    private SkeletonAnimationPlayer mist = null!;

    /// <param name="themeOrder">Counted from 1.</param>
    public void SetData(int themeOrder)
    {
        // Orders count from 1 and the table from 0, so order 1 reads entry 0.
        themeData = TableManager.TableTheme.Datas()[themeOrder - 1];
        titleText.Value = LanguageManager.GetValue(themeData.ThemeName);
        episodeText.Value = LanguageManager.Format("map_display_episode", themeOrder);
        levelText.Value = LanguageManager.Format("map_display_level", themeData.LevelRange.field1, themeData.LevelRange.field2);
    }

    public void CheckIfUnlocked(int currentMaxLevel, bool levelFinished)
    {
        var firstLevel = themeData.LevelRange.field1;
        var unlocked = currentMaxLevel >= firstLevel;
        if (unlocked == currentUnlocked)
        {
            return;
        }

        currentUnlocked = unlocked;
        DressTitle(unlocked);
        // For a chapter starting at level 21, a maximum of 20 gives Locked. Reaching 21 by just
        // finishing a level gives Born; 21 without that, or 25, gives Idle.
        ShowPicture(!unlocked ? Locked : levelFinished && currentMaxLevel == firstLevel ? Born : Idle);
    }

    /// <summary>
    /// Born does not loop, so its end is the cue to go over to the looping idle.
    /// </summary>
    protected override void OnCreate() => themeAnimPlayer.OnAnimComplete += entry =>
    {
        if (entry.Name == Born)
        {
            themeAnimPlayer.SetAnimation(Idle, loop: true);
        }
    };

    private void DressTitle(bool unlocked)
    {
        titleBgImage.Sprite = ResourceManager.LoadSprite(Atlas, unlocked ? "chapter_title" : "chapter_title_locked");
        levelBgImage.Sprite = ResourceManager.LoadSprite(Atlas, unlocked ? "chapter_level_bg" : "chapter_level_bg_locked");
        var (colors, outlines) = unlocked ? (unlockedColors, unlockedOutlineColors) : (lockedColors, lockedOutlineColors);
        foreach (var (index, text) in new[] { titleText, episodeText, levelText }.Index())
        {
            text.Color = colors[index];
            // The outline arrays may be shorter than the three texts; a text beyond their end
            // keeps the outline it has.
            if (index < outlines.Length)
            {
                text.Outline = outlines[index];
            }
        }
    }

    private void ShowPicture(string animation)
    {
        var look = ThemeManager.GetThemeAssetData(themeData);
        backdrop.Sprite = look?.bgTexture;
        // All three are hidden first, so nothing from the previous state remains if the look has
        // no skeleton or the mist is not wanted.
        themeAnimPlayer.Node.Active = lockedAnimPlayer.Node.Active = mist.Node.Active = false;
        if (look?.skeletonDataAsset is { } skeleton)
        {
            var player = animation == Locked ? lockedAnimPlayer : themeAnimPlayer;
            player.Node.Active = true;
            player.InitWith(skeleton, animation, loop: animation != Born);
        }

        // Mist loops over a locked chapter and plays once as the chapter opens; an idle one has
        // none.
        if (animation != Idle)
        {
            mist.Node.Active = true;
            mist.InitWith(animation, loop: animation == Locked);
        }
    }
}
