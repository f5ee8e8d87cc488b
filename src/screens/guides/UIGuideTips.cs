namespace Glyphvale;

/// <summary>
/// The tutorials' tip bubble: a description, an arrow at what it is about, and a button to go on when the guide waits for
/// the player. It cannot be closed by the back key; the guide that shows it hides it.
/// </summary>
public sealed partial class UIGuideTips : BaseUI
{
    /// <summary>How far the bubble hangs below an arrow that points up.</summary>
    public const float upValue = 210;

    /// <summary>How far the bubble stands above an arrow that points down.</summary>
    public const float downValue = 280;

    /// <summary>How far the bubble's background reaches below its text: further with the button that lives there.</summary>
    private const float TouchBottomOffset = -75;
    private const float BottomOffset = -52;

    private const float PopSeconds = 0.4f;

    private Node panel = null!;
    private Node bgRectTransform = null!;
    private Arrow arrow = null!;
    private CanvasGroup contentCanvasGroup = null!;
    private Text contentText = null!;
    private Button continueBtn = null!;
    private Node animContainer = null!;
    private Image touchImage = null!;
    private Vector2 panelInitPosition;
    private bool? isEnableTouch;
    private ArrowDirection? direction;

    /// <summary>What the arrow points at, followed while it moves, as a screen sliding in does.</summary>
    private TipEntry? anchor;

    public Action? Callback { get; private set; }

    public override void Init(string assetName)
    {
        base.Init(assetName);
        panelInitPosition = panel.LocalPosition;
        continueBtn.Clicked += OnClicked;
    }

    public override bool Closeable() => false;

    /// <param name="callback">Given, the player may go on, and this is called when it does; else only the guide hides it.</param>
    /// <param name="tipEntry">Where the arrow points; without a direction the bubble stands in its own place, arrowless.</param>
    public void SetData(string languageKey, Action? callback, TipEntry? tipEntry)
    {
        Callback = callback;
        EnableTouch(callback is not null);
        anchor = tipEntry is { Direction: not null } && tipEntry.Target.IsAlive ? tipEntry : null;
        if (anchor is { Direction: { } tipDirection })
        {
            arrow.Node.Position = anchor.Target.Position + anchor.Offset;
            SetPosition(tipDirection);
        }
        else
        {
            direction = null;
            arrow.SetActive(false);
            panel.Pivot = Anchor.Center;
            panel.LocalPosition = panelInitPosition;
        }

        var hasText = !string.IsNullOrEmpty(languageKey);
        maskImg!.Enabled = hasText;
        panel.Active = hasText;
        if (hasText)
        {
            contentText.Value = LanguageManager.GetValue(languageKey);
            contentCanvasGroup.Alpha = 1;
            animContainer.KillTweens();
            animContainer.Scale = Vector2.Zero;
            animContainer.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Puts the bubble below an arrow that points up, or above one that points down.</summary>
    public void SetPosition(ArrowDirection arrowDirection)
    {
        direction = arrowDirection;
        arrow.SetDirection(arrowDirection);
        arrow.SetActive(true);
        var arrowY = arrow.Node.LocalPosition.Y;
        (panel.Pivot, var y) = arrowDirection switch
        {
            ArrowDirection.Up => (Anchor.Top, arrowY - upValue),
            ArrowDirection.Down => (Anchor.Bottom, arrowY + downValue),
            _ => (panel.Pivot, panelInitPosition.Y),
        };
        panel.LocalPosition = panelInitPosition with { Y = y };
    }

    public void Layout()
    {
        if (direction is { } current)
        {
            SetPosition(current);
        }
    }

    private void FollowAnchor()
    {
        if (anchor is not { Target: var target } || !target.IsAlive || direction is null)
        {
            return;
        }

        var point = target.Position + anchor.Offset;
        if (point != arrow.Node.Position)
        {
            arrow.Node.Position = point;
            Layout();
        }
    }

    private void EnableTouch(bool enable)
    {
        if (isEnableTouch == enable)
        {
            return;
        }

        isEnableTouch = enable;
        touchImage.CatchesPointer = enable;
        continueBtn.SetActive(enable);
        bgRectTransform.OffsetMin = bgRectTransform.OffsetMin with { Y = enable ? TouchBottomOffset : BottomOffset };
    }

    private void OnClicked()
    {
        if (isEnableTouch != true)
        {
            return;
        }

        var callback = Callback;
        Hide();
        callback?.Invoke();
    }
}
