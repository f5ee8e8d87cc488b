using System.Globalization;

namespace Glyphvale.Standins;

/// <summary>
/// The stand-in ad network's video: the owl cheering among spinning coins while a count-down runs. When it reaches zero the
/// reward is earned; closing before that forgoes it. The player closes it with its button or the back key.
/// </summary>
public sealed partial class UIStandinRewardedVideo : BaseUI
{
    public const string Name = "Standin/UIRewardedVideo";

    private Text countdownTxt = null!;
    private Localization message = null!;
    private Button closeBtn = null!;
    private float secondsLeft;
    private Action? onWatched;
    private Action? onClosed;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += RespondToEscape;
    }

    /// <param name="onWatched">Runs once, when the count-down ends.</param>
    /// <param name="onClosed">Runs once, when the player leaves the video.</param>
    public void Play(float seconds, Action onWatched, Action onClosed)
    {
        (secondsLeft, this.onWatched, this.onClosed) = (seconds, onWatched, onClosed);
        message.SetKey(PlayingKey);
        ShowCount();
    }

    public override void RespondToEscape()
    {
        var closed = onClosed;
        (onWatched, onClosed) = (null, null);
        Hide();
        closed?.Invoke();
    }

    /// <summary>A video plays on whatever the game's own time does.</summary>
    protected override void Update()
    {
        if (onWatched is null)
        {
            return;
        }

        secondsLeft = Math.Max(secondsLeft - Time.RealDelta, 0);
        ShowCount();
        if (secondsLeft == 0)
        {
            var watched = onWatched;
            onWatched = null;
            message.SetKey(WatchedKey);
            watched();
        }
    }

    private void ShowCount() => countdownTxt.Value = ((int)MathF.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture);
}
