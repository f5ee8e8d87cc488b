namespace Glyphvale;

/// <summary>The client of the maker's own event endpoint. It has no endpoint yet, and drops what it is given.</summary>
public sealed class BIManager
{
    private static readonly BIManager instance = new();

    public static BIManager getInstance() => instance;

    public void initBi(string prod, string channel, bool isDebug)
    {
    }

    public void updateGameBiInfo(Dictionary<string, string> info)
    {
    }

    public void sendMsg(string action, Dictionary<string, object> fields)
    {
    }

    public void onDestroy()
    {
    }
}
