namespace Glyphvale;

/// <summary>The screen before a level. It shows the goal and the stars earned so far; no props can be chosen yet.</summary>
public sealed partial class UIEnterLevelInfo : PopupUI
{
    private LevelDisplayer levelDisplayer = null!;
    private Image modelIcon = null!;
    private Text targetDesLabel = null!;
    private Button playBtn = null!;
    private Button closeBtnObj = null!;
    private Image[] LightStarList = [];
    private int currentLevel;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtnObj.Clicked += Hide;
        playBtn.Clicked += () => LevelManager.TryEnterLevel(currentLevel, OnLoaded);
    }

    public void SetData(int level)
    {
        currentLevel = level;
        levelDisplayer.SetLevel(level);
        LevelManager.levelOutProps.Clear();

        var goal = LevelManager.RequireLevelData(level).PassMode;
        modelIcon.Sprite = Common.GetModelIcon(goal);
        targetDesLabel.Value = LanguageManager.GetValue(Common.GetModeTargetDes(goal));
        var stars = DataManager.TryGetLevelInfoByLevel(level, out var record) ? record.star : 0;
        foreach (var (index, star) in LightStarList.Index())
        {
            star.SetActive(index < stars);
        }
    }

    /// <summary>The world point of a prop's slot; the origin for a prop without one, which every prop is so far.</summary>
    public Vector2 GetPropPos(int itemId) => Vector2.Zero;

    private void OnLoaded(int level, bool isLoaded)
    {
        if (isLoaded)
        {
            Hide();
            UIManager.Instance.HideUI(UIModuleEnum.UIMAINUI);
            LevelManager.InitLevelData(level);
        }
    }
}
