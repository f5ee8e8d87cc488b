namespace VeskBISDK;

/// <summary>
/// The client of the maker's own event endpoint. Calls come from the main thread and never wait for the network: records
/// are queued, posted in batches by a worker, and kept in a retry file when a post fails.
/// </summary>
public sealed class BIManager
{
    private static BIManager? instance;

    private readonly NetManager netManager = new();
    private readonly TextFileManager m_textFileMgr;
    private readonly BIMangerImp imp;

    private BIManager()
    {
        m_textFileMgr = new TextFileManager(netManager, Time.WallClock);
        imp = new BIMangerImp(netManager);
    }

    /// <summary>The first call starts the retry timer.</summary>
    public static BIManager getInstance() => instance ??= new BIManager();

    /// <summary>Also empties the retry file, so that nothing of an earlier run is sent again.</summary>
    public void initBi(string prod, string channel, bool isDebug) => imp.initBi(prod, channel, isDebug);

    /// <summary>Known keys set the common fields of every later record; others are ignored.</summary>
    public void updateGameBiInfo(Dictionary<string, string> eventMap) => BIMangerImp.updateGameBiInfo(eventMap);

    public void sendMsg(string action, Dictionary<string, object> extMap) => imp.sendMsg(action, extMap);

    /// <summary>Stops the retry timer and the sending; records still queued are lost.</summary>
    public void onDestroy()
    {
        m_textFileMgr.Dispose();
        netManager.Close();
    }

    public NetManager GetNetManager() => netManager;
}
