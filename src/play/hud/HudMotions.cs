using static System.FormattableString;

namespace Glyphvale;

/// <summary>The movements that the level's screen and the boss screen share: moves, bonus words, the word area.</summary>
public static class HudMotions
{
    public const int MostWarnedMoves = 5;
    private const float AddedMoveSeconds = 0.2f;
    private const float TurnSeconds = 0.5f;
    private const int FlyingWordDepth = 90;
    private const float FlyingWordRise = 400;
    private const string FlyingWordName = "BonusWordFlight";
    private const float EarlierWordAlpha = 0.3f;
    private const float EarlierWordFadeSeconds = 0.15f;
    private const float BonusCoinRise = 70;
    private const float DictionaryDrop = 100;

    /// <summary>Shows the moves left, and warns of each of the last five.</summary>
    public static void ShowMoves(Text count, SkeletonGraphic warning, Counter moves)
    {
        count.Value = moves.GetText();
        if (moves.current is > 0 and <= MostWarnedMoves)
        {
            PlayOnce(warning, moves.GetText());
        }
    }

    /// <summary>Hands out moves one by one, each with a punch of the counter. With none to hand out, nothing is called.</summary>
    /// <param name="owner">Ends the hand-out when it goes.</param>
    public static void PlayAddMoves(Component owner, SkeletonGraphic gain, Text count, int moves, Action<int>? onStep, Action<int>? onComplete)
    {
        PlayOnce(gain, "jia3");
        var steps = Tween.Sequence();
        steps.SetTarget(owner);
        for (var move = 1; move <= moves; move++)
        {
            var isLast = move == moves;
            steps.Insert((move - 1) * AddedMoveSeconds, () =>
            {
                onStep?.Invoke(1);
                PunchMoves(count, AddedMoveSeconds, isLast ? () => onComplete?.Invoke(moves) : null);
            });
        }
    }

    public static void PunchMoves(Text count, float duration, Action? callback) =>
        count.Node.PunchScale(0.3f, duration).OnComplete(callback);

    /// <summary>
    /// Flies a bonus word up from the wheel and into the bonus counter, as a copy, so that one may follow another. The
    /// newest reads whole: the words still in the air fade behind it.
    /// </summary>
    public static void FlyBonusWord(Text template, Node layer, Vector2 from, GameAnimation counterSlide, string word, Action? callback)
    {
        counterSlide.DoEnterAnimation();
        foreach (var earlier in layer.Children.Where(node => node.Name == FlyingWordName))
        {
            earlier.Require<CanvasGroup>().TweenAlpha(EarlierWordAlpha, EarlierWordFadeSeconds);
        }

        var flight = layer.AddChild(FlyingWordName);
        flight.Add<CanvasGroup>();
        var label = Common.CloneComponent(template);
        label.Value = word.ToUpperInvariant();
        var flyer = label.Node;
        flyer.SetParent(flight, keepWorldPlacement: false);
        (flyer.Active, flyer.Depth, flyer.Scale, flyer.Position) = (true, FlyingWordDepth, Vector2.Zero, from);
        Tween.Sequence()
            .Append(flyer.TweenLocalPosition(flyer.LocalPosition + new Vector2(0, FlyingWordRise), 0.5f))
            .Join(flyer.TweenScale(1, 0.2f))
            .AppendInterval(0.5f)
            .Append(flyer.TweenPosition(counterSlide.OriginalPosition, 0.5f))
            .Append(flyer.TweenScale(0, 0.2f))
            .SetTarget(flyer)
            .OnComplete(flight.DestroyNow)
            .OnComplete(callback);
    }

    /// <summary>Counts the bonus words up, with the bird's call when there is one more.</summary>
    public static void SetBonusCount(BonusDisplay display, int num)
    {
        if (display.CurrentCount < num)
        {
            SoundManager.Instance.PlaySound("Sound/sound_bird");
            display.ShowEffect();
        }

        display.SetCount(num);
    }

    /// <summary>Raises the coin label of a bonus word above the counter, and puts it away.</summary>
    public static void RiseBonusCoin(Node label, Node counter, int coin)
    {
        SoundManager.Instance.PlaySound("Sound/sound_coin_1");
        label.Find("Text")!.Require<Text>().Value = Invariant($"{coin}");
        PutBonusCoinAway(label, counter);
        label.Scale = new Vector2(1.6f);
        label.TweenLocalPosition(label.LocalPosition + new Vector2(0, BonusCoinRise), 0.4f)
            .SetEase(Ease.InOutSine)
            .OnComplete(() => PutBonusCoinAway(label, counter));
    }

    public static void PutBonusCoinAway(Node label, Node counter)
    {
        label.KillTweens();
        label.Scale = Vector2.Zero;
        label.Position = counter.Position;
    }

    /// <summary>Shows the dictionary button below the notch, dropping in when animated.</summary>
    /// <param name="original">The button's first place, taken the first time.</param>
    public static void ShowDictionaryEntry(Node button, ref Vector2? original, bool animated)
    {
        original ??= button.AnchoredPosition;
        var rest = original.Value - new Vector2(0, Common.GetNotchSize());
        button.KillTweens();
        button.AnchoredPosition = animated ? original.Value + new Vector2(0, DictionaryDrop) : rest;
        if (animated)
        {
            button.TweenAnchoredPosition(rest, 0.6f);
        }

        button.Active = true;
    }

    public static void TurnAway(Node area, Action? callback) =>
        area.TweenScale(Vector2.UnitY, TurnSeconds).SetEase(Ease.InOutSine).OnComplete(callback);

    public static void TurnBack(Node area, Action? callback) =>
        area.TweenScale(1, TurnSeconds).SetDelay(TurnSeconds).SetEase(Ease.InOutSine).OnComplete(callback);

    /// <summary>Slides each part off the screen at once, and back in.</summary>
    public static void SlideIn(IEnumerable<GameAnimation> parts, float duration, float delayTime)
    {
        foreach (var part in parts)
        {
            part.ResetAnimation(isInToPosition: true);
            part.duration = duration;
            part.DoEnterAnimation().SetDelay(delayTime);
        }
    }

    public static void PlayOnce(SkeletonGraphic skeleton, string animation)
    {
        skeleton.SetActive(true);
        skeleton.State!.ClearTracks();
        skeleton.State.SetAnimation(0, animation, loop: false);
    }
}
