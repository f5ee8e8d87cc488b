namespace Glyphvale;

/// <summary>A chest's state and progress. Setting them tells nobody: the owner calls <see cref="OnStateChanged"/>.</summary>
public sealed class StateRecorder<T>
    where T : struct
{
    public event Action? StateChanged;

    public T State { get; set; }

    public int Value { get; set; }

    /// <summary>With <see cref="EndRecord"/>, it brackets a win's change of the saved progress. Neither records anything.</summary>
    public void BeginRecord()
    {
    }

    public void EndRecord()
    {
    }

    public void OnStateChanged() => StateChanged?.Invoke();
}
