namespace Glyphvale;

/// <summary>Two values that an event's handlers may change for its raiser.</summary>
public sealed class EventParam<T1, T2>
{
    public required T1 First { get; set; }

    public required T2 Second { get; set; }
}
