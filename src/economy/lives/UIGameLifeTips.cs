namespace Glyphvale;

/// <summary>The lives screen. It tells a player without lives when the next one comes; none can be bought yet.</summary>
public sealed partial class UIGameLifeTips : NoticeUI;
