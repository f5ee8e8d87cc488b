namespace Glyphvale.Tests;

/// <summary>
/// Gives each test an empty headless stage. An error in its log fails the test, unless the host was told to expect it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<IDisposable> owned = [];

    protected EngineTest() => Player = new Player(Host, new Stage(Host, new Package(Package.DefaultFolder)));

    protected VirtualHost Host { get; } = new();

    protected Player Player { get; }

    protected Stage Stage => Player.Stage;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        owned.ForEach(disposable => disposable.Dispose());
        Host.Dispose();
        Host.ThrowOnError();
    }

    /// <summary>Disposes this at the end of the test, before the host.</summary>
    protected T Own<T>(T disposable)
        where T : IDisposable
    {
        owned.Add(disposable);
        return disposable;
    }
}
