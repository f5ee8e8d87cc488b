/*
 * Turns an action name and the caller's fields into one record and puts it on the NetManager's
 * queue for its worker to post. The settings live in the static Config: initBi fills them and must
 * come before the first sendMsg, updateGameBiInfo changes some of them later, and sendMsg reads
 * them afresh for each record. The per-record counters in Config and the reused field map have no
 * lock, so sendMsg belongs to one thread.
 */
using System.Text.Json.Nodes;
using Glyphvale;

namespace VeskBISDK;

/// <summary>What the event client does for its facade: the common fields, and the making of each record.</summary>
public sealed class BIMangerImp(NetManager netManager)
{
    public const string LaunchStep = "Launch";

    /// <summary>The renderer draws pictures of any size: the highest level of support for sizes that are no power of 2.</summary>
    private const int FullNonPowerOfTwoSupport = 2;

    /// <summary>
    /// Cleared and refilled by each sendMsg, so that no field of one record leaks into the next.
    /// </summary>
    private readonly Dictionary<string, object?> extMapNew = [];

    /// <summary>Milliseconds since 1970-01-01 00:00 UTC on the host's clock.</summary>
    public static long GetTimeStamp() => (long)Math.Round(
        (Time.WallClock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalMilliseconds, MidpointRounding.AwayFromZero);

    /// <summary>Writes to the console and the log while the debug switch is on; from any thread.</summary>
    public static void Dlog(string info)
    {
        if (!Config.isDebug)
        {
            return;
        }

        // Only an InvalidOperationException ends here; any other failure of the log reaches the
        // caller.
        try
        {
            Console.WriteLine("Vesk Bi DLog:" + info);
            EngineLog.Info("Vesk Bi DLog:" + info);
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine("Vesk Bi log error:" + exception.Message);
        }
    }

    public void initBi(string prod, string channel, bool isDebug)
    {
        Config.prod = prod;
        Config.channel = channel;
        Config.isDebug = isDebug;
        Config.istest = isDebug ? 0 : 1;
        Config.TempID = Guid.NewGuid().ToString();
        // A "platform" key given to updateGameBiInfo replaces this, so running initBi after it
        // would undo the caller's value.
        Config.platform = PlatformName();
        Config.startTime = GetTimeStamp();
        ReadDevice();
        // A path that is not empty lets the retry timer act, so the settings above are in place
        // first.
        Config.FilePath = Path.Combine(Platform.DataFolder, Config.RetryFileName);
        // Config.index is not reset with it: a second initBi restarts the launch count, while
        // record numbers run on.
        Config.LaunchNum = 0;
        netManager.RetryFile.init();
    }

    public static void updateGameBiInfo(Dictionary<string, string> eventMap)
    {
        foreach (var (key, value) in eventMap)
        {
            switch (key)
            {
                case "uid": Config.uid = value; break;
                case "deviceId": Config.openid = value; break;
                case "version": Config.version = value; break;
                case "connection": Config.connection = value; break;
                case "unionid": Config.unionid = value; break;
                case "networkstatus": Config.networkstatus = value; break;
                case "platform": Config.platform = value; break;
                case "country": Config.country = value; break;
                default: break;
            }
        }
    }

    public void sendMsg(string action, Dictionary<string, object> extMap)
    {
        extMapNew.Clear();
        foreach (var (key, value) in extMap)
        {
            extMapNew[key] = value;
        }

        // Must come before AddClientFields, which copies both values: the first launch after
        // initBi then carries LaunchNum 1 and a Time near 0.
        if (action == LaunchStep)
        {
            Config.LaunchNum++;
            Config.startTime = GetTimeStamp();
            extMapNew["systeminfo"] = Config.systemInfo;
        }

        AddClientFields(extMapNew);
        // A failure to queue reaches only the debug log, never the game; the record's index is
        // used up all the same.
        try
        {
            netManager.PushQueueHttps(new SampleParam(action, CommonFields(), extMapNew));
        }
        catch (Exception exception)
        {
            Dlog("NetManager PushQueueHttps error:" + exception.Message);
        }
    }

    /// <summary>
    /// Builds a new map for each record, so a later updateGameBiInfo does not alter records already
    /// queued.
    /// </summary>
    private static Dictionary<string, object?> CommonFields() => new()
    {
        ["prod"] = Config.prod,
        ["uid"] = Config.uid,
        ["openid"] = Config.openid,
        ["country"] = Config.country,
        ["ip"] = Config.ip,
        ["version"] = Config.version,
        ["platform"] = Config.platform,
        ["connection"] = Config.connection,
        ["networkstatus"] = Config.networkstatus,
        ["unionid"] = Config.unionid,
        ["queueNum"] = Config.queueNum,
    };

    /// <summary>They replace the caller's fields of the same names.</summary>
    private static void AddClientFields(Dictionary<string, object?> ext)
    {
        var now = GetTimeStamp();
        Config.index++;
        ext["sdkVersion"] = Config.sdkVersion;
        ext["sdkVersionName"] = Config.sdkVersionName;
        ext["TempID"] = Config.TempID;
        ext["adid"] = Config.channel;
        // Milliseconds since the last launch, or since initBi before any: a start at 5,000 and a
        // record at 7,500 give 2,500. Setting the host's clock back can make it negative.
        ext["Time"] = now - Config.startTime;
        ext["istest"] = Config.istest;
        ext["index"] = Config.index;
        // Has to be present: KeepForRetry drops a failed record without this field, and otherwise
        // raises it, from 0 to 1 after the first failure, and overwrites statusCode.
        ext["retryNum"] = 0;
        ext["statusCode"] = 0;
        ext["LaunchNum"] = Config.LaunchNum;
    }

    private static string PlatformName() =>
        OperatingSystem.IsAndroid() ? "android" : OperatingSystem.IsIOS() ? "ios" : Config.sdkVersionName;

    private static void ReadDevice()
    {
        // Device facts are optional: after a failure initBi goes on, and launches carry an empty
        // text as "systeminfo".
        try
        {
            var device = GameServices.Current.Device;
            // Read once per initBi; later changes of the network arrive only through
            // updateGameBiInfo.
            Config.networkstatus = device.Reachability switch
            {
                Reachability.LocalArea => "wifi",
                Reachability.CarrierData => "3G/4G",
                _ => "",
            };
            Config.systemInfo = SystemInfo(device);
        }
        catch (Exception exception)
        {
            Config.systemInfo = "";
            Dlog("Config getSystemInfo error:" + exception.Message);
        }
    }

    private static JsonObject SystemInfo(IDeviceFacts device) => new()
    {
        ["model"] = device.Model,
        ["brand"] = device.Name,
        ["deviceType"] = (int)device.Kind,
        ["npotSupport"] = FullNonPowerOfTwoSupport,
        ["processorCount"] = device.ProcessorCount,
        ["system"] = device.OperatingSystem,
        ["processorType"] = device.ProcessorType,
        ["supportsVibration"] = device.Kind == DeviceKind.Handheld,
        ["systemMemorySize"] = device.MemoryMegabytes,
    };
}
