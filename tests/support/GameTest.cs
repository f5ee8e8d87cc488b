namespace Glyphvale.Tests;

/// <summary>
/// An <see cref="EngineTest"/> that knows the game's templates and has its own copy of the game's static state
/// (see <see cref="IsolatingFramework"/>). The rows of a theory share one copy unless they are plain values. The game's
/// outside services are the stand-ins, in the test's data folder, until a test hands it others.
/// </summary>
public abstract class GameTest : EngineTest
{
    protected GameTest()
    {
        Stage.Templates.RegisterAll(System.Reflection.Assembly.Load("Glyphvale.Game"));
        GameServices.Current = Standins.StandinServices.Create(Host.DataFolder, new GameSettings());
    }
}
