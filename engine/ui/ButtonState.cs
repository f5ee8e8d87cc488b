/*
 * Names the states Button.Refresh chooses from; Normal is the default.
 */
namespace Glyphvale.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
