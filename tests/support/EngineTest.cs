namespace Glyphvale.Tests;

/// <summary>
/// Gives each test an empty headless stage. An error in its log fails the test, unless the host was told to expect it.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Player = new Player(Host, new Stage(Host, new Package(Package.DefaultFolder)));

    protected VirtualHost Host { get; } = new();

    protected Player Player { get; }

    protected Stage Stage => Player.Stage;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
        Host.ThrowOnError();
    }
}
