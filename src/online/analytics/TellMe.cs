namespace Glyphvale;

/// <summary>The relay of analytics to the game server. There is no connection yet, so it drops them.</summary>
public static class TellMe
{
    public static void OnUse(string reason, int item, int itemNumber)
    {
    }

    public static void OnEvent(string actionId, Dictionary<string, object>? parameters)
    {
    }
}
