namespace Glyphvale;

/// <summary>What something costs: its kind of payment and the amount.</summary>
public class ConsumeItem<T>(ConsumeType type, T value)
{
    public ConsumeType Type { get; } = type;

    public T Value { get; } = value;
}
