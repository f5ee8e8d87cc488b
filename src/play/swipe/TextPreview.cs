namespace Glyphvale;

/// <summary>The bubble above the wheel: it shows the word being swiped, then the verdict on it, and fades.</summary>
public sealed class TextPreview : Component
{
    /// <summary>The height of the letters in <see cref="content"/>, from where they fly to the grid.</summary>
    public const float LetterHeight = 25;

    private const float Padding = 32;
    private const float PopScale = 1.4f;

    public required Node content { get; init; }

    public required CanvasGroup _canvasGroup { get; init; }

    public required Node backgroundRT { get; init; }

    public required Image Background { get; init; }

    public required Text wordTxt { get; init; }

    public Node textRT => wordTxt.Node;

    public void SetWord(string word)
    {
        wordTxt.Value = word.ToUpperInvariant();
        backgroundRT.Size = backgroundRT.Size with { X = word.Length > 0 ? wordTxt.PreferredSize.X + Padding : 0 };
        content.Active &= word.Length > 0;
    }

    /// <summary>Showing it ends the fade of the word before, which would take the new word with it.</summary>
    public void SetActive(bool isActive)
    {
        content.Active = isActive && wordTxt.Value.Length > 0;
        if (content.Active)
        {
            RestoreLook();
        }
    }

    /// <summary>Fades the bubble out, after a moment to read it.</summary>
    public void SetNormalColor()
    {
        Tween.KillAll(_canvasGroup);
        _canvasGroup.TweenAlpha(0, 0.4f).SetDelay(0.3f).OnComplete(() =>
        {
            SetWord("");
            RestoreLook();
        });
    }

    /// <param name="callback">Runs when the bubble has popped, also if the next swipe has begun by then.</param>
    public void SetRightColor(Action? callback)
    {
        Background.Color = LogicCommon.RightColor;
        Pop(0.14f).OnComplete(callback).OnComplete(SetNormalColor);
    }

    public void SetBonusColor() => PopAndFade(LogicCommon.BonusColor);

    public void SetExistColor() => PopAndFade(LogicCommon.ExistColor);

    public void SetWrongColor()
    {
        Node.PunchPosition(new Vector2(20, 0), 0.15f, vibrato: 30);
        Background.Color = LogicCommon.WrongColor;
        SetNormalColor();
    }

    /// <summary>Empties the bubble at once. The callback of a right word that is still popping is dropped.</summary>
    public void Clear()
    {
        Tween.KillAll(this);
        Node.Scale = Vector2.One;
        SetWord("");
    }

    internal static TextPreview AddTo(Node parent)
    {
        const float Scale = 0.76f;
        var node = parent.AddChild("TextPreview");
        var content = node.AddChild("Content").At(0, -LetterHeight * Scale).Scaled(Scale).Hidden();
        var background = content.AddChild("Background").Sized(0, 92).At(0, LetterHeight);

        // The round ends reach beyond the padding, so that even one letter sits on a whole pill.
        var pill = background.AddImage("Board/bubble").Stretched(new Insets(-30, 0));
        pill.Node.AddImage("Board/bubble_gloss").Stretched();
        var text = content.AddChild("Word").At(0, LetterHeight).Add(new Text { FontSize = 58, Tracking = 0.14f });
        return node.Add(new TextPreview
        {
            content = content,
            _canvasGroup = content.Add<CanvasGroup>(),
            backgroundRT = background,
            Background = pill,
            wordTxt = text,
        });
    }

    private void RestoreLook()
    {
        Tween.KillAll(_canvasGroup);
        (_canvasGroup.Alpha, Background.Color) = (1, SectionAssetData.Current.lineColor);
    }

    private void PopAndFade(Color color)
    {
        Pop(0.15f);
        Background.Color = color;
        SetNormalColor();
    }

    private Tween Pop(float eachWay) =>
        Tween.Sequence().Append(Node.TweenScale(PopScale, eachWay)).Append(Node.TweenScale(1, eachWay)).SetTarget(this);
}
