namespace Glyphvale;

/// <summary>A cost that also names what it buys, such as the wheel whose prizes a spin draws from.</summary>
public class ConsumeItemWithTag<T, U>(ConsumeType type, T tag, U value) : ConsumeItem<U>(type, value)
{
    public T Tag { get; } = tag;
}
