namespace Glyphvale;

/// <summary>The lives screen. It is empty so far, and closes on the back key.</summary>
public sealed partial class UIGameLifeTips : BaseUI;
