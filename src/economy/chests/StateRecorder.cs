namespace Glyphvale;

/// <summary>Brackets a change of a chest's progress. It records nothing.</summary>
public sealed class StateRecorder<T>
{
    public void BeginRecord()
    {
    }

    public void EndRecord()
    {
    }
}
