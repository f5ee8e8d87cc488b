namespace Glyphvale;

// From the play button to a level that is ready to start.
public static partial class LevelManager
{
    private const float SecondsBeforeSpinner = 1;

    /// <summary>Opens the level's start screen, or the lives screen for a player who has none.</summary>
    public static void EnterLevel(int level)
    {
        if (DataManager.IsPowerEnough(buy: true))
        {
            UIManager.Instance.ShowUiWithAction<UIEnterLevelInfo>(UIModuleEnum.UIENTERLEVELINFO, screen => screen.SetData(level));
        }
    }

    /// <summary>Loads a level and, only if that succeeds, spends the props that were chosen for it.</summary>
    public static void TryEnterLevel(int targetLevel, Action<int, bool> callback) => LoadLevel(targetLevel, (level, isLoaded) =>
    {
        if (isLoaded)
        {
            SpendChosenProps("开始游戏", except: adRandomId);
            TakeUpVideoProp();
            SoundManager.Instance.PlaySound("Sound/sound_start_1");
            Music.PlayLevel();
        }

        callback(level, isLoaded);
    });

    /// <summary>Draws the level's words and lays them out. The callback comes in a later frame.</summary>
    public static void LoadLevel(int level, Action<int, bool> callback)
    {
        GetAnswersFromLibrary(level, answerList, bonusList);
        SearchLayout(SecondsBeforeSpinner, layout => callback(level, TryTakeUp(layout)));
    }

    /// <summary>Lays the answers out while the player waits, and tells the player when that fails.</summary>
    public static void SearchLayout(float secondsBeforeSpinner, Action<AnswerLayout?> callback)
    {
        UIManager.Instance.ShowUI<UINetWorkWaiting>(UIModuleEnum.UINETWORK_WAITING).DelayShowLoading(secondsBeforeSpinner);
        WordLayoutManager.AysncRandomLayout(answerList, layout =>
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            if (layout is null)
            {
                PromtManager.Instance.ShowPrompt("Calculate word layout is failed!");
            }

            callback(layout);
        });
    }

    public static void GetAnswersFromLibrary(int level, List<string> answers, List<string> bonus)
    {
        answers.Clear();
        bonus.Clear();
        DynamicLevelManager.Adjust(level, answers, bonus);
    }

    /// <summary>Chooses the props that are free at the moment, and no others.</summary>
    public static void SetAutoLimitTimeItem()
    {
        levelOutProps.Clear();
        foreach (var prop in TableManager.TableItem.Datas().Where(item => item.ItemLocation == ItemLocation.BeforeLevel))
        {
            if (DataManager.GetPropsData(prop.Id)?.PropsTimeUsing() == true)
            {
                levelOutProps.TryAdd(prop.Id);
            }
        }
    }

    public static void SpendChosenProps(string reason, int except = 0)
    {
        // A copy, because spending has the start screen refresh its choice.
        foreach (var id in levelOutProps.Ids.Where(id => id != except).ToList())
        {
            DataManager.SetPropsUseCount(id, 1, reason);
        }
    }

    private static void TakeUpVideoProp()
    {
        if (adRandomId != 0)
        {
            levelOutProps.TryAdd(adRandomId);
            adRandomId = 0;
        }
    }

    private static bool TryTakeUp(AnswerLayout? layout)
    {
        if (layout is null)
        {
            return false;
        }

        bonusWordList.Clear();
        bonusWordList.AddRange(bonusList.Select(answer => new Word { answer = answer }));
        answerLayout = layout;
        return true;
    }
}
