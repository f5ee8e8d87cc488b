namespace Glyphvale;

/// <summary>The page to the right of the home page. It only announces the cards.</summary>
public sealed class CardPage : PageView;
