namespace Glyphvale;

/// <summary>A tile of the letter wheel: one letter, or a group of two or three that are spelled together.</summary>
public sealed partial class BasePanLetter : Component, IResetable
{
    private const float TileSize = 112;
    private const float GroupLetterWidth = 55;
    private const float GroupPadding = 35;
    private const float FontSize = 25;
    private const float BadgeFontSize = 35;
    private const float BadgeHeight = -23.3f;
    private const float FlightSeconds = 0.6f;
    private const int FlightTwinkles = 3;

    /// <summary>In capitals.</summary>
    public string letter { get; set; } = "";

    /// <summary>A swipe may pick it.</summary>
    public bool canCtrol { get; set; } = true;

    public bool isDailyboss { get; private set; }

    /// <summary>Larger on a wheel with few tiles.</summary>
    public float ratio { get; private set; } = 1;

    /// <summary>How much a tile of several letters is made smaller to stay on the wheel; 1 for a single letter.</summary>
    private float fit = 1;

    public List<BasePanLetter> attachPanLetters { get; } = [];

    public bool IsSelected => selectImg.Node.Active;

    private static SectionAssetData Look => SectionAssetData.Current;

    public void SetData(bool bDailyBoss, string letter, Node parent, Vector2 pos, float ratio)
    {
        (isDailyboss, this.letter) = (bDailyBoss, letter);
        SetLetterText(letter);
        Node.SetParent(parent, keepWorldPlacement: false);
        SetScale(ratio);
        Node.LocalPosition = pos;
    }

    public void SetScale(float ratio)
    {
        this.ratio = ratio;
        (Node.Scale, effectParent.Scale) = (Vector2.One, new Vector2(ratio));
        loupeTxt.FontSize = (int)(ratio * BadgeFontSize);
        FitToLetters();
    }

    public void SetLetterText(string txt)
    {
        UseFont(GetFont(0));
        letterText.Value = txt;
        FitToLetters();
        if (itemObjDict.Count > 0)
        {
            letterText.Node.Depth = LetterDepth;
        }
    }

    /// <param name="index">1 to 4 are the fonts of ice, garland, poison and fire; any other is the section's.</param>
    public LetterFont GetFont(int index) => index switch
    {
        1 => IceFont,
        2 => BuffFont,
        3 => PoisonFont,
        4 => FireFont,
        _ => Look.panFont,
    };

    /// <summary>In the tile's own units.</summary>
    public float LetterWidth() => letterText.PreferredSize.X * LetterScale;

    public void SetSelected(bool bSelected)
    {
        if (bSelected != IsSelected)
        {
            body.PunchScale(bSelected ? 0.2f : -0.1f, 0.26f, elasticity: 0.4f);
        }

        selectImg.Color = Look.lineColor;
        (selectImg.Node.Active, disc.Node.Active) = (bSelected, !bSelected);
        if (currentEffectType is not (PanEffectType.ICE or PanEffectType.GARLAND or PanEffectType.VENOM or PanEffectType.FIRE))
        {
            UseFont(bSelected ? Look.panHighlightFont : Look.panFont);
        }
    }

    public void RightLetterEffect() => SetSelected(false);

    public void WrongLetterEffect() => SetSelected(false);

    public void ExistLetterEffect() => SetSelected(false);

    /// <summary>Brings in what <see cref="BasePan.PlayPanShowAnim"/> hid.</summary>
    public void DoFade(float time)
    {
        letterText.TweenAlpha(1, time);
        mergeGroup.TweenAlpha(1, time);
        effectParent.TweenScale(1, time);
    }

    /// <param name="callback">Runs when the letters are at their faintest.</param>
    public void DoLetterFade(Action? callback = null) =>
        letterText.TweenAlpha(0.6f, 0.3f).OnComplete(callback).OnComplete(() => letterText.TweenAlpha(1, 0.5f));

    /// <param name="pos">From the wheel's centre.</param>
    public void FlyInto(Vector2 pos, Action? callback) =>
        Node.TweenLocalPosition(pos, FlightSeconds).OnComplete(() => Twinkle(callback, FlightTwinkles));

    /// <inheritdoc cref="FlyInto"/>
    public void FlyAway(Vector2 pos, Action? twinkleCallback, Action<BasePanLetter>? callback)
    {
        Twinkle(twinkleCallback + Leave, FlightTwinkles);

        void Leave() => Node.TweenLocalPosition(pos, FlightSeconds).OnComplete(() =>
        {
            Node.Active = false;
            callback?.Invoke(this);
        });
    }

    public void Twinkle(Action? callback, int twinkleCount)
    {
        var blinks = Tween.Sequence();
        for (var i = 0; i < twinkleCount; i++)
        {
            blinks.Append(() => letterText.Alpha = 0.3f).AppendInterval(0.2f);
            blinks.Append(() => letterText.Alpha = 1).AppendInterval(0.1f);
        }

        blinks.OnComplete(callback).SetTarget(this);
    }

    /// <summary>Shows the magnifier's count at the foot of one of the tile's letters. At 0 the badge goes.</summary>
    public void SetLoupeHint(string str, int count)
    {
        loupeTxt.Value = $"{count}";
        loupeBadge.Active = count > 0;
        if (letter.IndexOf(str, StringComparison.OrdinalIgnoreCase) is >= 0 and var index)
        {
            loupeBadge.LocalPosition = new Vector2(LetterWidth() * (((index + 1f) / letter.Length) - 0.5f), BadgeHeight);
        }
    }

    public void LoupeAnim() => Node.PunchRotation(30, 0.8f);

    public void Reset()
    {
        (Node.Scale, letterText.Color, canCtrol) = (Vector2.One, Color.White, true);
        SetSelected(false);
        (loupeTxt.Value, loupeBadge.Active) = ("", false);
        ShowNormalState();
    }

    /// <summary>Keeps the opacity, which the fades own.</summary>
    private void UseFont(LetterFont font) =>
        (letterText.Color, letterText.Outline) = (font.Fill.WithAlpha(letterText.Alpha), font.Outline);

    /// <summary>
    /// A tile of several letters is a lozenge, made smaller where it would reach past the wheel's rim: the last slot, where
    /// the pair of a scissors level stands, lies near the level line, beside the prop buttons.
    /// </summary>
    private void FitToLetters()
    {
        var count = Math.Max(1, letterText.Value.Length);
        var shape = count == 1 ? "disc" : "lozenge";
        var size = ratio * new Vector2(count == 1 ? TileSize : (count * GroupLetterWidth) + GroupPadding, TileSize);
        var wasFit = fit;
        fit = count == 1 ? 1 : Math.Min(1, Common.GroupTileRoom(ratio) / size.X);
        body.Size = size * fit;
        letterText.FontSize = (int)(ratio * fit * FontSize);
        mergeGroup.Node.Scale = new Vector2(ratio * fit);
        foreach (var effect in itemObjDict.Values())
        {
            if (effect.IsAlive)
            {
                effect.Scale *= fit / wasFit;
            }
        }
        (disc.Sprite, gloss.Sprite) = (Sprite.Load($"Board/{shape}"), Sprite.Load($"Board/{shape}_gloss"));
        selectImg.Sprite = Common.GetPanSelectBgRes(count);
        letterText.Tracking = count == 1 ? 0 : GroupTracking;
    }
}
