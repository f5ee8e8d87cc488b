namespace UI.Components;

/// <summary>Holds what a view shows.</summary>
public class DataSource<T>
{
    public T? Content { get; private set; }

    public void SetContent(T content) => Content = content;
}
