namespace Glyphvale;

/// <summary>A small screen whose body grows from nothing each time that it is shown.</summary>
public abstract class PopupUI : BaseUI
{
    private const float PopInSeconds = 0.2f;

    public override void Show()
    {
        mainObj.KillTweens();
        mainObj.Scale = Vector2.Zero;
        base.Show();
        mainObj.TweenScale(1, PopInSeconds).SetEase(Ease.Flash).OnComplete(OnPoppedIn);
    }

    protected virtual void OnPoppedIn()
    {
    }

    /// <summary>In this order, so that the action may show the same screen again.</summary>
    protected void HideThen(Action? action)
    {
        Hide();
        action?.Invoke();
    }
}
