namespace Glyphvale;

/// <summary>The looping animations of the owl's skeleton.</summary>
public enum OwlMood
{
    Idle,
    Cheering,
    Worried,
    Sad,
    Asleep,
}
