using static System.FormattableString;

namespace Glyphvale;

// The score, the moves, the goal and the bonus words, and how each of them moves.
public sealed partial class UIMainGameView
{
    private const int MostWarnedMoves = 5;
    private const float AddedMoveSeconds = 0.2f;
    private const float GoalPopSeconds = 0.4f;
    private const float TurnSeconds = 0.5f;
    private const int FlyingWordDepth = 90;
    private const float FlyingWordRise = 400;
    private const float BonusCoinRise = 70;
    private const float DictionaryDrop = 100;

    private Tween? scoreTweener;
    private Sequence? modelAnimSquene;
    private Vector2? originalDictPosition;

    private GameAnimation BonusSlide => bonusDisplay.Node.Require<GameAnimation>();

    public void PlayInitLayoutAnim(float duration, float delayTime)
    {
        foreach (var part in animations)
        {
            part.ResetAnimation(isInToPosition: true);
            part.duration = duration;
            part.DoEnterAnimation().SetDelay(delayTime);
        }
    }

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

    public void UpdateMove(Counter counter, int delta, bool minus)
    {
        moveNumTxt.Value = counter.GetText();
        if (counter.current is > 0 and <= MostWarnedMoves)
        {
            PlayOnce(_effect, counter.GetText());
        }
    }

    public void UpdateBossHp(Counter counter, int delta, bool minus) => progressBar.UpdateBossHp(counter, delta, minus);

    public void UpdateModeCondition() =>
        modelCondition.Value = Invariant($"{LevelManager.completeProgress}/<color=#009224>{LevelManager.totalProgress}</color>");

    public void UpdateProgress()
    {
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
        if (LevelManager.completeProgress < LevelManager.totalProgress)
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
    public void PlayAddMovesAnim(int moves, Action<int>? onStep, Action<int>? onComplete)
    {
        PlayOnce(addMoveAnimPlayer, "jia3");
        var steps = Tween.Sequence();
        steps.SetTarget(this);
        for (var move = 1; move <= moves; move++)
        {
            var isLast = move == moves;
            steps.Insert((move - 1) * AddedMoveSeconds, () =>
            {
                onStep?.Invoke(1);
                SetStepPunchAnim(AddedMoveSeconds, isLast ? () => onComplete?.Invoke(moves) : null);
            });
        }
    }

    public void SetStepPunchAnim(float duration, Action? callback = null) =>
        moveNumTxt.Node.PunchScale(0.3f, duration).OnComplete(callback);

    /// <summary>Each word flies as a copy of its own, so that one may follow another closely.</summary>
    public void PlayBonusFlyEffect(string word, Action? callback)
    {
        BonusSlide.DoEnterAnimation();
        var label = Common.CloneComponent(BonusWordFlyTxt);
        label.Value = word.ToUpperInvariant();
        var flyer = label.Node;
        flyer.SetParent(baseGamePlay.Effects, keepWorldPlacement: false);
        (flyer.Active, flyer.Depth, flyer.Scale, flyer.Position) = (true, FlyingWordDepth, Vector2.Zero, panView.Node.Position);
        Tween.Sequence()
            .Append(flyer.TweenLocalPosition(flyer.LocalPosition + new Vector2(0, FlyingWordRise), 0.5f))
            .Join(flyer.TweenScale(1, 0.2f))
            .AppendInterval(0.5f)
            .Append(flyer.TweenPosition(BonusSlide.OriginalPosition, 0.5f))
            .Append(flyer.TweenScale(0, 0.2f))
            .SetTarget(flyer)
            .OnComplete(flyer.DestroyNow)
            .OnComplete(callback);
    }

    public void SetBonusShowNum(int num)
    {
        if (bonusDisplay.CurrentCount < num)
        {
            SoundManager.Instance.PlaySound("Sound/sound_bird");
            bonusDisplay.ShowEffect();
        }

        bonusDisplay.SetCount(num);
    }

    public void BonusAddCoinEffect(int coin)
    {
        SoundManager.Instance.PlaySound("Sound/sound_coin_1");
        bonusAddCoin.Find("Text")!.Require<Text>().Value = Invariant($"{coin}");
        PutBonusCoinAway();
        bonusAddCoin.Scale = new Vector2(1.6f);
        bonusAddCoin.TweenLocalPosition(bonusAddCoin.LocalPosition + new Vector2(0, BonusCoinRise), 0.4f)
            .SetEase(Ease.InOutSine)
            .OnComplete(PutBonusCoinAway);
    }

    public void ShowDictionaryEntry(bool animated)
    {
        var button = m_DictionaryBtnObj;
        originalDictPosition ??= button.AnchoredPosition;
        var rest = originalDictPosition.Value - new Vector2(0, Common.GetNotchSize());
        button.KillTweens();
        button.AnchoredPosition = animated ? originalDictPosition.Value + new Vector2(0, DictionaryDrop) : rest;
        if (animated)
        {
            button.TweenAnchoredPosition(rest, 0.6f);
        }

        button.Active = true;
    }

    /// <param name="animated">Has no effect: the button goes at once.</param>
    public void HideDictionaryEntry(bool animated) => m_DictionaryBtnObj.Active = false;

    public void TurnWordAreaMiss(Action? callback) =>
        wordAreaRectTrans.TweenScale(Vector2.UnitY, TurnSeconds).SetEase(Ease.InOutSine).OnComplete(callback);

    public void TurnWordAreaShow(Action? callback) =>
        wordAreaRectTrans.TweenScale(1, TurnSeconds).SetDelay(TurnSeconds).SetEase(Ease.InOutSine).OnComplete(callback);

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

    private static void PlayOnce(SkeletonGraphic skeleton, string animation)
    {
        skeleton.SetActive(true);
        skeleton.State!.ClearTracks();
        skeleton.State.SetAnimation(0, animation, loop: false);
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

    private void PutBonusCoinAway()
    {
        bonusAddCoin.KillTweens();
        bonusAddCoin.Scale = Vector2.Zero;
        bonusAddCoin.Position = bonusDisplay.Node.Position;
    }

    private void StopAnimations()
    {
        Tween.KillAll(this);
        foreach (var node in (Node[])[wordAreaRectTrans, moveNumTxt.Node, modelIcon.Node, modelCondition.Node, rightIcon])
        {
            node.KillTweens();
            (node.Scale, node.Rotation) = (Vector2.One, 0);
        }

        PutBonusCoinAway();
    }
}
