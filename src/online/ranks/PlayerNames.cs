using System.Globalization;

namespace Glyphvale;

/// <summary>How a player's name is shown in the rankings and the team's messages.</summary>
public static class PlayerNames
{
    private const string Ellipsis = "...";

    /// <summary>A player without a name is a guest with their id; a long name is cut after a number of letters.</summary>
    public static string Display(string name, string id, int maxLetters)
    {
        var shown = name.Length > 0 ? name : LanguageManager.Format("guest_user_name", id);
        var letters = new StringInfo(shown);
        return letters.LengthInTextElements > maxLetters ? letters.SubstringByTextElements(0, maxLetters) + Ellipsis : shown;
    }
}
