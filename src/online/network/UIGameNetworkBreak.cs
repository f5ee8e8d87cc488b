namespace Glyphvale;

/// <summary>Tells the player that the device is offline. A tap on it puts it away.</summary>
public sealed partial class UIGameNetworkBreak : PopupUI
{
    protected override void Start() => UIEventListener.AddClickHandler(mainObj, _ => Hide());

    public override bool Closeable() => false;
}
