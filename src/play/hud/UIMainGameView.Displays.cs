using static System.FormattableString;

namespace Glyphvale;

// The score, the moves, the goal and the bonus words, and how each of them moves.
public sealed partial class UIMainGameView
{
    private const float GoalPopSeconds = 0.4f;

    private Tween? scoreTweener;
    private Sequence? modelAnimSquene;

    /// <summary>The goal's animation ends with a sparkle: the goal was not reached yet.</summary>
    private bool goalSparkles;

    private Vector2? originalDictPosition;

    private GameAnimation BonusSlide => bonusDisplay.Node.Require<GameAnimation>();

    public void PlayInitLayoutAnim(float duration, float delayTime) => HudMotions.SlideIn(animations, duration, delayTime);

    public void DoGoalAnim()
    {
        modelCondition.Node.TweenScale(1, GoalPopSeconds).SetEase(Ease.OutBack);
        modelIcon.Node.TweenScale(1, GoalPopSeconds).SetEase(Ease.OutBack);
        IsAllReady = true;
    }

    /// <summary>Counts up to a score. A count that is still running turns towards the new score and keeps its length.</summary>
    /// <param name="anim">False shows the level's score at once, and sets up the star bar.</param>
    public void UpdateScore(int endValue, bool anim, float time)
    {
        var duration = scoreTweener is { IsActive: true } running ? running.Duration : time;
        scoreTweener?.Kill();
        if (anim)
        {
            scoreTweener = Tween.Value(scoreDisplayer.CurrentScore, endValue, duration, ShowScore).SetTarget(this);
            return;
        }

        var (row, score) = (LevelManager.wordCfgData, baseGamePlay.Score.current);
        scoreDisplayer.SetScore(score);
        starProgress.Init([row.OneStarCondition, row.TwoStarCondition, row.ThreeStarCondition], score);
    }

    public void UpdateMove(Counter counter, int delta, bool minus) => HudMotions.ShowMoves(moveNumTxt, _effect, counter);

    public void UpdateBossHp(Counter counter, int delta, bool minus) => progressBar.UpdateBossHp(counter, delta, minus);

    public void UpdateModeCondition() =>
        modelCondition.Value = Invariant($"{LevelManager.completeProgress}/<color=#009224>{LevelManager.totalProgress}</color>");

    public void UpdateProgress()
    {
        // Words found together count in the same frame: the animation of the first has yet to begin, and shows the last count.
        var sparkles = LevelManager.completeProgress < LevelManager.totalProgress;
        if (modelAnimSquene is { IsActive: true, HasStarted: false } && LevelManager.completeProgress > 0 && sparkles == goalSparkles)
        {
            return;
        }

        modelAnimSquene?.Kill();
        var (icon, figures) = (modelIcon.Node, modelCondition.Node);
        icon.Rotation = 0;
        if (LevelManager.completeProgress == 0)
        {
            UpdateModeCondition();
            return;
        }

        modelAnimSquene = Tween.Sequence()
            .Insert(0, icon.PunchRotation(20, 1, vibrato: 5))
            .Insert(0, icon.TweenScale(1.3f, 0.3f))
            .Insert(0.3f, icon.TweenScale(1, 1))
            .Insert(0.6f, figures.TweenScale(1.5f, 0.2f).SetEase(Ease.OutBack))
            .Insert(0.8f, UpdateModeCondition)
            .Insert(0.8f, figures.TweenScale(1, 0.4f));
        modelAnimSquene.SetTarget(this);
        goalSparkles = sparkles;
        if (sparkles)
        {
            modelAnimSquene.Insert(0.65f, PlayGoalSparkle);
        }
    }

    public void ShowGameWinEffect(Action? callback)
    {
        modelCondition.SetActive(false);
        rightIcon.Active = true;
        rightIcon.Scale = Vector2.Zero;
        rightIcon.TweenScale(1, GoalPopSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            gameWinAwardPanel.SetData(LevelManager.totalProgress, LevelManager.totalProgress);
            gameWinAwardPanel.Show(callback);
        });
    }

    /// <summary>Hands out moves one by one. With none to hand out, nothing is called.</summary>
    public void PlayAddMovesAnim(int moves, Action<int>? onStep, Action<int>? onComplete) =>
        HudMotions.PlayAddMoves(this, addMoveAnimPlayer, moveNumTxt, moves, onStep, onComplete);

    public void SetStepPunchAnim(float duration, Action? callback = null) => HudMotions.PunchMoves(moveNumTxt, duration, callback);

    public void PlayBonusFlyEffect(string word, Action? callback) =>
        HudMotions.FlyBonusWord(BonusWordFlyTxt, baseGamePlay.Effects, panView.Node.Position, BonusSlide, word, callback);

    public void SetBonusShowNum(int num) => HudMotions.SetBonusCount(bonusDisplay, num);

    public void BonusAddCoinEffect(int coin) => HudMotions.RiseBonusCoin(bonusAddCoin, bonusDisplay.Node, coin);

    public void ShowDictionaryEntry(bool animated) => HudMotions.ShowDictionaryEntry(m_DictionaryBtnObj, ref originalDictPosition, animated);

    /// <param name="animated">Has no effect: the button goes at once.</param>
    public void HideDictionaryEntry(bool animated) => m_DictionaryBtnObj.Active = false;

    public void TurnWordAreaMiss(Action? callback) => HudMotions.TurnAway(wordAreaRectTrans, callback);

    public void TurnWordAreaShow(Action? callback) => HudMotions.TurnBack(wordAreaRectTrans, callback);

    /// <summary>Shows the moves left on a banner, from which points fly to the score.</summary>
    public void ShowHappyTime(Action? callback)
    {
        var moves = happyTimeObj.Find("step")!;
        moves.Require<Text>().Value = LanguageManager.Format("game_htime_moves", baseGamePlay.Moves.current);
        happyTimeObj.Active = true;
        happyTimeObj.Scale = Vector2.Zero;
        Tween.Sequence()
            .Append(happyTimeObj.TweenScale(1, 0.3f))
            .Append(() => ScoreFlyEffect.PlayOnePointFlyPoint(moves, scoreDisplayer.Node.Position, null, count: 8, delay: 0.05f))
            .AppendInterval(0.6f)
            .Append(happyTimeObj.TweenScale(0, 0.3f))
            .SetTarget(this)
            .OnComplete(callback);
    }

    private void OnEffectAnimationComplete(TrackEntry entry) => _effect.SetActive(false);

    private void OnAddMovesAnimComplete(TrackEntry entry) => addMoveAnimPlayer.SetActive(false);

    private void ShowScore(float score)
    {
        scoreDisplayer.SetScore((int)score);
        starProgress.SetValue((int)score);
    }

    private void PlayGoalSparkle()
    {
        modelEffect.SetActive(true);
        modelEffect.Play();
    }

    private void StopAnimations()
    {
        Tween.KillAll(this);
        foreach (var node in (Node[])[wordAreaRectTrans, moveNumTxt.Node, modelIcon.Node, modelCondition.Node, rightIcon])
        {
            node.KillTweens();
            (node.Scale, node.Rotation) = (Vector2.One, 0);
        }

        HudMotions.PutBonusCoinAway(bonusAddCoin, bonusDisplay.Node);
    }
}
