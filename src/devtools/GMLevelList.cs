using System.Globalization;

namespace Glyphvale;

/// <summary>
/// Every level as a button, those that the player has reached at full strength. A tap makes the level the player's own, if
/// it lies ahead, and starts it.
/// </summary>
public sealed class GMLevelList : Component
{
    public ScrollView scrollRect { get; set; } = null!;

    public Template itemPrefab { get; set; } = null!;

    public Text levelText { get; set; } = null!;

    /// <summary>In level order: the item of level n is at n - 1.</summary>
    public List<GMLevelItem> items { get; } = [];

    private static UserData User => GameData.Current.UserData;

    /// <summary>Makes the level the player's, as if every level before it had been won, and saves.</summary>
    /// <remarks>A level behind the player changes nothing: a jump never takes progress away.</remarks>
    public static void CheckLevel(int targetLevel)
    {
        var max = LevelManager.GetMaxLevel();
        if (targetLevel >= max)
        {
            User.throughAllLevel = true;
        }

        var isNewLevel = User.level < targetLevel;
        if (isNewLevel)
        {
            User.level = Math.Min(targetLevel, max);
        }

        GameData.Current.Save();
        EventManager.LevelEnd(isNewLevel);
        if (isNewLevel)
        {
            EventManager.FireLevelUpdatedEvent(callback: null, skipMode: true);
        }
    }

    public void Init() => EventManager.LevelEndEvent += OnLevelEnd;

    public void Dispose()
    {
        EventManager.LevelEndEvent -= OnLevelEnd;
        items.Clear();
    }

    /// <summary>Builds the buttons the first time only; level ends keep them up to date afterwards.</summary>
    public void Setup()
    {
        if (items.Count > 0)
        {
            return;
        }

        ShowPlayerLevel();
        for (var level = 1; level <= LevelManager.GetMaxLevel(); level++)
        {
            var item = itemPrefab.Instantiate<GMLevelItem>(scrollRect.Content);
            item.SetData(level, level <= User.level);
            item.SetActive(true);
            var target = level;
            UIEventListener.AddClickHandler(item.Node, _ => OnLevelItemClicked(target));
            items.Add(item);
        }
    }

    public void OnLevelEnd(bool isNewLevel)
    {
        if (!isNewLevel)
        {
            return;
        }

        ShowPlayerLevel();
        if (items.Count >= User.level)
        {
            items[User.level - 1].SetUnlockState(true);
        }
    }

    /// <summary>The panel stays open when the level cannot be laid out, so that another can be tried.</summary>
    public void OnLevelItemClicked(int targetLevel)
    {
        CheckLevel(targetLevel);
        LevelManager.TryEnterLevel(targetLevel, (level, isLoaded) =>
        {
            if (isLoaded)
            {
                UIManager.Instance.DestroyUI(UIModuleEnum.UIGM);
                UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI);
                LevelManager.InitLevelData(level);
            }
        });
    }

    private void ShowPlayerLevel() =>
        levelText.Value = string.Format(CultureInfo.InvariantCulture, LanguageManager.GetValue(UIGM.PlayerLevelKey), User.level);
}
