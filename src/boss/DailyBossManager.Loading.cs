using static System.FormattableString;

namespace Glyphvale;

// The arrival of a fight's first layout, and the word library from which every word set of a fight is drawn.
public static partial class DailyBossManager
{
    private const string LayoutFailedMessage = "Calculate word layout is failed!";

    /// <summary>The word library rows for this boss: first-fight sets until the player has beaten it once.</summary>
    public static List<int> BossWordLibraryIds(int bossId)
    {
        var isFirst = GameData.Current.PlayerData.DailyBossWinTimesById(bossId) == 0 ? 1 : 0;
        // A plain loop: the query's form for a list of numbers would be compiled as a fight first opens.
        List<int> ids = [];
        foreach (var row in TableManager.TableBossWordLibrary.Datas())
        {
            if (row.IfFirst == isFirst)
            {
                ids.Add(row.Id);
            }
        }

        return ids;
    }

    /// <summary>A row not drawn since the last load; 0 when every row has been drawn.</summary>
    public static int RandomIdFromLibrary(int bossId)
    {
        var ids = BossWordLibraryIds(bossId);
        if (ids.Count == 0 || ids.All(alreadyRandomIds.ContainsKey))
        {
            return 0;
        }

        int id;
        do
        {
            ids.Shuffle(Common.GetRandomSeed());
            id = ids[0];
        }
        while (alreadyRandomIds.ContainsKey(id));

        alreadyRandomIds[id] = true;
        return id;
    }

    /// <summary>Appends the next word set's answers and bonus words. A fight that has used up the library draws from all of it again.</summary>
    public static void GetAnswersFromLibrary(int bossId, List<string> answers, List<string> bonus)
    {
        var id = RandomIdFromLibrary(bossId);
        if (id == 0 && alreadyRandomIds.Count > 0)
        {
            // Every set has been played in this fight: start the round again, though not with the set on the grid now.
            var last = alreadyRandomIds.Keys.Last();
            alreadyRandomIds.Clear();
            if (BossWordLibraryIds(bossId).Count > 1)
            {
                alreadyRandomIds[last] = true;
            }

            id = RandomIdFromLibrary(bossId);
        }

        if (TableManager.TableBossWordLibrary.GetElement(id) is not { } row)
        {
            EngineLog.Error(Invariant($"The word library has no set for boss {bossId}."));
            return;
        }

        var candidates = row.AnswerWords.ToList();
        candidates.Shuffle(Common.GetRandomSeed());
        var count = Math.Min(row.RandomNums, candidates.Count);
        answers.AddRange(candidates.Take(count));
        bonus.AddRange(row.BonusWords);
        bonus.AddRange(candidates.Skip(count));
    }

    /// <summary>
    /// The first fight from elsewhere is made over a few frames behind the waiting screen, which keeps the pointer off the
    /// screen below; the callback runs as it shows. A fight that follows one whose screen is still up (a restart) starts at
    /// once, after the callback, which takes that screen away.
    /// </summary>
    private static void OnFirstLayout(int bossId, List<string> answers, List<string> bonus, AnswerLayout? layout, Action<bool> callback)
    {
        if (layout is null)
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            PromtManager.Instance.ShowPrompt(LayoutFailedMessage);
            callback(false);
            return;
        }

        if (UIManager.Instance.IsInstantiateUI(UIModuleEnum.UIBOSSGAMEVIEW))
        {
            TakeOver(callback);
            CreateFight(bossId)?.SetData(bossId, answers, bonus, layout);
            OnFightShown();
            return;
        }

        if (CreateFight(bossId) is not { } fight)
        {
            TakeOver(callback);
            OnFightShown();
            return;
        }

        var load = loads;
        CoroutineManager.StartCoroutine(fight.SetDataOverFrames(
            bossId,
            answers,
            bonus,
            layout,
            onShow: () =>
            {
                TakeOver(callback);
                OnFightShown();
            },
            onAbandoned: () =>
            {
                // A newer load has the waiting screen now, and its own callback.
                if (load == loads)
                {
                    UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
                    callback(false);
                }
            }));
        return;

        static void TakeOver(Action<bool> callback)
        {
            UIManager.Instance.HideUI(UIModuleEnum.UINETWORK_WAITING);
            callback(true);
        }
    }

    /// <summary>The running fight of this boss, not yet started; null for a kind that has no fight.</summary>
    private static DailyBoss? CreateFight(int bossId)
    {
        gameState = GameState.NONE;
        continueLevelTimes = 0;
        LoadContinues();
        LastBossId = bossId;
        BossTicks = Time.LocalNow.Ticks;
        dailyBossCfgData = TableManager.TableDailyBoss.GetElement(bossId)!;
        // A boss whose arena has no look yet fights in that of the first section.
        LevelManager.CurrentSectionAsset = ThemeManager.GetBossSectionData(bossId) ?? ThemeManager.GetSectionData(1);
        return baseDailyBoss = GamePlayFactory.CreateDailyBossPlay(dailyBossCfgData.BossType);
    }

    /// <summary>The fight's first sound and its music, and the statistics of its start.</summary>
    private static void OnFightShown()
    {
        SoundManager.Instance.PlaySound("Sound/sound_start_1");
        Music.PlayLevel();
        var kind = dailyBossCfgData.BossType;
        var firstStartKey = Invariant($"dailyBossCount_{(int)kind}");
        if (!PlayerPrefsManager.GetBool(firstStartKey))
        {
            PlayerPrefsManager.SetBool(firstStartKey, true);
            DataStatisticsManager.GetInstance().EnterDailyBoss(kind);
        }

        DataStatisticsManager.GetInstance().BeginDailyBossMission(kind);
    }

    /// <summary>Reads the continues' prices and items once a run.</summary>
    private static void LoadContinues()
    {
        if (continueLevelCostList is not null)
        {
            return;
        }

        continueLevelCostList = ConfigLoaderUtils.GetList<int>(ConfigEnum.DAILYBOSS_CONTINUE_COST);
        continueLevelAward = ConfigLoaderUtils.GetList<Tuple3<int>>(ConfigEnum.DAILYBOSS_CONTINUE_AWARD);
        foreach (var award in continueLevelAward.Where(award => award.field1 >= 1))
        {
            continueLevelStep.Add(TableManager.TableItem.GetElement(award.field1)?.Param ?? 0);
        }
    }
}
