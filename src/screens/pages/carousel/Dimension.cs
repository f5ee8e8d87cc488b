namespace UI.Components;

/// <summary>A width and a height that begin as a square.</summary>
public class Dimension<T>(T size)
{
    public T Width { get; set; } = size;

    public T Height { get; set; } = size;
}
