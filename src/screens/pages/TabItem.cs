/*
 * Draws one tab and reports taps on it, but leaves the choice of tab to its listener. A tap on an
 * unselected tab only raises OnStateChanged; TabController answers by sliding to that page, and
 * the slide calls SetOn on its tabs, which is what changes their look. OnCreate and OnDestroy pair
 * the subscription to the button on the same node.
 */
namespace Glyphvale;

/// <summary>A tab of a <see cref="TabController"/>. When it is selected, its icon rises to make room for its title.</summary>
public sealed class TabItem : Component
{
    private const float RaisedY = 27;
    private const float RestingScale = 0.85f;
    private const float TitleFadeSeconds = 0.1f;
    private const float RiseSeconds = 0.12f;
    private const float GrowSeconds = 0.15f;

    private Button? mToggle;

    /// <summary>The tab was tapped while it was not selected.</summary>
    public event Action<TabItem>? OnStateChanged;

    public required Image icon { get; init; }

    public required Text title { get; init; }

    public bool IsOn { get; private set; }

    public static TabItem AddTo(Node parent, string name, string icon, string titleKey)
    {
        // The button goes on before the TabItem, because OnCreate looks it up on this node.
        var tab = parent.AddChild(name).Add<Button>().Node;
        tab.Add<ClickBtnSound>();
        return tab.Add(new TabItem
        {
            icon = tab.AddImage(icon).Sized(88),
            title = tab.AddCaption("", 28).FittedTo(200).Localized(titleKey).At(0, -33),
        });
    }

    public void Selected(bool selected, bool animated) => SetOn(selected, animated);

    /// <param name="animated">Only selecting is ever animated.</param>
    public void SetOn(bool isOn, bool animated)
    {
        IsOn = isOn;
        // Running tweens stop first, or an interrupted rise would go on writing over the state set
        // below.
        Tween.KillAll(title);
        icon.Node.KillTweens();
        title.SetActive(isOn);
        if (isOn && animated)
        {
            title.Alpha = 0;
            title.TweenAlpha(1, TitleFadeSeconds);
            icon.Node.TweenAnchoredY(RaisedY, RiseSeconds);
            icon.Node.TweenScale(1, GrowSeconds);
        }
        else
        {
            // Full alpha is restored because a fade that was cut short leaves the title partly
            // transparent.
            title.Alpha = 1;
            icon.At(0, isOn ? RaisedY : 0).Scaled(isOn ? 1 : RestingScale);
        }
    }

    protected override void OnCreate()
    {
        mToggle = Node.Get<Button>();
        mToggle?.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        mToggle?.Clicked -= OnClicked;
        OnStateChanged = null;
    }

    private void OnClicked()
    {
        if (!IsOn)
        {
            OnStateChanged?.Invoke(this);
        }
    }
}
