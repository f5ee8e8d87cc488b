namespace Glyphvale;

/// <summary>A screen. <see cref="UIManager"/> makes it from its template and owns it.</summary>
public abstract class BaseUI : Component
{
    /// <summary>What dims the screens behind a dialog.</summary>
    public Image? maskImg { get; protected set; }

    /// <summary>The part that animates in; the whole screen unless the template links one.</summary>
    public Node mainObj
    {
        get => field ?? Node;
        protected set;
    }

    /// <summary>The name that the screen was made from, one of <see cref="UIModuleEnum"/>.</summary>
    public string AssetName { get; private set; } = "";

    /// <summary>Runs once, right after creation: the place to wire buttons.</summary>
    public virtual void Init(string assetName) => AssetName = assetName;

    public virtual void Show()
    {
        Node.Active = true;
        UIManager.Instance.PushToStack(this);
    }

    public virtual void Hide()
    {
        Node.Active = false;
        UIManager.Instance.PopFromStack(this);
    }

    /// <param name="immediate">False waits for the end of the frame.</param>
    public virtual void DestroySelf(bool immediate)
    {
        if (immediate)
        {
            Node.DestroyNow();
        }
        else
        {
            Node.Destroy();
        }
    }

    /// <summary>False swallows the back key while this screen is on top.</summary>
    public virtual bool Closeable() => true;

    public virtual void RespondToEscape() => Hide();
}
