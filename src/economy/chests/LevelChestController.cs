/*
 * Works out from the player's level which level chest is on offer, and sets the shared look to
 * match. CheckForState is the centre: it runs in Init, in OnShow and after a claim, and leaves the
 * state and the queue that OnClicked reads. A claim arrives as two events: the first moves the
 * saved mark, the second refreshes the look once the claim screen is done. Init must follow AddTo,
 * and Dispose undoes its subscriptions.
 */
namespace Glyphvale;

/// <summary>The home page's chest that opens at certain levels.</summary>
public sealed class LevelChestController(ChestLook look) : MonoSingleton<LevelChestController>
{
    private const int NoMoreChests = int.MaxValue;

    private AwardState awardState;
    private List<int> awardLevelQueue = [];

    /// <summary>The place in the queue of the chest on offer; -1 for none.</summary>
    private int currentIndex = -1;

    private static int PlayerLevel => GameData.Current.UserData.level;

    private static PlayerData Player => GameData.Current.PlayerData;

    private Text levelText => look.BarText;

    public static LevelChestController AddTo(Node parent)
    {
        var look = ChestLook.AddTo(parent, ChestType.Level, Hue.Go);
        return look.Node.Add(new LevelChestController(look));
    }

    public void Init()
    {
        UIEventListener.AddClickHandler(Node, _ => OnClicked());
        EventManager.OnChestClaim += OnChestClaim;
        EventManager.OnChestClaimComplete += OnChestClaimComplete;
        CheckForState(PlayerLevel, isFirst: true);
    }

    public void OnShow() => CheckForState(PlayerLevel);

    public bool IsClaimable() => awardState == AwardState.Claimable;

    /// <summary>Only the highest chest that was reached is on offer; claiming it passes over the lower ones.</summary>
    public void CheckForState(int level, bool isFirst = false)
    {
        awardLevelQueue = DataManager.GetStageAwardLevelsUtil(level);
        // With chests at 5 and 10, a player at level 12 and the mark at 0, this finds the chest of
        // 10; once the mark is 10, nothing lies above it and the result is -1.
        currentIndex = awardLevelQueue.FindLastIndex(chest => chest > Player.StageAwardLastLevel);
        var next = NextChestAbove(level);
        // Tested first, so that a chest already reached can still be claimed when no further one
        // follows.
        if (currentIndex >= 0)
        {
            ChangeToState(AwardState.Claimable, isFirst);
        }
        else if (next == NoMoreChests)
        {
            ChangeToState(AwardState.Invalid, isFirst);
        }
        else
        {
            // At level 7 between chests at 5 and 10, the bar stands at 2 / 5 = 0.4. With an empty
            // queue the count starts from 0.
            var previous = awardLevelQueue.LastOrDefault();
            look.Bar.Value = (float)(level - previous) / (next - previous);
            levelText.Value = LanguageManager.Format("game_fail_lose", next);
            ChangeToState(AwardState.Pending, isFirst);
        }
    }

    /// <param name="isFirst">The page is being created; the chest looks the same either way.</param>
    public void ChangeToState(AwardState state, bool isFirst = false) => look.ChangeToState(awardState = state);

    protected override void Dispose()
    {
        EventManager.OnChestClaim -= OnChestClaim;
        EventManager.OnChestClaimComplete -= OnChestClaimComplete;
    }

    private static int NextChestAbove(int level) => DataManager.GetStageAwardLevel(level).field2;

    private static void OnChestClaim(ChestType type, int level)
    {
        if (type == ChestType.Level)
        {
            // The mark only rises, so a claim at a lower level can't put chests that were passed
            // over back on offer.
            Player.StageAwardLastLevel = Math.Max(Player.StageAwardLastLevel, level);
            HttpMsgManager.SyncChest(callback: null);
        }
    }

    private void OnChestClaimComplete(ChestType type)
    {
        if (type == ChestType.Level)
        {
            CheckForState(PlayerLevel);
        }
    }

    private void OnClicked()
    {
        // A pending chest has no place in the queue, so it presents the prizes of the next chest
        // above.
        var level = currentIndex >= 0 ? awardLevelQueue[currentIndex] : NextChestAbove(PlayerLevel);
        if (awardState is AwardState.Pending or AwardState.Claimable && DataManager.TryGetStageAwards(level, out var items))
        {
            new ChestData(ChestType.Level, items, IsClaimable(), level).Present();
        }
    }
}
