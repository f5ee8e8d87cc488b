namespace Glyphvale.Engine;

/// <summary>Has the keyboard to itself while it is selected. Escape deselects it.</summary>
public interface IKeyboardHandler : ISelectHandler
{
    void OnKey(Key key);

    void OnText(string text);
}
