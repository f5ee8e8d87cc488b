namespace UI.Components;

/// <summary>The axis of a carousel.</summary>
public enum Direction
{
    Vertical = 0,
    Horizontal = 1,
}
