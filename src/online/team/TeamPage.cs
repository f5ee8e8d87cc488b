namespace Glyphvale;

/// <summary>The page to the left of the home page. It announces the teams, and has no message panel yet.</summary>
public sealed class TeamPage : PageView;
