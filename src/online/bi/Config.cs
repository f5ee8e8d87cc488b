using System.Text.Json.Nodes;
using Glyphvale;

namespace VeskBISDK;

/// <summary>
/// The event client's settings, and the common fields that every record carries. The main thread owns the common fields,
/// <see cref="index"/>, <see cref="LaunchNum"/> and <see cref="startTime"/>.
/// </summary>
public static class Config
{
    /// <summary>The path under the event server where batches go.</summary>
    public const string UrlPath = "/client/loading";

    public const string RetryFileName = "veskBiLog.txt";

    /// <summary>Records are sent in batches; sending one by one was never used.</summary>
    public static bool isQueueList = true;

    public static int maxQueueList = 10;

    /// <summary>After this many lines written since the last read-back, the retry file is read back at once.</summary>
    public static int FileMaxLine = 100;

    /// <summary>Empty until <see cref="BIManager.initBi"/>; the retry timer does nothing before.</summary>
    public static string FilePath = "";

    /// <summary>Milliseconds between two read-backs of the retry file, and before the first.</summary>
    public static int FileHeartTime = 10_000;

    /// <summary>Read at each send, so that the address of the settings in force is used.</summary>
    public static string url => GameSettings.Current.EventServer.TrimEnd('/') + UrlPath;

    /// <summary>Milliseconds that one batch may take.</summary>
    public static int timeOut = 5_000;

    public static string sdkVersion = "0.0.2";

    /// <summary>The kind of client that sends; also the platform's name where there is no better one.</summary>
    public static string sdkVersionName => GameSettings.Current.EventClientName;

    public static string prod = "999999";

    /// <summary>A new one at each start, so that the endpoint can tell runs apart.</summary>
    public static string TempID = "";

    public static string uid = "";

    public static string openid = "";

    public static string country = "";

    /// <summary>Never set: the endpoint sees the address for itself.</summary>
    public static string ip = "";

    public static string version = "";

    public static string platform = "";

    public static string networkstatus = "";

    public static string unionid = "";

    public static string channel = "";

    public static string connection = "1";

    /// <summary>The machine's description, sent with each "Launch"; an empty text until it is known.</summary>
    public static JsonNode systemInfo = "";

    public static long queueNum = 1;

    /// <summary>The number of the last record made in this run.</summary>
    public static long index;

    /// <summary>1 marks records of a build without the debug switch.</summary>
    public static int istest;

    public static bool isDebug;

    /// <summary>Milliseconds since 1970 of <see cref="BIManager.initBi"/> or of the last "Launch".</summary>
    public static long startTime;

    public static int LaunchNum;
}
