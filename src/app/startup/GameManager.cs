using System.Collections;

namespace Glyphvale;

/// <summary>
/// The app object: it starts the game, then serves the main-thread queue and the back key, and saves on the way out.
/// </summary>
public sealed partial class GameManager : S_MonoSingleton<GameManager>, IAppListener
{
    private const float KeepAliveSeconds = 900;

    /// <summary>Also its own lock.</summary>
    private readonly Queue<Action> needDoInMainTheard = [];
    private Routine? keepAlive;

    /// <summary>Both steps of the start-up have finished.</summary>
    private bool isAllReady;

    public required NotificationListener notificationListener { get; init; }

    /// <summary>
    /// From any thread. The action runs in a later frame, and not before the start-up's two steps have finished.
    /// </summary>
    public void AddActionDoInMainThread(Action action)
    {
        lock (needDoInMainTheard)
        {
            needDoInMainTheard.Enqueue(action);
        }
    }

    /// <summary>Keeps the login at the game server alive from now on.</summary>
    public void StartStayNetWork()
    {
        CancelStayNetWork();
        keepAlive = StartRoutine(KeepAlive());
    }

    public void CancelStayNetWork() => keepAlive?.Stop();

    public void Ping() => HttpMsgManager.Ping();

    public string GetChannel() => Channel;

    void IAppListener.OnFocusChanged(bool hasFocus)
    {
        if (!isAllReady)
        {
            return;
        }

        if (hasFocus)
        {
            notificationListener.ClearAllNotify();
            EventManager.PowerChanged();
        }
        else
        {
            notificationListener.SetLocalNotification();
            SaveEverything();
        }
    }

    void IAppListener.OnQuit()
    {
        CancelStayNetWork();
        if (isAllReady)
        {
            notificationListener.SetLocalNotification();
            ChargeAbandonedLevel();
            SaveEverything();
            BIManager.getInstance().onDestroy();
        }
        else
        {
            notificationListener.ClearAllNotify();
        }

        Reg.Dispose();
    }

    protected override void Update()
    {
        if (isAllReady)
        {
            RunQueuedActions();
            AnswerBackKey();
        }
    }

    private static void AnswerBackKey()
    {
        if (Input.KeyWentDown(Key.Escape) && !PromtManager.Instance.IsLock && !UIManager.RespondToEscape())
        {
            Platform.Quit();
        }
    }

    private static void ChargeAbandonedLevel()
    {
        if (DataManager.m_IsGamePlaying && !DataManager.HasUnlimitedLives)
        {
            DataManager.UpdatePower(-1, broadcast: true);
        }
    }

    private static void SaveEverything()
    {
        GameData.Current.Save();
        TimeManager.Instance.Save();
        PlayerPrefsManager.Save();
    }

    /// <summary>The actions run under the lock, so none may wait for a worker that still has something to post.</summary>
    private void RunQueuedActions()
    {
        lock (needDoInMainTheard)
        {
            while (needDoInMainTheard.TryDequeue(out var action))
            {
                action();
            }
        }
    }

    private IEnumerator KeepAlive()
    {
        while (true)
        {
            yield return Wait.RealSeconds(KeepAliveSeconds);
            Ping();
        }
    }
}
