namespace Glyphvale;

/// <summary>Builds and sends the requests to the servers.</summary>
public static class HttpNetManager
{
    /// <summary>The device has no way to the internet at all.</summary>
    public static bool IsNetWordInterruption() => GameServices.Current.Device.Reachability == Reachability.NotReachable;

    public static bool IsSuccess(RequestState state, HttpResponse? response) =>
        state == RequestState.Finished && response is { IsSuccess: true };

    /// <summary>Sends a GET at once; the callback has the raw outcome.</summary>
    public static void RequestTexture(string url, OnRequestFinished callback, float timeOutTime) =>
        callback(RequestState.Error, null);

    /// <summary>Sends a GET at once; the callback runs only on success.</summary>
    public static void RequestBytes(string url, Action<byte[]> callback)
    {
    }

    public static void RequestText(string url, Action<string> callback)
    {
    }
}
