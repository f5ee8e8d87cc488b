namespace Glyphvale;

/// <summary>The home screen. It has no controls yet, and the back key leaves it up.</summary>
public sealed partial class UIMainUI : BaseUI
{
    public override bool Closeable() => false;
}
