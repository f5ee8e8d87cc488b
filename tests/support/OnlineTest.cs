using Glyphvale.Standins;

namespace Glyphvale.Tests;

/// <summary>
/// An installed game's pieces with its screens, prompts and outside services: the stand-ins, or servers at a test's address,
/// on a machine whose way to the internet the test turns on and off.
/// </summary>
public abstract class OnlineTest : InstalledGameTest
{
    private const int SettleFrames = 600;

    protected OnlineTest()
    {
        GameScene.CreateScreenManager();
        GameScene.CreatePrompts();
        UseServers(null);
    }

    protected VirtualDevice Device { get; private set; } = null!;

    /// <summary>Sends every request to the account, game and event servers at this address; null for the stand-ins.</summary>
    protected void UseServers(string? address)
    {
        GameSettings.Current = address is null
            ? new GameSettings()
            : new GameSettings { AccountServer = address, GameServer = address, EventServer = address };
        Device = VirtualDevice.For(Host.DataFolder);
        GameServices.Current = StandinServices.Create(Host.DataFolder, GameSettings.Current, Device);
    }

    /// <summary>Steps frames until the condition holds, as the requests on their way need.</summary>
    protected void StepUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < SettleFrames, "The game waited too long for a reply.");
            Player.Step();
        }
    }

    /// <summary>Runs a message and waits for its callback.</summary>
    protected T Await<T>(Action<Action<T>> send)
    {
        var (isDone, result) = (false, default(T));
        send(value => (isDone, result) = (true, value));
        StepUntil(() => isDone);
        return result!;
    }

    protected (RequestState State, HttpResponse? Response) AwaitRequest(Action<OnRequestFinished> send) =>
        Await<(RequestState, HttpResponse?)>(done => send((state, response) => done((state, response))));

    /// <summary>Logs in at the account server, and at the game server that it names.</summary>
    /// <param name="asNewPlayer">Forgets the account id first, so that the server makes another account.</param>
    protected string LogIn(bool asNewPlayer = false)
    {
        if (asNewPlayer)
        {
            LoginManager.LoginData.Merge(new LoginData());
            LoginManager.IsLogin = false;
        }

        AwaitRequest(done => HttpMsgManager.RequestLogin(done, isReconnect: false, 5, 5));
        Assert.True(LoginManager.IsLogin, "The login failed.");
        Player.Step(5);
        return LoginManager.LoginData.UserId;
    }
}
