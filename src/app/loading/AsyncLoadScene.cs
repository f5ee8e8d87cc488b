using System.Collections;

namespace Glyphvale;

/// <summary>The loading screen: the animated logo, and a bar that follows the table install.</summary>
public sealed partial class AsyncLoadScene : BaseUI
{
    private const string LogoIn = "01";
    private const string LogoIdle = "02";
    private const string LogoOut = "03";
    private const int TimedSteps = 5;
    private const float StepSeconds = 0.3f;
    private const float FullAbove = 0.99f;

    /// <summary>The share of the way to its target that the bar moves in a frame, for each second that it has run.</summary>
    private const float CatchUp = 0.02f;

    private readonly Queue<string> tableQueue = [];
    private SkeletonAnimationPlayer logoAnimator = null!;
    private Slider progressBar = null!;
    private Text progressText = null!;
    private bool paused = true;
    private float targetProgress;
    private float elapsedTime;
    private int totalCount;
    private Action? callback;
    private Action? onTweenOut;

    /// <summary>Shows the screen with its bar standing at 0 and its logo coming in.</summary>
    public static AsyncLoadScene ResetAsyncLoading()
    {
        var screen = UIManager.Instance.ShowUI<AsyncLoadScene>(UIModuleEnum.UIGAME_LOADING);
        screen.Reset();
        return screen;
    }

    public void SetProgress(float progress)
    {
        progressBar.Value = progress;
        progressText.Value = FormattableString.Invariant($"Loading ({MathF.Ceiling(progress * 100)}%) ...");
    }

    /// <summary>Fills the bar by the clock, for a start that has nothing to install.</summary>
    public void AutoLoading(Action? callback)
    {
        BeginFilling(TimedSteps, callback);
        StartRoutine(TakeTimedSteps());
    }

    /// <summary>Sends the logo away, then calls back.</summary>
    public void TweenOut(Action? callback)
    {
        onTweenOut = callback;
        logoAnimator.SetAnimation(LogoOut, clearTracks: false);
    }

    public override bool Closeable() => false;

    protected override void Start() => logoAnimator.OnAnimComplete += OnLogoAnimationComplete;

    protected override void Update()
    {
        if (paused)
        {
            return;
        }

        var shown = float.Lerp(progressBar.Value, targetProgress, Math.Clamp(elapsedTime * CatchUp, 0, 1));
        elapsedTime += Time.Delta;
        if (shown > FullAbove)
        {
            paused = true;
            SetProgress(1);
            callback?.Invoke();
        }
        else
        {
            SetProgress(shown);
        }
    }

    protected override void OnDestroy()
    {
        tableQueue.Clear();
        (callback, onTweenOut) = (null, null);
    }

    private void Reset()
    {
        StopAllRoutines();
        tableQueue.Clear();
        (paused, targetProgress, elapsedTime, totalCount, callback) = (true, 0, 0, 0, null);
        SetProgress(0);
        logoAnimator.SetAnimation(LogoIn);
        logoAnimator.SetActive(true);
    }

    private void BeginFilling(int steps, Action? whenFull) => (paused, totalCount, callback) = (false, steps, whenFull);

    private void CountStep() => targetProgress += 1f / totalCount;

    private IEnumerator TakeTimedSteps()
    {
        for (var step = 0; step < totalCount; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            CountStep();
        }
    }

    private void OnLogoAnimationComplete(TrackEntry entry)
    {
        if (entry.Name == LogoIn)
        {
            logoAnimator.SetAnimation(LogoIdle, loop: true, clearTracks: false);
        }
        else if (entry.Name == LogoOut)
        {
            onTweenOut?.Invoke();
        }
    }
}
