namespace Glyphvale;

/// <summary>Plays a sound whenever its node is clicked.</summary>
public sealed class ClickBtnSound : Component
{
    /// <summary>A clip below "Sound/".</summary>
    public string soundName { get; init; } = "Sound_botton_1";

    protected override void Start() =>
        UIEventListener.AddClickHandler(Node, _ => SoundManager.Instance.PlaySound("Sound/" + soundName));
}
