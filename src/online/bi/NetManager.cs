using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace VeskBISDK;

/// <summary>
/// Posts queued records to the event endpoint in batches, on a worker thread of the host. The worker runs while the queue
/// has records and ends when it is empty; the next record starts it again. So an idle client holds no thread, and a host
/// that runs workers between frames is never blocked by one that waits.
/// </summary>
/// <remarks>
/// A failed batch also ends the worker, and what is still queued waits for the next record or tick of the retry timer.
/// Otherwise, with no network and more than <see cref="Config.FileMaxLine"/> records to retry, each failure would refill the
/// retry file, read it back at once and fail again, with no end.
/// </remarks>
public sealed class NetManager
{
    public const string BatchField = "paramsList";

    /// <summary>The status kept for a retry when no reply came.</summary>
    public const int NoReply = 1000;

    private const string WorkerName = "Event sender";
    private const string RetryKey = "retryNum";
    private const string StatusKey = "statusCode";

    private readonly Queue<SampleParam> m_SampleQueue = new();
    private readonly Lock queueLock = new();
    private bool m_bClose;
    private bool isWorking;

    public NetManager() => RetryFile = new TextFile(this);

    public TextFile RetryFile { get; }

    /// <summary>Called from the main thread and from read-backs of the retry file.</summary>
    public void PushQueueHttps(SampleParam sample)
    {
        bool startsWorker;
        lock (queueLock)
        {
            m_SampleQueue.Enqueue(sample);
            startsWorker = !isWorking && !m_bClose;
            isWorking |= startsWorker;
        }

        if (startsWorker)
        {
            StartWorker();
        }
    }

    /// <summary>Starts the worker again if records wait after a failure; the retry timer calls it at each tick.</summary>
    public void Resume()
    {
        bool startsWorker;
        lock (queueLock)
        {
            startsWorker = !isWorking && !m_bClose && m_SampleQueue.Count > 0;
            isWorking |= startsWorker;
        }

        if (startsWorker)
        {
            StartWorker();
        }
    }

    /// <summary>Stops sending after the batch under way; what is still queued is not sent.</summary>
    public void Close()
    {
        lock (queueLock)
        {
            m_bClose = true;
        }
    }

    private void StartWorker()
    {
        try
        {
            Platform.StartWorker(WorkerName, WorkThread);
        }
        catch (InvalidOperationException exception)
        {
            Rest();
            BIMangerImp.Dlog("NetManager PushQueueHttps error:" + exception.Message);
        }
    }

    private void WorkThread()
    {
        while (TakeBatch() is { } batch)
        {
            if (!SendBatch(batch))
            {
                Rest();
                return;
            }
        }
    }

    private void Rest()
    {
        lock (queueLock)
        {
            isWorking = false;
        }
    }

    /// <summary>Null when the queue is empty or sending has stopped; the worker ends then.</summary>
    private List<SampleParam>? TakeBatch()
    {
        lock (queueLock)
        {
            if (m_bClose || m_SampleQueue.Count == 0)
            {
                isWorking = false;
                return null;
            }

            var count = Math.Min(m_SampleQueue.Count, Config.maxQueueList);
            var batch = new List<SampleParam>(count);
            while (batch.Count < count)
            {
                batch.Add(m_SampleQueue.Dequeue());
            }

            return batch;
        }
    }

    /// <returns>Whether the endpoint accepted the batch.</returns>
    private bool SendBatch(List<SampleParam> batch)
    {
        try
        {
            var recordTexts = batch.Select(sample => sample.ToRecordText()).ToList();
            var status = Post(BatchText(recordTexts));
            if (status is >= 200 and <= 399)
            {
                return true;
            }

            KeepForRetry(recordTexts, status);
        }
        catch (Exception exception)
        {
            BIMangerImp.Dlog("NetManager WorkThreadQueueList error:" + exception.Message);
        }

        return false;
    }

    /// <summary>A JSON array of the record texts, each one a JSON string.</summary>
    private static string BatchText(List<string> recordTexts)
    {
        var text = new JsonArray([.. recordTexts.Select(record => (JsonNode)record)]).ToJsonString(SampleParam.Writing);
        BIMangerImp.Dlog("QueueListString Array length:" + recordTexts.Count);
        BIMangerImp.Dlog("QueueListString GetByteCount:" + Encoding.UTF8.GetByteCount(text));
        BIMangerImp.Dlog("QueueListString:" + text);
        return text;
    }

    /// <returns>The reply's status, or <see cref="NoReply"/>.</returns>
    private static int Post(string batchText)
    {
        try
        {
            var form = new Dictionary<string, string> { [BatchField] = batchText };
            var reply = HttpResponse.sendPost(Config.url, form, Config.timeOut)
                ?? throw new HttpRequestException("The event endpoint gave no reply.");
            BIMangerImp.Dlog("NetManager WorkThreadQueueList statusCode:" + reply.StatusCode);
            if (reply.StatusCode is >= 200 and <= 399)
            {
                BIMangerImp.Dlog("NetManager WorkThreadQueueList result:" + reply.DataAsText);
            }

            return reply.StatusCode;
        }
        catch (Exception exception)
        {
            BIMangerImp.Dlog("NetManager WorkThreadQueueList error:" + exception.Message);
            return NoReply;
        }
    }

    /// <summary>Each record goes to the retry file with one more try counted; a record that counts no tries is dropped.</summary>
    private void KeepForRetry(List<string> recordTexts, int status)
    {
        foreach (var recordText in recordTexts)
        {
            var sample = new SampleParam(recordText);
            if (sample.ext.TryGetValue(RetryKey, out var tries))
            {
                sample.ext[RetryKey] = Convert.ToDouble(tries, CultureInfo.InvariantCulture) + 1;
                sample.ext[StatusKey] = status;
                RetryFile.writeTextFile(sample.ToRecordText());
            }
        }
    }
}
