namespace Glyphvale.Standins;

/// <summary>
/// An ad network whose rewarded video is a few seconds of the game's own animation, shown in the game with a count-down and
/// a close button. It pays nothing and sends nothing anywhere. Its settings let a test make it fail in each way.
/// </summary>
public sealed class StandinRewardedVideos : IRewardedVideos
{
    public const float DefaultSeconds = 5;

    /// <summary>For <see cref="LoadFailures"/>: every load fails from now on.</summary>
    public const int Always = int.MaxValue;

    internal StandinAdThread Thread { get; } = new();

    /// <summary>The id that the game started the network with; null before.</summary>
    public string? AppId { get; private set; }

    /// <summary>How long a video counts down before its reward is earned.</summary>
    public float Seconds { get; set; } = DefaultSeconds;

    /// <summary>How many of the next loads fail; <see cref="Always"/> for all of them.</summary>
    public int LoadFailures { get; set; }

    /// <summary>Whether a loaded video fails to show.</summary>
    public bool FailsToShow { get; set; }

    public void Initialize(string appId)
    {
        Stage.Current.Templates.RegisterAll(typeof(StandinRewardedVideos).Assembly);
        AppId = appId;
    }

    public IRewardedAd CreateAd(string adUnitId) => new StandinRewardedAd(this, adUnitId);

    /// <summary>Whether the load that starts now fails, as <see cref="LoadFailures"/> says.</summary>
    internal bool TakeLoadFailure()
    {
        if (LoadFailures <= 0)
        {
            return false;
        }

        if (LoadFailures != Always)
        {
            LoadFailures--;
        }

        return true;
    }
}
