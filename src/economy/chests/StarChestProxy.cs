/*
 * Keeps the shown star count and derives the chest's state from it. Saved stars enter through
 * ShowStars, which sets the count, works out the state and tells the listeners; TryAddStars adds
 * to the shown count alone and raises no event, so its caller must refresh the view. A claim comes
 * in two steps: OnChestClaim moves the save on to the next chest, and OnChestClaimComplete empties
 * the shown one.
 */
namespace Glyphvale;

/// <summary>
/// The star chest as the player sees it. A win saves its stars at once; they count here when they have flown in.
/// </summary>
public sealed class StarChestProxy : Singleton<StarChestProxy>
{
    /// <summary>Its value is the number of stars that the home screen has shown so far.</summary>
    public StateRecorder<AwardState> Recorder { get; } = new();

    public ProgressInt Progress { get; } = new(0, 0, 0);

    private static StarAwardSaveData Saved => GameData.Current.PlayerData.starAward;

    /// <summary>
    /// Looked up anew at each read, so from the moment of a claim this is already the next chest,
    /// while Recorder still holds the full one until ShowStars runs.
    /// </summary>
    private static StarAwardItemData Chest => DataManager.GetStarAwardByCount(Saved.ordinal);

    public bool CanAddStars() => Recorder.State != AwardState.Claimable;

    public bool TryAddStars(int amount)
    {
        if (!CanAddStars())
        {
            return false;
        }

        Recorder.Value += amount;
        CheckForState();
        return true;
    }

    public void CheckForState()
    {
        // With a target of 20, 18 stars and a gain of 3 make 21: the chest is claimable, and
        // TryAddStars refuses more.
        Recorder.State = Recorder.Value < Chest.TargetNum ? AwardState.Pending : AwardState.Claimable;
        Progress.Reset(Recorder.Value, 0, Chest.TargetNum);
    }

    public List<ItemInfo> GetStarChestAwards() => ItemInfo.ListOf(Chest.Award);

    public override void Dispose()
    {
        EventManager.OnStarAmountUpdated -= OnStarAmountUpdated;
        EventManager.OnChestClaim -= OnChestClaim;
        EventManager.OnChestClaimComplete -= OnChestClaimComplete;
        base.Dispose();
    }

    protected override void Initialize()
    {
        base.Initialize();
        OnStarAmountUpdated();
        EventManager.OnStarAmountUpdated += OnStarAmountUpdated;
        EventManager.OnChestClaim += OnChestClaim;
        EventManager.OnChestClaimComplete += OnChestClaimComplete;
    }

    private static void OnChestClaim(ChestType type, int value)
    {
        if (type == ChestType.Star)
        {
            Saved.ordinal++;
            // Stars above the target are not carried over to the next chest.
            Saved.stars = 0;
            HttpMsgManager.SyncChest(callback: null);
        }
    }

    private void OnStarAmountUpdated() => ShowStars(Saved.stars);

    private void OnChestClaimComplete(ChestType type)
    {
        if (type == ChestType.Star)
        {
            ShowStars(0);
        }
    }

    private void ShowStars(int stars)
    {
        Recorder.Value = stars;
        CheckForState();
        Recorder.OnStateChanged();
    }
}
