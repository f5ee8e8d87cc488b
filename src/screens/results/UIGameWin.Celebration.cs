/*
 * Plays the win as a chain in which each step starts the next: Open grows the panel,
 * FlyMovesToScore sends the comet, CountScore counts up and SetStarLevel starts the star
 * animation. Its events come back through OnStarLanded until OnAllStarsLanded frees the buttons
 * and feeds the piggy bank. Two guards overlap: the screen lock ends when the count starts, while
 * opaqueMaskObj stays until the stars are done.
 */
using static System.FormattableString;

namespace Glyphvale;

// The steps from the panel's opening to the last star.
public sealed partial class UIGameWin
{
    private const float OpenSeconds = 0.4f;
    private const float DrainDelay = 0.4f;
    private const float DrainSeconds = 0.6f;
    private const float FlightDelay = 0.2f;
    private const float FlightSeconds = 0.3f;
    private const float CountSeconds = 0.3f;
    private const float SecondsPerStar = 0.3f;

    /// <summary>The star animation's events, in the order of <see cref="particles"/>.</summary>
    private static readonly string[] StarEvents = ["attack2", "attack1", "attack3"];

    private void Open()
    {
        PromtManager.Instance.LockScreen(true);
        rankContainer.Active = false;
        mainObj.Scaled(0).TweenScale(1, OpenSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            rankContainer.Active = true;
            SoundManager.Instance.PlaySound("Sound/sound_pass_1");
            DrainMoves();
            FlyMovesToScore();
        });
    }

    private void DrainMoves()
    {
        var moves = LevelView.moveNumTxt;
        moves.Node.PunchScale(0.5f, 0.5f);
        // Only the displayed number runs down; Moves.current keeps its value. The cast cuts
        // fractions, so 4.7 shows as 4.
        Tween.Value(Level.Moves.current, 0, DrainSeconds, left => moves.Value = Invariant($"{(int)left}"))
            .SetDelay(DrainDelay)
            .SetTarget(Node);
    }

    private void FlyMovesToScore()
    {
        m_ScoreFlyParticle.Node.Position = m_GameWinParticleInitPos.Position;
        m_ScoreFlyParticle.Replay();
        m_ScoreBoomParticle.Replay();
        // The flight lands after 0.2 + 0.3 = 0.5 seconds, so the score begins to count while the
        // moves are still draining, which ends at 1.0.
        m_ScoreFlyParticle.Node.TweenPosition(scoreDisplayer.Node.Position, FlightSeconds)
            .SetDelay(FlightDelay)
            .SetEase(Ease.InFlash)
            .OnComplete(CountScore);
    }

    private void CountScore()
    {
        PromtManager.Instance.LockScreen(false);
        m_ScoreFlyParticle.PutAway();
        var (fullScore, number) = (Level.Score.current, scoreDisplayer.Node);
        LevelView.UpdateScore(fullScore, anim: true, CountSeconds);
        Tween.Sequence()
            .Append(Tween.Value(baseScore, fullScore, CountSeconds, score => ShowScore((int)score)))
            .Join(number.PunchScale(-0.4f, CountSeconds, vibrato: 2, elasticity: 5))
            .Append(SetStarLevel)
            .Append(number.PunchScale(0.3f, CountSeconds, vibrato: 2, elasticity: 5))
            .SetTarget(number)
            .OnComplete(() => number.Scaled(1));
    }

    private void ShowScore(int score)
    {
        scoreDisplayer.SetScore(score);
        LevelView.scoreDisplayer.SetScore(score);
    }

    private void SetStarLevel()
    {
        // Without stars there is no landing to wait for, so the end has to be called here or the
        // mask would stay up.
        if (starNum == 0)
        {
            OnAllStarsLanded();
            return;
        }

        starAnimPlayer.SetAnimation(Invariant($"born{starNum}"));
        for (var star = 1; star <= starNum; star++)
        {
            Tween.After(SecondsPerStar * star, () => SoundManager.Instance.PlaySound("Sound/sound_getStar_1")).SetTarget(Node);
        }
    }

    private void OnStarLanded(string eventName)
    {
        // An unknown name gives index -1 and so no burst, but the count below still goes up: the
        // animation has to send one event for each star.
        particles.ElementAtOrDefault(Array.IndexOf(StarEvents, eventName))?.Replay();
        if (++currentStarCount == starNum)
        {
            OnAllStarsLanded();
        }
    }

    private void OnAllStarsLanded()
    {
        opaqueMaskObj.Active = false;

        // From here on other screens can open, and the strip would lie on top of them.
        DataStrip.RemoveCanvas();
        var piggy = currentContext.PiggyData;
        // On a first unlock SetData has kept the piggy canvas hidden, so the unlock screen comes
        // up instead of the added coins.
        if (piggy.IsFirstUnlock)
        {
            UIManager.Instance.ShowUI(UIModuleEnum.UIPIGGYBANK_UNLOCK);
        }
        else
        {
            piggyCanvas.AddCoins(piggy.WillAddCoins, piggy.WillFull);
        }
    }
}
