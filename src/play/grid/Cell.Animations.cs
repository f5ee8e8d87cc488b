namespace Glyphvale;

// The letter's flight into the cell, the tile that grows under it, and the twinkles.
public sealed partial class Cell
{
    private const int FlyingLetterDepth = 91;
    private const float PreviewFontSize = 75;
    private const float FlightSeconds = 0.2f;
    private const float FlightGap = 0.05f;
    private const float FlightBend = -0.3f;
    private const float TileGap = 0.08f;
    private const float SpellEffectSeconds = 0.3f;
    private const float SingleTwinkleSeconds = 2;

    /// <summary>Flying letters and landing bursts, which a reset takes away.</summary>
    private readonly List<Node> passingNodes = [];
    private Vector2 animStartPos;
    private bool isBgAnim;

    /// <param name="index">The letter's place in its word: the letters leave one after another.</param>
    public void PlayLetterAnimation(Vector2 initPos, int index, Action<Cell>? callBack)
    {
        animStartPos = initPos;
        Tween.After(index * FlightGap, () => Animate(callBack)).SetRealTime().SetTarget(this);
    }

    public void Animate(Action<Cell>? callBack)
    {
        SetLetter();
        var copy = MakeFlyingLetter();
        copy.Node.Position = animStartPos;
        passingNodes.Add(copy.Node);
        if (!hasShow)
        {
            Fade(letterTxt, 0, 0);
        }

        var bend = LogicCommon.GetMiddlePoint(animStartPos, Node.Position, FlightBend);
        copy.Node.TweenScale(1, FadeSeconds);
        copy.Node.TweenPath([animStartPos, bend, Node.Position], FlightSeconds, curved: true).OnComplete(Land);

        void Land()
        {
            Remove(copy.Node);
            ShowSpellEffect();
            ShowLetter(Look.answerColor);
            face.PunchScale(-0.14f, 0.2f);
            callBack?.Invoke(this);
        }
    }

    /// <summary>
    /// Makes and drops, unseen, what a letter's flight and landing make: a copy of the letter on its way, and the burst. The
    /// level does this as it opens, so that the first word of play does not meet that work for the first time.
    /// </summary>
    public void WarmUpFlight()
    {
        var copy = MakeFlyingLetter();
        copy.Node.Active = false;
        copy.Node.TweenScale(1, FadeSeconds).Kill();
        copy.Node.TweenPath([Node.Position, Node.Position, Node.Position], FlightSeconds, curved: true).OnComplete(() => { }).Kill();
        copy.Node.DestroyNow();
        PlayEffectManager.CreateEffect(SpellEffect, itemParent, Vector2.Zero, Vector2.One, isLocal: true).DestroyNow();
    }

    /// <summary>A copy of the letter at the size it has in the word preview, in the colours of a right answer.</summary>
    private Text MakeFlyingLetter()
    {
        var copy = Common.CloneComponent(letterTxt).Lifted(FlyingLetterDepth).Scaled(PreviewFontSize / letterTxt.FontSize);
        (copy.Color, copy.Outline) = (Look.answerColor, Look.answerOutlineColor);
        return copy;
    }

    public void ShowSpellEffect(Action? callback = null)
    {
        var scale = new Vector2(selfScaleValue);
        var burst = PlayEffectManager.CreateEffect(SpellEffect, itemParent, Vector2.Zero, scale, isLocal: true);
        passingNodes.Add(burst);
        Tween.After(SpellEffectSeconds, () => Remove(burst)).OnComplete(callback).SetRealTime().SetTarget(burst);
    }

    /// <summary>The tile comes up under a letter that has landed; along a word this makes a wave.</summary>
    public void DoFadeCellBg(int index)
    {
        RemoveCovers();
        if (!hasShow)
        {
            hasShow = true;
            Fade(findBg, 0, 0);
            findBg.TweenAlpha(1, FadeSeconds).SetDelay(index * TileGap);
            face.PunchScale(0.22f, 0.42f, vibrato: 5, elasticity: 0.5f).SetDelay(index * TileGap);
        }
    }

    /// <summary>Blinks until it is switched off: the tile if there is one, else the empty square.</summary>
    public void SetTwinkle(bool state)
    {
        if (!state)
        {
            StopTwinkle();
        }
        else if (!twinkler.IsPlaying)
        {
            StartTwinkle(findBg.Alpha > 0.1f ? TileTwinkle : SquareTwinkle);
        }
    }

    /// <summary>Blinks the empty square for two seconds.</summary>
    public void SetTwinkle(Action? callback)
    {
        StopTwinkle();
        StartTwinkle(SquareFlicker);
        Tween.After(SingleTwinkleSeconds, StopTwinkle).OnComplete(callback).SetTarget(this);
    }

    private void StartTwinkle(string clip)
    {
        (isBgAnim, twinkler.Enabled) = (clip == TileTwinkle, true);
        twinkler.Play(clip);
    }

    private void StopTwinkle()
    {
        if (!twinkler.Enabled)
        {
            return;
        }

        twinkler.Enabled = false;
        if (isBgAnim)
        {
            findBg.Alpha = 1;
        }
        else
        {
            cellBg.Alpha = initAlpha;
        }
    }

    private void Remove(Node passing)
    {
        passingNodes.Remove(passing);
        passing.Destroy();
    }

    /// <summary>Nothing that was started for one layout may show, or call back, in the next.</summary>
    private void StopAnimations()
    {
        Tween.KillAll(this);
        Tween.KillAll(letterTxt);
        Node.KillTweens();
        face.Scaled(1).KillTweens();
        StopTwinkle();
        passingNodes.ForEach(node => node.DestroyNow());
        passingNodes.Clear();
    }
}
