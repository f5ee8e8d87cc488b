namespace Glyphvale.Engine;

/// <summary>A component that hears of the app's life as a whole.</summary>
public interface IAppListener
{
    void OnFocusChanged(bool hasFocus);

    void OnQuit();
}
