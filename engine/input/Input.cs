namespace Glyphvale.Engine;

/// <summary>The state of the pointer and the keys in this frame. Positions are screen points.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Queue.Position;

    /// <summary>
    /// Every position that the pointer reported in this frame while it was down, so that a fast swipe skips nothing.
    /// </summary>
    public static IReadOnlyList<Vector2> PointerTrail => Queue.Trail;

    public static bool PointerWentDown => Queue.WentDown;

    /// <summary>Down for any part of this frame: an instant click is pressed, held and released all at once.</summary>
    public static bool PointerHeld => Queue.IsDown || Queue.WentUp;

    public static bool PointerWentUp => Queue.WentUp;

    private static InputQueue Queue => Stage.Current.Input;

    public static bool KeyWentDown(Key key) => Queue.KeysDown.Contains(key);

    /// <summary>The topmost node that catches the pointer at a screen point.</summary>
    public static Node? HitTest(Vector2 screenPoint) => HitTester.Topmost(Stage.Current.Root, screenPoint);
}
